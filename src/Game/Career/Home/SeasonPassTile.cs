/*
 * Dresses the season pass button with its icon, a dark circle and a gold ring over it, whose fill
 * is left to callers through Ring.
 */
namespace Vesk.Game.UI.Menus.MainMenu;

/// <summary>The season pass's button, ringed by the progress to its next step.</summary>
public sealed class SeasonPassTile : ShowerButton
{
    /// <summary>
    /// Shared by both circles, so the gold arc runs exactly along the dark one.
    /// </summary>
    private const float RingSize = 124;

    public SeasonPassTile()
        : base("season-pass")
    {
        SetLabel(HomeTexts.SeasonPass);
        Icon.Sized(84).With(Kit.Icon(Circle(Palette.Night), RingSize).Floating(Anchor.Center), Ring);
    }

    public Picture Ring { get; } =
        new Picture(Circle(Palette.Gold)) { FillMode = FillMode.Radial }.Sized(RingSize).Floating(Anchor.Center);

    private static Box Circle(SKColor color) => new Box(SKColors.Empty, Box.Round).Outlined(color, 10);
}
