/*
 * Holds the wording of the full-screen tutorials, grouped by tutorial with the title first and
 * then the points. FullscreenTutorial.All picks these phrases up, pairs each point with its
 * pictures and sets the order in which they appear, so the order of the fields here has no effect
 * on screen. Each phrase has a number of its own. They run from 2200 to 2234 without 2219, 2222
 * and 2226, and SeasonPass stands apart with 606.
 */
namespace Vesk.Game.Shell;

public static class FullscreenTexts
{
    public static readonly Phrase GameTitle = new(2200, "How to referee");
    /// <summary>
    /// A point's text shares a page 980 wide with a picture 330 wide, which leaves it about 550
    /// after spacing and padding; longer wording wraps onto more lines.
    /// </summary>
    public static readonly Phrase GameMove = new(2201, "Drag anywhere to run, or use the arrow keys.");
    public static readonly Phrase GameFollow = new(2202, "Stay close: you earn gold while the ball is in your view.");
    public static readonly Phrase GameReach = new(2203, "When something happens, reach the spot before time runs out.");
    public static readonly Phrase GameJudge = new(2204, "Watch the replay, show your cards and give the ball.");

    /// <summary>
    /// The Stats phrases belong to GymTutorialFull; the Gym phrases further down belong to
    /// GymEntryTutorialFull.
    /// </summary>
    public static readonly Phrase StatsTitle = new(2205, "Your stats");
    public static readonly Phrase StatsSpeed = new(2206, "Speed gets you to incidents in time.");
    public static readonly Phrase StatsFocus = new(2207, "Focus widens your view, so you earn more gold.");
    public static readonly Phrase StatsStamina = new(2208, "Stamina keeps you going as the match wears you down.");
    public static readonly Phrase StatsTrain = new(2209, "Train in the gym before kick-off, or fill up with a drink.");

    public static readonly Phrase LeagueTitle = new(2210, "Climb the leagues");
    public static readonly Phrase LeagueRating = new(2211, "Right calls raise your match rating and earn you stars.");
    public static readonly Phrase LeagueAverage = new(2212, "Your league score is the average of your ratings.");
    public static readonly Phrase LeaguePromotion = new(2213, "Finish the season above the mark to be promoted!");

    public static readonly Phrase GymTitle = new(2214, "Training");
    public static readonly Phrase GymRope = new(2215, "Jump rope: tap as the rope comes down to build stamina.");
    public static readonly Phrase GymTreadmill = new(2216, "Treadmill: pop the balloons to build speed.");
    public static readonly Phrase GymSquares = new(2217, "Squares: tap the lit ones to sharpen your focus.");
    public static readonly Phrase GymClock = new(2218, "Be quick! Each visit is against the clock.");

    /// <summary>
    /// The season group has no title phrase, because its tutorial takes the name of the pass as its
    /// title.
    /// </summary>
    public static readonly Phrase SeasonCollect = new(2220, "Pick up whistles on the pitch during matches.");
    public static readonly Phrase SeasonSteps =
        new(2221, "Whistles unlock the steps of the season, each with a reward.");
    /// <summary>
    /// The one text here with a gap to fill: ActivatePassText passes the pass name to With, and the
    /// colour tags around XXX mark where that name stands out.
    /// </summary>
    public static readonly Phrase SeasonPass =
        new(606, "You can activate the <color=yellow>XXX</color> to get additional exclusive rewards!");

    public static readonly Phrase SpecialTitle = new(2223, "Special matches");
    public static readonly Phrase SpecialCup = new(2224, "Big cup nights need a top referee. You have been chosen!");
    public static readonly Phrase SpecialFree = new(2225, "A special match costs no energy.");

    public static readonly Phrase MissionsTitle = new(2227, "Missions");
    public static readonly Phrase MissionsPlay =
        new(2228, "Complete missions as you referee, then claim their rewards.");
    /// <summary>
    /// "Them" means the missions of MissionsPlay, so this point has to come after that one in All.
    /// </summary>
    public static readonly Phrase MissionsChest = new(2229, "Claim them all to open the chest.");
    public static readonly Phrase MissionsRenew = new(2230, "New missions arrive every day and every week.");

    public static readonly Phrase RoomTitle = new(2231, "Memory room");
    public static readonly Phrase RoomStars = new(2232, "Win up to three stars in every match.");
    public static readonly Phrase RoomKeepsakes = new(2233, "Spend stars on keepsakes of your career.");
    public static readonly Phrase RoomReward = new(2234, "Complete a corner of the room for gold and tickets.");
}
