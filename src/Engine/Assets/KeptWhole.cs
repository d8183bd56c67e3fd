namespace Vesk.Engine;

/// <summary>
/// Why reflection that the trimmer cannot follow is sound in the players' trimmed builds. Only the framework's own
/// assemblies are trimmed there; the game's and every library's are kept whole (Directory.Build.targets). Each member
/// that reflects says so where it does it, with one of these, so that a new one stops the trimmed build until it does.
/// </summary>
public static class KeptWhole
{
    /// <summary>For the JSON library's reading and writing.</summary>
    public const string JsonRecords = "The JSON library reads and writes the game's own records, which are kept whole, "
        + "and of the framework's types only numbers, texts, times, vectors and collections, whose members the kept "
        + "code calls itself.";

    /// <summary>For code that looks into types or objects by reflection.</summary>
    public const string OwnTypes = "It looks only into the game's own types and objects, which are kept whole, and "
        + "into collections and texts of the framework's, whose members the kept code calls itself.";
}
