namespace Vesk.Game.Shell;

/// <summary>A language file.</summary>
public sealed class LocalizationDataArray
{
    public LocalizationData[]? localizationEntries { get; set; }

    /// <summary>The texts by id. Of two entries with one id, the later counts.</summary>
    public Dictionary<int, string> ToDictionary()
    {
        var texts = new Dictionary<int, string>();
        foreach (var entry in localizationEntries ?? [])
        {
            texts[entry.id] = entry.value ?? "";
        }

        return texts;
    }
}

public sealed record LocalizationData(int id, string? value);
