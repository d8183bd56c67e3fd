namespace Vesk.Game.Shell;

/// <summary>The shared pictures of content/Art/Icons. Those named "glyph-" are white, to be tinted.</summary>
public static class Icons
{
    public static Art Named(string name) => Art.Svg("Icons/" + name);
}
