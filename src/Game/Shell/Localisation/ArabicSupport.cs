namespace Vesk.Game.Shell;

public static class ArabicSupport
{
    /// <summary>Joins the letters of an Arabic text and puts it in display order.</summary>
    public static string Fix(string str) => RightToLeftText.Rearrange(str, text => ArabicShaper.Shape(text.Trim()));
}
