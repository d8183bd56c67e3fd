/*
 * Stores what a player has already seen or finished, along with the numbers and models that steer
 * popups and tutorials. The dictionaries are keyed by string, and apart from ShowerModels they
 * start empty.
 */
namespace Vesk.Data;

// Tutorials, the first run, popups and feature gating.
public sealed partial class DataModel
{
    [Saved(17)] public string LastGuessEventShowId { get; set; } = "";
    /// <summary>
    /// Starts true, so a new model has no league result waiting to be shown.
    /// </summary>
    [Saved(18)] public bool LeagueResultShowed { get; set; } = true;
    [Saved(32)] public int SuccessNothanksDuration { get; set; } = 2;

    /// <summary>The first match and the onboarding are still to be finished.</summary>
    [Saved(61)] public bool IsFirstPlay { get; set; } = true;

    [Saved(62)] public bool IsTutorialOn { get; set; }
    [Saved(92)] public Dictionary<string, int> PopupOpenCounts { get; set; } = [];
    [Saved(94)] public Dictionary<string, ShowerModel> ShowerModels { get; set; } = ShowerModel.Defaults();
    /// <summary>
    /// Starts empty although ShowerModels has defaults, so a key found there may be missing here.
    /// </summary>
    [Saved(95)] public Dictionary<string, bool> ShowerStates { get; set; } = [];
    [Saved(110)] public Dictionary<string, bool> IsTutorialEventSent { get; set; } = [];

    /// <summary>Whether each tutorial is done, by name.</summary>
    [Saved(111)] public Dictionary<string, bool> TutorialState { get; set; } = [];

    /// <summary>
    /// This and the two dictionaries below are filled separately: a name in one need not be in the
    /// others, and the indexer throws on a missing key.
    /// </summary>
    [Saved(112)] public Dictionary<string, int> TutorialNumbers { get; set; } = [];
    [Saved(113)] public Dictionary<string, int> StepNumbers { get; set; } = [];
    [Saved(114)] public Dictionary<string, int> TotalStepCounts { get; set; } = [];
    [Saved(115)] public int TutorialNumber { get; set; }
    [Saved(116)] public int TutorialShowedNumber { get; set; }
    [Saved(117)] public bool IsHomeBtnTutorialShowed { get; set; }
    /// <summary>
    /// Starts true like IsFirstPlay, but is a flag of its own: clearing one leaves the other set.
    /// </summary>
    [Saved(118)] public bool IsNewUser { get; set; } = true;
    [Saved(125)] public bool IsSeasonPassPopupShowed { get; set; }
    [Saved(191)] public bool isEnteredAvatarScreen { get; set; }
    [Saved(257)] public bool isLeagueSelected { get; set; }
    [Saved(258)] public bool isFavoriteTeamSelected { get; set; }
}
