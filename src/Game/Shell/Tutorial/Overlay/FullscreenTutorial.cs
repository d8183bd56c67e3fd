/*
 * Defines the full-screen tutorials as data. FocuserView builds one hidden panel for each entry of
 * All and finds it again by Name when a step is to be shown. Within a panel, Points become cards
 * from top to bottom, and they land in that same order. A title or message is either a fixed
 * phrase from FullscreenTexts or a function, which suits text that depends on the current season
 * pass.
 */
namespace Vesk.Game.Shell;

/// <summary>What a full-screen tutorial says and shows.</summary>
public sealed record FullscreenTutorial(TutorialName Name, LiveText Title, params FullscreenTutorial.Point[] Points)
{
    /// <summary>
    /// Names must differ, since the lookup stops at the first match, and a full-screen step without
    /// an entry here is refused. An entry's position also goes into the click name of its button,
    /// focuser_next0_btn for the first, so reordering changes those names. Each point needs at
    /// least one picture: a single name with a slash is drawn as a scene, otherwise the first is
    /// the large icon. With "gift", "gold", "ticket", the gift is large, gold sits bottom right and
    /// the ticket bottom left.
    /// </summary>
    public static IReadOnlyList<FullscreenTutorial> All { get; } =
    [
        new(
            TutorialName.GymTutorialFull,
            FullscreenTexts.StatsTitle,
            new(FullscreenTexts.StatsSpeed, "speed"),
            new(FullscreenTexts.StatsFocus, "focus", "gold"),
            new(FullscreenTexts.StatsStamina, "stamina"),
            new(FullscreenTexts.StatsTrain, "tab-gym", "booster")),
        new(
            TutorialName.GameTutorialFull,
            FullscreenTexts.GameTitle,
            new(FullscreenTexts.GameMove, "Shell/tutorial-move"),
            new(FullscreenTexts.GameFollow, "Shell/tutorial-follow"),
            new(FullscreenTexts.GameReach, "Shell/tutorial-reach"),
            new(FullscreenTexts.GameJudge, "var", "card-red", "card-yellow")),
        new(
            TutorialName.LeagueTutorialFull,
            FullscreenTexts.LeagueTitle,
            new(FullscreenTexts.LeagueRating, "whistle", "star"),
            new(FullscreenTexts.LeagueAverage, "Shell/tutorial-rating"),
            new(FullscreenTexts.LeaguePromotion, "trophy", "medal")),
        new(
            TutorialName.GymEntryTutorialFull,
            FullscreenTexts.GymTitle,
            new(FullscreenTexts.GymRope, "stamina", "hand"),
            new(FullscreenTexts.GymTreadmill, "speed", "hand"),
            new(FullscreenTexts.GymSquares, "focus", "hand"),
            new(FullscreenTexts.GymClock, "clock")),
        new(
            TutorialName.SeasonTutorialFull,
            LiveText.From(() => SeasonPassView.GetPassName),
            new(FullscreenTexts.SeasonCollect, "whistle"),
            new(FullscreenTexts.SeasonSteps, "chest-open", "gold", "energy"),
            new(LiveText.From(ActivatePassText), "season-pass", "crown")),
        new(
            TutorialName.SpecialMatchTutorialFull,
            FullscreenTexts.SpecialTitle,
            new(FullscreenTexts.SpecialCup, "trophy", "ball"),
            new(FullscreenTexts.SpecialFree, "energy", "check")),
        new(
            TutorialName.MissionsTutorialFull,
            FullscreenTexts.MissionsTitle,
            new(FullscreenTexts.MissionsPlay, "tab-missions", "check"),
            new(FullscreenTexts.MissionsChest, "chest", "gold"),
            new(FullscreenTexts.MissionsRenew, "calendar", "clock")),
        new(
            TutorialName.MemoryRoomTutorialFull,
            FullscreenTexts.RoomTitle,
            new(FullscreenTexts.RoomStars, "star", "whistle"),
            new(FullscreenTexts.RoomKeepsakes, "tab-room", "medal"),
            new(FullscreenTexts.RoomReward, "gift", "gold", "ticket")),
    ];

    /// <summary>
    /// Reads the pass name on each call, so the sentence follows a change of season once the
    /// panel's labels are refreshed on showing.
    /// </summary>
    private static string ActivatePassText() => FullscreenTexts.SeasonPass.With(SeasonPassView.GetPassName);

    /// <param name="Pictures">The path of one scene, or the names of up to three icons.</param>
    public sealed record Point(LiveText Message, params string[] Pictures);
}
