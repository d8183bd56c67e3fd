/*
 * Stores progress and settings for the winter event, the memory room and the follow-us prompts,
 * with one setter that passes its input through a check.
 */
namespace Vesk.Data;

// The winter event, the memory room and the follow-us prompts.
public sealed partial class DataModel
{
    [Saved(23)] public Dictionary<string, bool> SocialMediaState { get; set; } = [];
    [Saved(24)] public SocialMediaData[] SocialMediaDatas { get; set; } = [];
    [Saved(285)] public MemoryAreaData[] MemoryRoomItems { get; set; } = MemoryAreaData.Defaults();
    [Saved(286)] public bool IsMemoryTutorialCompleted { get; set; }
    [Saved(287)] public bool IsChristmasOn { get; set; } = true;
    [Saved(288)] public int ChristmasTreeLevel { get; set; }
    [Saved(289)] public int ChristmasTreeRewardNumber { get; set; } = 1;
    [Saved(291)] public int SeasonEventShowLevel { get; set; } = 3;
    /// <summary>
    /// Four slots, all false at first; valid indexes are 0 to 3.
    /// </summary>
    [Saved(292)] public bool[] WinterStatusClaimedRewards { get; set; } = new bool[4];
    [Saved(293)] public int WinterMissionDayIndex { get; set; }
    [Saved(294)] public ChristmasQuestLogData WinterMissionLog { get; set; } = new();
    /// <summary>
    /// Five slots, so an index that is valid here can be out of range for the four claimed rewards
    /// above.
    /// </summary>
    [Saved(295)] public bool[] WinterClaimedMissions { get; set; } = new bool[5];

    /// <summary>
    /// An assigned value goes through Checked together with the rewards now held, and its result is
    /// stored. The initializer fills the backing field without running the setter, so even the
    /// first assignment has the defaults to pass as the second argument.
    /// </summary>
    [Saved(296)]
    public ChristmasRewards[] WinterMissionRewards { get; set => field = ChristmasRewards.Checked(value, field); } =
        ChristmasRewards.Defaults();

    [Saved(297)] public bool IsWinterBundleActive { get; set; } = true;
    [Saved(298)] public bool IsWinterBundleHidePhrase { get; set; }
    [Saved(299)] public bool IsFirstWinterPresentTaken { get; set; }
    [Saved(300)] public bool IsVarChristmasGiftFirstTutorialOn { get; set; }
}
