namespace Vesk.Game;

/// <summary>What several features share while the game runs, and is never saved. Reached as GlobalValues.</summary>
public sealed partial class RunValues
{
    // The last finished match.
    public float CurrentLevelSuccess { get; set; }
    public int CurrentLevelStarCount { get; set; }

    /// <summary>Whether the last finished match moved the career on, as a replayed one does not.</summary>
    public bool DidLevelEndAdvance { get; set; }

    public float RefereeCurrentLevelScore { get; set; } = 10;
    public GolieGameData GolieData { get; set; } = new();

    // The chosen fixture.
    public LevelData? currentLevelData { get; set; }
    public int CurrentLevelIndex { get; set; }
    public int CurrentLevelInsideIndex { get; set; }
    public int CurrentLeagueIndex { get; set; }
    public int TeamUpIndex { get; set; }
    public int TeamDownIndex { get; set; }
    public TeamData? currentTeamUpData { get; set; }
    public TeamData? currentTeamDownData { get; set; }
    public CupData? cupData { get; set; }
    public LevelEvents.OnLevelEnd? levelEndData { get; set; }
    public bool IsSpecialMatch { get; set; }
    public SpecialMatchData? specialMatchData { get; set; }
    public bool isFirstPlay { get; set; } = true;
    public bool is2DSceneLoaded { get; set; }
    public string? CurrentSceneName { get; set; }

    // The current league. The score is the mean rating; the limit is on a scale of 0 to 1.
    public bool isInComingSoonLeague { get; set; }
    public int LeagueTotalMatchCount { get; set; }
    public float LeagueMinLimitAmount { get; set; } = 0.75f;
    public float YourTotalScore { get; set; }

    // The running match.
    public bool IsPopupOn { get; set; }
    public StopType MatchStopType { get; set; }
    public bool IsInVarSceneOn { get; set; }
    public int VARCost { get; set; }
    public int teamUpRedCard { get; set; }
    public int teamDownRedCard { get; set; }

    // Counted for analytics, and cleared when a level starts.
    public bool VARUsed { get; set; }
    public bool GotAttacked { get; set; }
    public int FreezeBoosterUse { get; set; }
    public int X2GoldBoosterUse { get; set; }
    public int DrinkBoosterUse { get; set; }
    public int OrnamentCollectedCount { get; set; }
    public int OrnamentPositionCollectedCount { get; set; }
    public int WhistleCollectedCount { get; set; }

    // The home screen's sequence of popups and offers.
    public bool IsMainPagePopupReady { get; set; } = true;
    public bool HomeMenuShowed { get; set; }
    public bool IsSocialPopupReady { get; set; } = true;
    public bool JourneyPopupShowed { get; set; }
    public bool seasonPassPopupFromMain { get; set; }
    public bool seasonPassPopupFromShowPass1 { get; set; } = true;
    public SocialMediaData? socialMediaData { get; set; }
    public int LimitedIAPRemoveAdsSessionCounter { get; set; }
    public bool LimitedOfferWaiting { get; set; }
    public bool LimitedOfferTimerWorking { get; set; }
    public bool CameGymFromPlayEntry { get; set; }
    public bool PopupServiceReady { get; set; }

    /// <summary>A sign-in or an account link is under way, so the record may be about to be replaced.</summary>
    public bool IsLinking { get; set; }

    public int TotalTutorialCount { get; set; }
    public string FirebaseMessagingToken { get; set; } = "";

    public int GetTeamRedCardAmount(Team team) => team == Team.TeamUp ? teamUpRedCard : teamDownRedCard;

    public void IncreaseTeamRedCard(Team team) => SetTeamRedCard(team, GetTeamRedCardAmount(team) + 1);

    public void SetTeamRedCard(Team team, int amount)
    {
        if (team == Team.TeamUp)
        {
            teamUpRedCard = amount;
        }
        else
        {
            teamDownRedCard = amount;
        }
    }

    public void ResetRedCards() => (teamUpRedCard, teamDownRedCard) = (0, 0);
}
