namespace Vesk.Game.Component.RoadmapSlider;

public sealed class RoadmapSliderPresenter(RoadmapSliderView view) : IStartable, IDisposable
{
    private readonly CompositeDisposable subscriptions = [];

    public void Start()
    {
        subscriptions.Add(VeskBus.Subscribe<int>(RoadmapSliderEvents.MOVE_STEP, view.MoveStep));
        subscriptions.Add(VeskBus.Subscribe<RoadmapSliderEvents.OnInit>(view.Init));
    }

    public void Dispose() => subscriptions.Dispose();
}
