namespace Vesk.Game.Career;

/// <summary>For developers: drives the review's step slider by hand, and shows the content of its step.</summary>
public sealed class StepSliderBench(params Widget[] contents) : Widget
{
    public void Init(int totalStepCount) =>
        VeskBus.Publish(new RoadmapSliderEvents.OnInit { stepIndex = 0, totalStepCount = totalStepCount });

    public void MoveStep(int step) => VeskBus.Publish(RoadmapSliderEvents.MOVE_STEP, step);

    protected override void OnCreate()
    {
        Add(contents);
        Own(VeskBus.Subscribe<int>(RoadmapSliderEvents.ON_MOVE_STEP_COMPLETED, contents.OpenOne));
    }
}
