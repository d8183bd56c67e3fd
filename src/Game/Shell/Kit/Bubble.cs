/*
 * Shows a rounded message box with a triangular tip on its top edge. ShowUnder places it below a
 * target, keeps the box within the screen's sides and moves the tip to stay on the target.
 */
namespace Vesk.Game.Shell;

/// <summary>A light tooltip that points up at something.</summary>
public sealed class Bubble : Widget
{
    /// <summary>How far its tip reaches up into what it points at.</summary>
    public const float Point = 28;

    private static readonly SKColor Paper = Colors.Rgb(0xF1F5FC);

    private static readonly Art Tip =
        Art.Drawn("bubble-tip", 2, 1, canvas => canvas.FillPath("M0 1L1 0L2 1z", Paper));

    private readonly Picture tip = new Picture(Tip).Sized(Point * 2, Point).Floating(Anchor.Top);

    public Bubble(params IEnumerable<Node?> content)
    {
        IgnoresPointer = true;
        // The top margin leaves room for the tip, less 2 so that box and tip overlap without a
        // seam.
        Body = Kit.Row(content).Spaced(12).Padded(28, 20).Margined(0, Point - 2, 0, 0).AtMost(640)
            .On(new Box(Paper, 32).Shadowed(SKColors.Black.Faded(0.5f), 8, 8));
        this.Floating(Anchor.Center).Hidden().With(Body, tip);
    }

    public Row Body { get; }

    public static Label Message(LiveText text = default) => Kit.Text(text).FontSize(34).Colored(Palette.Night);

    /// <summary>Springs up under a widget, and stays on the screen.</summary>
    public void ShowUnder(Widget target)
    {
        this.KillTweens();
        Active = true;
        // A killed tween can leave the scale part-way, so it is reset before the size is read
        // below.
        Scale = Vector2.One;
        // Y grows upwards, so this is the middle of the target's bottom edge, raised by Point.
        var point = target.ScreenPosition - new Vector2(0, (target.ScreenSize.Y / 2) - Point);
        var half = (ScreenSize / 2) + new Vector2(Kit.Gap, 0);
        // On a canvas 1080 wide, a bubble of 400 has a half of 224 with its gap: a target at 100
        // gives x = 224 and moves the tip by -124. Min over Max, unlike Math.Clamp, does not throw
        // when the bubble is wider than the screen.
        var x = Math.Min(Math.Max(point.X, half.X), Stage.CanvasSize.X - half.X);
        ScreenPosition = new Vector2(x, point.Y - half.Y);
        tip.Position = new Vector2(point.X - x, 0);
        this.PopIn(duration: 0.2f);
    }
}
