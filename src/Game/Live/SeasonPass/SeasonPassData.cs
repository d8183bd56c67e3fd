using System.Globalization;
using Newtonsoft.Json;

namespace Vesk.Game.Component.SeasonPass;

/// <summary>One season of the pass. A new record holds the built-in season.</summary>
public sealed class SeasonPassData : ICustomType
{
    private DateTime? _startDate;
    private DateTime? _endDate;

    public string startDateStr { get; set; } = "2025.05.01";
    public string endDateStr { get; set; } = "2025.05.02";

    /// <summary>Which season name the screen shows.</summary>
    public int passIndex { get; set; }

    /// <summary>The whistles that make one deposit into the final chest.</summary>
    public int finalChestStepWhistle { get; set; } = 5;

    public int finalChestStepReward { get; set; } = 100;
    public int finalChestTotalReward { get; set; } = 1000;
    public Step[] steps { get; set; } = BuiltInSeason.Steps();

    [JsonIgnore]
    public DateTime StartDate => _startDate ??= ParseDate(startDateStr);

    [JsonIgnore]
    public DateTime EndDate => _endDate ??= ParseDate(endDateStr);

    /// <summary>Local midnight of the day, in UTC. A text that is no date reads as long ago.</summary>
    private static DateTime ParseDate(string? text) =>
        DateTime.TryParseExact(text, "yyyy.M.d", CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var day)
            ? day.ToUniversalTime()
            : DateTime.MinValue;

    public sealed class Step
    {
        /// <summary>A chest shows that chest in the cell; anything else shows the rewards.</summary>
        public SeasonPassReward freeViewType { get; set; }

        public int freeViewAmount { get; set; }
        public SeasonPassReward vipViewType { get; set; }
        public int vipViewAmount { get; set; }

        /// <summary>What unlocking the step costs.</summary>
        public int whistleCount { get; set; }

        public SingleReward[] freeRewards { get; set; } = [];
        public SingleReward[] vipRewards { get; set; } = [];
    }

    public sealed class SingleReward
    {
        public SeasonPassReward type { get; set; }
        public int amount { get; set; }
    }
}
