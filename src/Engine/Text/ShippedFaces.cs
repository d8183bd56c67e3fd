namespace Vesk.Engine;

/// <summary>
/// The faces of the look, which come in content/Fonts with their licence so that every system draws the same letters.
/// They come before any face of the system's, even one of the same name.
/// </summary>
public static class ShippedFaces
{
    private const string Folder = "Fonts";

    private static readonly Lazy<SKTypeface[]> Loaded = new(Load);

    /// <summary>Every shipped face. A file that is not a font stops the game, as any broken content does.</summary>
    public static IReadOnlyList<SKTypeface> All => Loaded.Value;

    /// <summary>The shipped face of a family nearest to a weight, or null when none was shipped.</summary>
    public static SKTypeface? Nearest(string family, int weight) => All
        .Where(face => face.FamilyName == family || face.FamilyName.StartsWith(family + " ", StringComparison.Ordinal))
        .MinBy(face => Math.Abs(face.FontStyle.Weight - weight));

    private static SKTypeface[] Load()
    {
        string[] kinds = [".otf", ".ttf"];
        var files = Content.FilesIn(Folder)
            .Where(file => kinds.Any(kind => file.EndsWith(kind, StringComparison.Ordinal)))
            .ToArray();
        if (files.Length == 0)
        {
            throw new ContentException(Folder, "the game's typefaces are missing");
        }

        return [.. files.Select(file => SKTypeface.FromFile(Content.PathOf(file))
            ?? throw new ContentException(file, "not a font that can be read"))];
    }
}
