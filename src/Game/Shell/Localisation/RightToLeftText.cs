using System.Text.RegularExpressions;

namespace Vesk.Game.Shell;

/// <summary>Labels lay text out left to right, so right-to-left texts are rearranged before they are shown.</summary>
internal static partial class RightToLeftText
{
    private const string LineBreak = "<br>";

    /// <summary>Rearranges the stretches between tags and placeholders, which themselves stay as they are.</summary>
    public static string Rearrange(string text, Func<string, string> toDisplayOrder)
    {
        // Splitting on a captured pattern puts the tags at the odd places.
        var segments = TagOrPlaceholder.Split(text.Replace("\n", $" {LineBreak} "));
        return string.Concat(segments.Select((segment, place) => (place % 2, segment) switch
        {
            (0, _) => toDisplayOrder(segment),
            (_, LineBreak) => $" {LineBreak} ",
            _ => segment,
        }));
    }

    [GeneratedRegex(@"(<[^>]+>|\{[^}]+\})")]
    private static partial Regex TagOrPlaceholder { get; }
}
