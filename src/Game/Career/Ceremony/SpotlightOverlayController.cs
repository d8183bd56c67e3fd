namespace Vesk.Game.Career;

/// <summary>Darkens the screen outside a soft circle. Radius and feather are shares of its mean side.</summary>
public sealed class SpotlightOverlayController : Widget
{
    private const float OpenRadius = 0.25f;
    private const float OpenFeather = 0.12f;
    private const float OpenDim = 0.85f;
    private const float OpenTime = 0.5f;
    private const float SnappedRadius = 0.03f;
    private const float WideRadius = 0.6f;
    private const float WidenDelay = 0.2f;
    private const float WidenTime = 0.65f;

    /// <summary>How far from the middle a target reaches the edge of the spot's range.</summary>
    private static readonly Vector2 Limit = new(146, 384);

    private static readonly Vector2 LowestCentre = new(0.36f, 0.3f);
    private static readonly Vector2 HighestCentre = new(0.63f, 0.7f);

    private readonly SKPaint shade = new();
    private Widget? targetWorld;
    private float radius;
    private float feather;
    private SKColor dim = SKColors.Empty;

    public SpotlightOverlayController() => this.Fill().Hidden().Own(shade);

    /// <summary>The spot's centre, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 HoleCenter { get; private set; } = new(0.5f);

    /// <summary>Where the spot stands for a target so far from the middle of the screen.</summary>
    public static Vector2 GetLimitPositions(Vector2 position) => Vector2.Lerp(
        LowestCentre, HighestCentre, Vector2.Clamp((position + Limit) / (2 * Limit), Vector2.Zero, Vector2.One));

    public void SetTarget(Widget target) => targetWorld = target;

    public void SetRadius(float value) => ApplySpotParams(ref radius, value);

    public void SetFeather(float value) => ApplySpotParams(ref feather, Math.Clamp(value, 0.0001f, 0.5f));

    public void SetDimColor(SKColor rgb, float alpha) => ApplySpotParams(ref dim, rgb.Faded(Math.Clamp(alpha, 0, 1)));

    public void CeremonyStartAnimation()
    {
        Active = true;
        Open(0);
        Tween.Value(0, 1, OpenTime, Open).Eased(Ease.Linear).OwnedBy(this);

        void Open(float share)
        {
            SetRadius(OpenRadius * share);
            SetFeather(OpenFeather * share);
            SetDimColor(SKColors.Black, OpenDim * share);
        }
    }

    /// <summary>The spot snaps small, opens wide and is gone.</summary>
    public void OnCeremonyEnd(Action ended) => Tween.Value(SnappedRadius, WideRadius, WidenTime, SetRadius)
        .Eased(Ease.Linear)
        .After(WidenDelay)
        .OwnedBy(this)
        .OnComplete(() =>
        {
            ended();
            Active = false;
        });

    public void UpdateSpotPosition()
    {
        if (targetWorld is not null)
        {
            HoleCenter = GetLimitPositions(targetWorld.ScreenPosition - ScreenPosition);
        }
    }

    protected override void OnDraw(Painter painter)
    {
        painter.Canvas.Save();
        painter.Canvas.Translate(HoleCenter.X * Size.X, (1 - HoleCenter.Y) * Size.Y);
        painter.Canvas.Scale((Size.X + Size.Y) / 2);
        painter.Fill(shade);
        painter.Canvas.Restore();
    }

    private void ApplySpotParams<T>(ref T setting, T value)
    {
        setting = value;
        var reach = Math.Max(radius + feather, float.Epsilon);
        using var falloff = SKShader.CreateRadialGradient(
            default, reach, [dim.WithAlpha(0), dim], [radius / reach, 1], SKShaderTileMode.Clamp);
        shade.Shader = falloff;
    }
}
