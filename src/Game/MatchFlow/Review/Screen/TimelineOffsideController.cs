/*
 * Lets the referee slide a line over the grass along z, and offers the buttons for offside, goal
 * and return, whose clicks are left to others to handle. Initalize sets the slider's direction and
 * subscribes to the bus; the event with the marked players then places the line amid their hips
 * after a short delay, while OpenUI shows the screen. The return event hides both screen and line.
 * Dispose ends the subscriptions and is to be paired with each Initalize, which adds new ones.
 */
using static Vesk.Events.VarTimelineSceneEvents;

namespace Vesk.Game.Level.VarUIScene;

/// <summary>The offside screen: the slider that moves the line along the grass, and the two calls.</summary>
public sealed class TimelineOffsideController : Widget, IDisposable
{
    private const float PlacingDelay = 0.2f;

    /// <summary>How far past the outermost hips the line can go: the reach of a stretched leg.</summary>
    private const float ReachBeyondHips = 1.5f;

    private readonly WorldNode offsideShowerObj;
    /// <summary>
    /// Left first, then right; OpenUI relies on this order.
    /// </summary>
    private readonly Widget[] goalSideUIElems = [GoalSide(Anchor.Left), GoalSide(Anchor.Right)];
    private readonly Lifetime subscriptions = new();
    private Vector3 _charsMidPoint;
    private int _camPositionerVal = 1;

    public TimelineOffsideController(WorldNode line)
    {
        offsideShowerObj = line;
        var calls = Kit.Row(OffsideDecReturnBtn, OffsideDecOffsideBtn.Grow(), OffsideDecGoalBtn.Grow());
        var sheet = new BottomSheet(Kit.Text(ReviewTexts.MoveTheLine), OffsideSlider, calls.Spaced(16).FillWidth());
        this.Fill().Hidden().With([new OnAirTag(ReviewTexts.MomentOfThePass), .. goalSideUIElems, sheet.Spaced(12)]);
        OffsideSlider.FillArt = null;
        Own(OffsideSlider.Changed.Subscribe(OnSliderValueChanged));
        Own(subscriptions);
    }

    public Slider OffsideSlider { get; } = Kit.Slider();

    public Button OffsideDecReturnBtn { get; } = Kit.IconButton("glyph-left", size: 120);

    public Button OffsideDecOffsideBtn { get; } = Kit.DangerButton(Restarts.NameOf(SelectableActions.OffSide), "flag");

    public Button OffsideDecGoalBtn { get; } = Kit.PrimaryButton(Restarts.NameOf(SelectableActions.Goal), "ball");

    /// <param name="currentCamPositioner">1 when the right of the picture lies towards +z, otherwise -1.</param>
    public void Initalize(int currentCamPositioner)
    {
        _camPositionerVal = currentCamPositioner;
        subscriptions.Own(
            VeskBus.Subscribe<List<TransformOffsideValues>>(
                TIMELINESCENE_ON_ADDED_OFFSIDE_CHAR_VALUES, SetMidPointOnGetTransformData),
            VeskBus.Subscribe(TIMELINESCENE_ON_OFFSIDE_POS_VAR_RETURN, OnReturnFromVar));
        OnReturnFromVar();
    }

    public void OpenUI(bool isGoalLeftSideUI)
    {
        (goalSideUIElems[0].Active, goalSideUIElems[1].Active) = (isGoalLeftSideUI, !isGoalLeftSideUI);
        Active = true;
    }

    /// <summary>Stops listening until the next offside incident.</summary>
    public void Dispose() => subscriptions.End();

    private static Widget GoalSide(Anchor side)
    {
        var isLeft = side == Anchor.Left;
        var arrow = Kit.Icon(isLeft ? "glyph-left" : "glyph-right", 48).Tinted(Palette.Gold);
        var goal = Kit.Icon(Restarts.PictureOf(SelectableActions.Goal));
        var word = Kit.Small(ReviewTexts.GoalThisWay);
        return (isLeft ? Kit.Row(arrow, goal, word) : Kit.Row(word, goal, arrow))
            .Spaced(12).On(Skins.Pill).Padded(26, 10).At(side with { Vertical = Alignment.Start })
            .Margined(Kit.Margin, 168);
    }

    private void SetMidPointOnGetTransformData(List<TransformOffsideValues> marked)
    {
        OffsideSlider.Value = 0;
        // With no one marked there is no mean position to take, so the line is not placed.
        if (marked.Count > 0)
        {
            // The positions are read when the delay is over, not when the event arrives.
            this.After(PlacingDelay, () => PlaceLine([.. marked.Select(player => player.charHipsTr.Position)]));
        }
    }

    private void PlaceLine(Vector3[] hips)
    {
        _charsMidPoint = (hips.Aggregate(Vector3.Add) / hips.Length) with { Y = 0 };
        // The range is equal on both sides of the mean and reaches past the farthest hips: at z of
        // 2, 5 and 11 the mean is 6, the farthest is 5 away, and the slider runs from -6.5 to 6.5.
        OffsideSlider.Max = hips.Max(point => MathF.Abs(point.Z - _charsMidPoint.Z)) + ReachBeyondHips;
        OffsideSlider.Min = -OffsideSlider.Max;
        offsideShowerObj.Active = true;
        // Moves the line to the new midpoint even if the slider's value has not changed.
        OnSliderValueChanged(OffsideSlider.Value);
    }

    /// <summary>
    /// The sign makes a drag to the right move the line to the right of the picture: with -1, a
    /// value of 2 puts it 2 towards -z from the midpoint.
    /// </summary>
    private void OnSliderValueChanged(float value) =>
        offsideShowerObj.Position = _charsMidPoint + (Vector3.UnitZ * _camPositionerVal * value);

    private void OnReturnFromVar()
    {
        this.KillTweens();
        Active = offsideShowerObj.Active = false;
    }
}
