/*
 * Picks a camera set-up by the window's width over its height and frames the pitch with it.
 * OnCreate places the league's first half; later ChangeCam and FinalMatchCamTween frame a half on
 * request, and LateTick does so when the window's shape falls into another band. LateTick finds
 * that out by comparing the present band with placedRes, so whatever frames the camera has to
 * record it there. A cup final's first half opens with a slide and a zoom, and VeskBus is told
 * when the zoom completes.
 */
namespace Vesk.Game.Simulation;

/// <summary>Fits the camera to the window, by the one of six set-ups that suits its shape.</summary>
public sealed class ResolutionController(FlatCamera cam) : Node, ILateTickable
{
    private const float SlideTime = 0.5f;
    private const float ZoomDelay = 1;
    private const float ZoomTime = 2;

    /// <summary>The width over height at which each set-up after the first begins.</summary>
    private static readonly float[] RatioSteps = [0.46f, 0.47f, 0.56f, 0.62f, 0.69f];

    private readonly Setups setups = Content.Load<Setups>("Simulation/Camera");
    private Tween? finalMatchFowTween;
    private int placedRes;
    private bool placedFirstHalf = true;

    private static SKSizeI Window => Runtime.Current.Stage.WindowSize;

    /// <summary>
    /// Only the height above the footer counts. FooterPixels is a float, which keeps this from
    /// being a whole-number division.
    /// </summary>
    private static float Ratio => Window.Width / (Window.Height - FooterPixels);

    private static float FooterPixels => Runtime.Current.Stage.Footer * Runtime.Current.Stage.PixelsPerUnit;

    /// <summary>
    /// Counts the steps reached, which gives an index from 0 to 5. A ratio of 0.5 passes 0.46 and
    /// 0.47 but not 0.56, so it gives 2; a ratio equal to a step counts as having reached it.
    /// </summary>
    public int GetTargetRes()
    {
        var targetRes = 0;
        while (targetRes < RatioSteps.Length && Ratio >= RatioSteps[targetRes])
        {
            targetRes++;
        }

        return targetRes;
    }

    /// <summary>Places the camera for a half. A cup final's first half is left to its opening zoom.</summary>
    public void ChangeCam(bool isFirstHalf)
    {
        if (!(GlobalValues.IsSpecialMatch && isFirstHalf))
        {
            Place(setups.datas, isFirstHalf);
        }
    }

    public void FinalMatchCamTween(bool isFirstHalf)
    {
        if (!isFirstHalf)
        {
            Place(setups.dataForSpecial, isFirstHalf);
            return;
        }

        // Place is not called on this path, so the band is recorded here; with an old one left in
        // place, LateTick would cut to a new framing after the zoom.
        placedRes = GetTargetRes();
        var setup = setups.dataForSpecial[placedRes];
        cam.Size = setups.fovStartForSpecial[placedRes];
        cam.MoveTo(setup.camPosFirstHalf, SlideTime);
        DOFov(cam.Size, setup.Size);
    }

    /// <summary>A window dragged into another shape is framed anew at once.</summary>
    public void LateTick()
    {
        // Holds off during the opening zoom, as both set the camera's size. A change of shape in
        // that time is picked up once the zoom has ended.
        if (placedRes != GetTargetRes() && finalMatchFowTween is not { IsAlive: true })
        {
            Place(GlobalValues.IsSpecialMatch ? setups.dataForSpecial : setups.datas, placedFirstHalf);
        }
    }

    protected override void OnCreate()
    {
        Place(setups.datas, isFirstHalf: true);
        SimLog.Write(FormattableString.Invariant(
            $"{placedRes} Ratio: {Ratio} Width: {Window.Width} Height: {Window.Height}"));
    }

    private void Place(CameraRatioData[] table, bool isFirstHalf)
    {
        (placedRes, placedFirstHalf) = (GetTargetRes(), isFirstHalf);
        // Size depends on whether an ad is active at this moment.
        cam.Size = table[placedRes].Size;
        cam.Position = table[placedRes].PositionFor(isFirstHalf);
    }

    private void DOFov(float startFov, float targetSize)
    {
        finalMatchFowTween?.Kill();
        if (GlobalValues.cupData is { hasCeremony: true } cup)
        {
            VeskBus.Publish(MatchEvents.CEREMONY_START, cup.ceremonyType);
        }

        // The delay of 1 second outlasts the slide of 0.5, so the camera has arrived before it
        // zooms.
        finalMatchFowTween = this.Animate(() => startFov, size => cam.Size = size, targetSize, ZoomTime)
            .After(ZoomDelay)
            .Eased(Ease.InOutQuart)
            .OnComplete(static () => VeskBus.Publish(MatchEvents.FINALMATCH_TRANSITION_COMPLETED));
    }

    /// <summary>
    /// GetTargetRes indexes these arrays, so each needs an entry for all six shapes.
    /// </summary>
    private sealed record Setups(CameraRatioData[] datas, CameraRatioData[] dataForSpecial, float[] fovStartForSpecial);
}
