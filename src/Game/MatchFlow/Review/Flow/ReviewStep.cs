namespace Vesk.Game.Level.VarUIScene;

/// <summary>One part of the review's flow. The parts share the screen, its input and the incident.</summary>
public abstract class ReviewStep(VarUIPresenter flow)
{
    protected VarUIPresenter Flow => flow;

    protected VarUIView View => flow.View;

    protected ReviewInput Controls => flow.Controls;

    protected ReviewTutorial Tutorial => flow.Tutorial;

    protected ReviewCase Case => flow.Case;

    protected static void MoveTo(RoadmapSliderView.Step step) =>
        VeskBus.Publish(RoadmapSliderEvents.MOVE_STEP, (int)step);
}
