using System.Globalization;

namespace Vesk.Game.Resource;

/// <summary>The stars of each level's latest result, less those that have been spent.</summary>
public static class StarBank
{
    /// <summary>A level replayed for fewer stars than were spent from it counts against the others.</summary>
    public static int StarCount =>
        Math.Max(0, DataView.Data.starPayloads.Values.Sum(level => level.starCount - level.usedCount));

    /// <summary>Books a level's result in place of its earlier one.</summary>
    public static void AddStar(int levelIndex, int starCount)
    {
        var key = levelIndex.ToString(CultureInfo.InvariantCulture);
        DataView.Data.starPayloads.TryAdd(key, new StarPayload());
        DataView.Data.starPayloads[key].starCount = starCount;
    }

    /// <summary>Spends stars from the earliest levels on; all of them or none.</summary>
    public static void RemoveStar(int starCount)
    {
        if (StarCount < starCount)
        {
            VeskLogger.Log("You have not enough stars!");
            return;
        }

        foreach (var level in DataView.Data.starPayloads.Values)
        {
            var taken = Math.Clamp(level.starCount - level.usedCount, 0, starCount);
            level.usedCount += taken;
            starCount -= taken;
        }
    }
}
