/*
 * Draws the review's progress as a bar with markers, and a speech bubble whose arrow travels along
 * with the bar. Init must come first: it picks two or three steps, sizes the track and jumps to
 * the starting step. MoveStep then animates from step to step. Both go through Begin, which
 * settles the step and its message, and ShowProgress, which places bar, arrow and bubble for a
 * share from 0 to 1.
 */
namespace Vesk.Game.Component.RoadmapSlider;

/// <summary>Shows how far the review has come, with a bubble that says what to do now.</summary>
public sealed class RoadmapSliderView : RegisterModule<RoadmapSliderPresenter>
{
    private const float Duration = 0.5f;
    private const float RoadmapWidthFor2 = 350;
    private const float RoadmapWidthFor3 = 620;
    private const float Inset = 22;
    private const float BubbleTop = 166;

    /// <summary>
    /// The number of entries decides between the short and the long review, and the keys, in the
    /// order given here, are the long review's steps.
    /// </summary>
    private static readonly Dictionary<Step, (string Icon, Phrase Message)> StepInfos = new()
    {
        [Step.AnalyzePosession] = ("focus", ReviewTexts.AnalyseStep),
        [Step.DecisionOnPlayer] = ("card-red", ReviewTexts.PlayerStep),
        [Step.WhichSideBall] = ("ball", ReviewTexts.BallStep),
    };

    private readonly RoadmapSliderItem[] sliderItems = [new(), new(), new()];
    /// <summary>
    /// The side margins of half a marker make the bar run from the centre of the first marker to
    /// the centre of the last.
    /// </summary>
    private readonly Bar slider = Kit.Bar(height: 24).Margined(RoadmapSliderItem.Side / 2, 0);
    private readonly Label messageTxt = Kit.Text().FontSize(34).Colored(Palette.Night).Padded(28, 14);
    private readonly Widget arrow = new Widget().Sized(30).On(new Box(Palette.White, 4)).Rotated(45);
    private readonly Widget roadmap;
    private Step[] steps = [];
    private int _stepIndex;
    private Tween? move;

    public RoadmapSliderView()
    {
        roadmap = Kit.Stack([slider, .. sliderItems]).Tall(RoadmapSliderItem.Side);
        Add(
            Kit.Stack(roadmap).On(Skins.Panel).Padded(Inset, 12).At(Anchor.TopLeft).Margined(Kit.Margin, 38),
            arrow.At(Anchor.TopLeft).Margined(Kit.Margin + Inset + (RoadmapSliderItem.Side / 2) - 15, BubbleTop - 13),
            messageTxt.On(new Box(Palette.White, 24)).At(Anchor.TopLeft).Margined(Kit.Margin, BubbleTop));
    }

    public enum Step
    {
        AnalyzePosession,
        DecisionOnPlayer,
        WhichSideBall,
    }

    /// <summary>
    /// How far a marker's left edge can move: 620 - 76 = 544 with three steps, 350 - 76 = 274 with
    /// two.
    /// </summary>
    private float Travel => (roadmap.Width ?? 0) - RoadmapSliderItem.Side;

    public void Init(RoadmapSliderEvents.OnInit init)
    {
        var isShort = init.totalStepCount < StepInfos.Count;
        steps = isShort ? [Step.AnalyzePosession, Step.WhichSideBall] : [.. StepInfos.Keys];
        roadmap.Width = isShort ? RoadmapWidthFor2 : RoadmapWidthFor3;
        foreach (var (index, item) in sliderItems.Index())
        {
            // In a short review the third marker has no step, so it is hidden.
            item.Active = index < steps.Length;
            item.Position = new Vector2(ShareOf(index) * Travel, 0);
        }

        // The message is set before ShowProgress, which measures it to place the bubble.
        Begin(init.stepIndex);
        ShowProgress(ShareOf(_stepIndex));
        SetColors();
    }

    public void MoveStep(int stepIndex)
    {
        // Before Init there are no steps to clamp to, so a move is ignored.
        if (stepIndex == _stepIndex || steps.Length == 0)
        {
            return;
        }

        Begin(stepIndex);
        VeskBus.Publish(RoadmapSliderEvents.ON_MOVE_STEP_STARTED, _stepIndex);
        // Starts from the bar's present value, so a move that interrupts another goes on from
        // where that one stood.
        move = this.Animate(() => slider.Value, ShowProgress, ShareOf(_stepIndex), Duration).OnComplete(() =>
        {
            sliderItems[_stepIndex].Scaled(0.5f).ScaleTo(1, Duration).Eased(Ease.OutBack);
            SetColors();
        });
    }

    /// <summary>
    /// With three steps the shares are 0, 0.5 and 1. Init sets at least two steps, so the divisor
    /// is not zero.
    /// </summary>
    private float ShareOf(int index) => (float)index / (steps.Length - 1);

    private void Begin(int stepIndex)
    {
        // A move still running would go on writing the bar's value against the new one.
        move?.Kill();
        _stepIndex = Math.Clamp(stepIndex, 0, steps.Length - 1);
        messageTxt.Caption = StepInfos[steps[_stepIndex]].Message;
    }

    private void ShowProgress(float share)
    {
        slider.Value = share;
        arrow.Position = new Vector2(share * Travel, 0);

        // The bubble keeps to the left margin for as long as the arrow is over it.
        var room = Stage.CanvasSize.X - (2 * Kit.Margin);
        var width = messageTxt.Measure(Stage.CanvasSize).X - (2 * Kit.Margin);
        // Centres the bubble under the arrow: at 272 along the track the arrow's centre is 272 +
        // 22 + 38 = 332, so a bubble 400 wide starts at 132.
        var centred = arrow.Position.X + Inset + (RoadmapSliderItem.Side / 2) - (width / 2);
        // The inner Max keeps the upper limit from falling below 0 when the text is wider than the
        // room, as Clamp throws on crossed limits.
        messageTxt.Position = new Vector2(MathF.Round(Math.Clamp(centred, 0, MathF.Max(0, room - width))), 0);
    }

    /// <summary>
    /// Also announces the step as completed, so listeners hear it after Init as well as at the end
    /// of a move.
    /// </summary>
    private void SetColors()
    {
        foreach (var (index, step) in steps.Index())
        {
            var accent = index < _stepIndex ? Accent.Go : index == _stepIndex ? Accent.Reward : Accent.Quiet;
            sliderItems[index].SetColor(accent, StepInfos[step].Icon);
        }

        VeskBus.Publish(RoadmapSliderEvents.ON_MOVE_STEP_COMPLETED, _stepIndex);
    }
}
