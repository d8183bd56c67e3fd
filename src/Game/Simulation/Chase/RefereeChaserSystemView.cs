namespace Vesk.Game.Simulation;

/// <summary>The crowd's anger bar, and the alarm when it boils over.</summary>
public sealed class RefereeChaserSystemView : RegisterModule<RefereeChaserSystemPresenter>
{
    private const float ShakesPerSecond = 10;
    private const float FadeTime = 0.4f;

    /// <summary>
    /// The bar's two places: beyond the near goal line, over the net and the boards, with no grass of the pitch under
    /// it; and over the far end below the verdict. It comes no lower than the top of the boosters' strip.
    /// </summary>
    private const float FarEndDrop = -540;
    private const float LowestBottom = 214;
    private const float GoalLineGap = 6;

    /// <summary>Where it makes room for the verdict, it comes no higher than below the score and the clock.</summary>
    private const float HighestTop = -270;

    /// <summary>Between the bar and a verdict that it makes room for, a little more than the verdict keeps.</summary>
    private const float RoomGap = 28;
    private const float BarWidth = 620;
    private const float BarHeight = 100;
    private const float MiddleX = Simulation.Pitch.MiddleX;
    private const float Length = Simulation.Pitch.Length;

    private static readonly Phrase RunCallout = new(885, "RUNNNN!");

    /// <summary>The callout's places: below the sign while the alarm sounds, and then over the far end.</summary>
    private static readonly Vector2 CalloutUnderTheSign = new(0, -170);
    private static Vector2 CalloutAtTheFarEnd => new(0, (Stage.CanvasSize.Y / 2) - 290);

    private readonly Picture darkness = new Picture(PitchArt.Named("danger_vignette")) { Detail = 0.2f, Crops = true };
    private readonly PitchDimmer dusk = new(PitchOrder.Players) { Tint = SKColors.Transparent };
    private readonly Picture alertImg = Kit.Icon(PitchArt.Named("alert"), 340).Scaled(0);
    private readonly Label runCalloutText = Kit.Shout().Colored(Palette.Gold);

    // The callout fades in and out by itself, so keeping the referee in sight fades what holds it.
    private readonly Widget runCalloutHolder = new Widget().Fill();
    private readonly Widget alertPanel =
        new Widget().On(new Box(Palette.Night.Faded(0.9f)).Outlined(Palette.Red, 10)).Tall(560).Margined(-40, 0);
    private readonly Bar angrySlider = Kit.Bar(Accent.Danger, 52);
    private readonly Row angryBar;
    private Vector2 calloutPlace = CalloutUnderTheSign;
    private Func<bool> isComing = () => false;

    /// <summary>Where the bar stands, or is to stand: by the near goal or at the far end, and its rectangle.</summary>
    private (bool IsNear, float Bottom, SKRect Rect)? barPlace;

    public RefereeChaserSystemView(PitchStage pitch)
    {
        Pitch = pitch;
        IgnoresPointer = true;

        // The players fade back under the dark, so that only the referee and the fans stand out.
        pitch.World.Add(dusk);
        pitch.Add(darkness.Fill().Hidden());
        angryBar = Kit.Row(Kit.Icon(PitchArt.Named("fan"), BarHeight - 24), angrySlider.Grow())
            .On(Skins.Panel).Padded(24, 12, 36, 12).Wide(BarWidth).At(Anchor.Bottom, 0, LowestBottom);
        Add(
            alertPanel.FillWidth().Pulsing(1.04f, 0.5f).Hidden(),
            alertImg.At(Anchor.Center, 0, 80),
            runCalloutHolder.With(runCalloutText.Margined(Kit.Margin, 0).Hidden()),
            angryBar.Hidden());
    }

    public PitchStage Pitch { get; }

    /// <summary>Where the bar stands on the screen while it is in, so that the labels under it can give way.</summary>
    public SKRect? BarRect => angryBar.ActiveInTree ? PlayInSight.ScreenRect(angryBar) : null;

    /// <summary>
    /// Where the bar stands at its full size while it is in, and where it is to stand from the moment that a poor
    /// review is scored, a little before it comes: what would lie over it takes a place clear of it from the start,
    /// rather than as it comes or grows.
    /// </summary>
    public SKRect? BarArea => angryBar.ActiveInTree || isComing() ? (barPlace ??= ChoosePlace()).Rect : null;

    /// <summary>
    /// Where the alarm stands on the screen while it is up, so that what would lie over it goes elsewhere: the sign at
    /// its full size from the moment it pops up, and the callout where it is and where it is going.
    /// </summary>
    public SKRect? AlarmRect
    {
        get
        {
            SKRect? alarm = null;
            if (alertPanel.ActiveInTree)
            {
                var (sign, half) = (PlayInSight.ScreenRect(alertImg), alertImg.Size / 2);
                alarm = new SKRect(sign.MidX - half.X, sign.MidY - half.Y, sign.MidX + half.X, sign.MidY + half.Y);
            }

            if (runCalloutText.ActiveInTree)
            {
                var now = PlayInSight.ScreenRect(runCalloutText);
                var way = calloutPlace - runCalloutText.Position;
                var going = SKRect.Create(now.Left + way.X, now.Top + way.Y, now.Width, now.Height);
                alarm = Union(Union(alarm, now), going);
            }

            return alarm;
        }
    }

    /// <summary>The bar, the alarm and the callout give way wherever the referee or the ball runs under them.</summary>
    public void KeepInSight(PlayInSight sight)
    {
        sight.Keep(angryBar);
        sight.Keep(alertPanel);
        sight.Keep(alertImg);
        sight.Keep(runCalloutText, runCalloutHolder);
    }

    /// <summary>
    /// Where the verdict finds no place clear of the bar at the far end, the bar makes room, so that both are read: it
    /// stands by the near goal, below the verdict or above it, wherever it is clear of the verdict and farthest from
    /// the referee and the ball.
    /// </summary>
    public void MakeRoomFor(SKRect verdict)
    {
        if (barPlace is not (false, _, var rect) || !IsOn(rect, verdict))
        {
            return;
        }

        var (play, near) = (Pitch.Sight.Points.ToArray(), NearEndBottom());
        var bottoms = (ReadOnlySpan<float>)[near, verdict.Top - RoomGap - BarHeight, verdict.Bottom + RoomGap];
        var farthest = -1f;
        foreach (var bottom in bottoms)
        {
            var place = Place(bottom);
            if (bottom >= LowestBottom && place.Bottom <= Stage.CanvasSize.Y + HighestTop && !IsOn(place, verdict)
                && Clearance(place, play) > farthest)
            {
                (barPlace, farthest) = ((bottom == near, bottom, place), Clearance(place, play));
            }
        }

        if (angryBar.Active && barPlace is (var isNear, var at, var moved))
        {
            _ = isNear
                ? angryBar.At(Anchor.Bottom, 0, at)
                : angryBar.At(Anchor.Top, 0, moved.Bottom - Stage.CanvasSize.Y);
        }
    }

    /// <summary>Tells the bar, which then keeps the place that it chooses, that it is about to come in.</summary>
    public void ComesAfter(Func<bool> isPoorReviewScored) => isComing = isPoorReviewScored;

    public Tween Shake(float degrees, float duration) => Pitch.Camera.ShakeRoll(degrees, duration, ShakesPerSecond);

    /// <summary>Brings the bar in, fills it from one count of errors to the next, and takes it away.</summary>
    public Tween IncreaseSlider(float errors, float limit)
    {
        var (isNear, bottom, rect) = barPlace ??= ChoosePlace();
        _ = isNear
            ? angryBar.At(Anchor.Bottom, 0, bottom)
            : angryBar.At(Anchor.Top, 0, rect.Bottom - Stage.CanvasSize.Y);
        angryBar.Active = true;
        (angrySlider.Max, angrySlider.Value) = (limit, errors - 1);
        return Tween.Sequence()
            .Then(angryBar.Scaled(0).ScaleTo(1, 0.2f))
            .At(0.75f, angrySlider.FillTo(errors, 1))
            .Wait(1)
            .Then(angryBar.ScaleTo(0, 0.4f))
            .Call(() => (angryBar.Active, barPlace) = (false, null));
    }

    public void Darken()
    {
        darkness.Active = true;
        FadeDarkness(0, 1);
    }

    public Tween ShowAlert()
    {
        alertPanel.Active = runCalloutText.Active = true;
        calloutPlace = CalloutUnderTheSign;
        runCalloutText.At(Anchor.Center, calloutPlace.X, calloutPlace.Y).Faded(1).Caption =
            LiveText.From(() => $"<Wave>{RunCallout}! </Wave>");
        runCalloutText.Reveal(0.4f);
        return alertImg.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
    }

    public void StopAlertAnimation()
    {
        alertImg.ScaleTo(0, 0.15f);
        alertPanel.Active = false;
        calloutPlace = CalloutAtTheFarEnd;
        runCalloutText.MoveTo(calloutPlace, FadeTime);
    }

    public void Close()
    {
        FadeDarkness(1, 0).OnComplete(() => darkness.Active = false);
        runCalloutText.FadeTo(0, FadeTime).OnComplete(() => runCalloutText.Active = false);
    }

    /// <summary>How far play stands from a rectangle of the canvas, at its nearest.</summary>
    private static float Clearance(SKRect rect, IEnumerable<Vector2> play)
    {
        var (low, high) = (new Vector2(rect.Left, rect.Top), new Vector2(rect.Right, rect.Bottom));
        return play.Min(point => Vector2.Distance(point, Vector2.Clamp(point, low, high)));
    }

    private static bool IsOn(SKRect bar, SKRect verdict) => SKRect.Inflate(bar, 0, RoomGap).IntersectsWith(verdict);

    private static SKRect Union(SKRect? one, SKRect other) => one is { } rect ? SKRect.Union(rect, other) : other;

    /// <summary>The bar's rectangle with its bottom at a height of the canvas, y up.</summary>
    private static SKRect Place(float bottom) =>
        SKRect.Create((Stage.CanvasSize.X - BarWidth) / 2, bottom, BarWidth, BarHeight);

    /// <summary>
    /// The end of the pitch farther from the referee, the ball and the spot where play restarts or the next incident is
    /// staged, so that what happens next is not under the bar.
    /// </summary>
    private (bool IsNear, float Bottom, SKRect Rect) ChoosePlace()
    {
        var (near, far) = (NearEndBottom(), Stage.CanvasSize.Y + FarEndDrop - BarHeight);
        var play = Pitch.Sight.Points.Append(Pitch.Camera.ToScreen(Pitch.Director.ForceEventService.Data.EventPos));
        return Clearance(Place(near), play) >= Clearance(Place(far), play)
            ? (true, near, Place(near))
            : (false, far, Place(far));
    }

    /// <summary>The bottom that sets the bar beyond the near goal line, whichever end the camera looks from.</summary>
    private float NearEndBottom()
    {
        var lines = new[] { Simulation.Pitch.At(MiddleX, 0), Simulation.Pitch.At(MiddleX, Length) };
        var goalLine = lines.Min(line => Pitch.Camera.ToScreen(line).Y);
        return Math.Max(goalLine - BarHeight - GoalLineGap, LowestBottom);
    }

    private Tween FadeDarkness(float from, float to)
    {
        darkness.Alpha = from;
        return darkness.FadeTo(to, FadeTime).OnUpdate(() => dusk.Tint = Palette.White.Faded(darkness.Alpha * 0.45f));
    }
}
