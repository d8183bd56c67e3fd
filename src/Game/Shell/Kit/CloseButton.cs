namespace Vesk.Game.Shell;

/// <summary>The round red cross that closes a popup.</summary>
public sealed class CloseButton : Button
{
    public CloseButton() =>
        this.Sized(Kit.Target)
            .On(Accent.Danger.Raised(Box.Round, 8))
            .Padded(0, 0, 0, 8)
            .With(Kit.Icon("glyph-close", 50));
}
