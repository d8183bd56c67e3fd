/*
 * Connects the step slider to the bus: from Start on, published step moves and set-ups go straight
 * to the view, which owns both subscriptions.
 */
namespace Vesk.Game.Component.RoadmapSlider;

public sealed class RoadmapSliderPresenter(RoadmapSliderView view) : IStartable
{
    public void Start()
    {
        view.Own(VeskBus.Subscribe<int>(RoadmapSliderEvents.MOVE_STEP, view.MoveStep));
        view.Own(VeskBus.Subscribe<RoadmapSliderEvents.OnInit>(view.Init));
    }

}
