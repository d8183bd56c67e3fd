/*
 * Composes the emblem of rays, glow, cards and whistle in one stack, with the two words of the
 * name below.
 */
namespace Vesk.Game.Shell;

/// <summary>The whistle between the two cards, over the game's name.</summary>
public sealed class GameLogo : Column
{
    private static readonly TextStyle Lettering = Styles.Shout with { Size = 200, OutlineWidth = 16 };

    /// <summary>
    /// The negative spacing makes neighbours in the column overlap by 50, drawing the lettering up
    /// into the 580 high stack.
    /// </summary>
    public GameLogo() => this.Spaced(-50).With(
        Kit.Stack(
            Kit.Rays(1100, Palette.White.Faded(0.3f)),
            Kit.Glow(900, Palette.Blue.Faded(0.55f)),
            Kit.Icon("card-red", 400).At(Anchor.Center, -170, 50).Rotated(36),
            Kit.Icon("card-yellow", 400).At(Anchor.Center, 170, 50).Rotated(-32),
            Kit.Icon("whistle", 460).At(Anchor.Center, 0, -30).Bobbing()).Sized(760, 580),
        new Label(Lettering, "FAIR"),
        new Label(Lettering, "WHISTLE").Colored(Palette.Gold));
}
