namespace Vesk.Game.Level;

/// <summary>The authored levels. Everyone shares the same objects, and so sees the paired incidents.</summary>
public static class LevelCatalogue
{
    /// <summary>In career order.</summary>
    public static LevelData[] Career =>
        [.. Content.LoadAll<LevelData>("Levels/LevelDatas/Active").OrderBy(level => level.index)];

    /// <summary>The first match. It lies outside the career, so the pairing leaves its incident alone.</summary>
    public static LevelData Tutorial
    {
        get
        {
            var level = Content.Load<LevelData>("Levels/LevelDatas/Tutorial");
            level.forceEvents[0].Event = IncidentLibrary.Tutorial;
            return level;
        }
    }
}
