/*
 * Defines the messages of a match and keeps the shared state behind them. One MatchContext per run
 * holds identifiers, numbers, start times and team details, and most properties of the start and
 * end messages only read or write it. Setting LevelNumber on a start message begins a play;
 * creating an OnPositionStart then begins each position, and the end messages work out durations
 * from the stored start times. The order matters, because a message shows the state at the time it
 * is read, not when it was sent. The remaining classes carry their own data for screen transitions
 * and results.
 */
namespace Vesk.Events;

/// <summary>The life of a match and of its positions.</summary>
public static class LevelEvents
{
    /// <summary>The identifier of the match being played; made on the spot before the first one.</summary>
    public static string GetLevelID => Now.LevelId is "" ? Now.LevelId = NewId() : Now.LevelId;

    /// <summary>
    /// Looked up at each use, so no message holds on to a context itself.
    /// </summary>
    private static MatchContext Now => PerRun<MatchContext>.Value;

    /// <summary>
    /// Changes the identifier alone; a full new play comes from writing LevelNumber, which calls
    /// this first.
    /// </summary>
    public static void CreateUniqueLevelId() => Now.LevelId = NewId();

    public static void CreateUniquePositionId() => Now.PositionId = NewId();

    /// <summary>
    /// Stays in force until set again, since neither a new level nor a new position clears it.
    /// </summary>
    public static void SetScenarioID(int id) => Now.ScenarioId = id;

    private static string NewId() => Guid.NewGuid().ToString();

    /// <summary>
    /// Rounds to the nearest whole second, with halves going to the even number: 2.5 gives 2 and
    /// 3.5 gives 4.
    /// </summary>
    private static int SecondsSince(DateTime start) =>
        (int)MathF.Round((float)(VeskDateUtils.UtcNow - start).TotalSeconds);

    /// <summary>
    /// The first member has the value 0, so a Result that nobody set reads as team_a_won.
    /// </summary>
    public enum GameResult
    {
        team_a_won,
        team_b_won,
        draw,
    }

    /// <summary>
    /// A window on the running match: what is written through its start message is read through its end message.
    /// </summary>
    public class BaseClass
    {
        /// <summary>
        /// Belongs to this one message, unlike the properties below it, which go through to the
        /// shared context.
        /// </summary>
        public Action? Callback { get; set; }
        /// <summary>
        /// Can be empty before the first match, because only GetLevelID makes an identifier on
        /// demand.
        /// </summary>
        public string LevelId => Now.LevelId;
        public bool IsFirstPlay { get => Now.IsFirstPlay; set => Now.IsFirstPlay = value; }
        public bool IsSpecialMatch { get => Now.IsSpecialMatch; set => Now.IsSpecialMatch = value; }
        public int LevelPlayCounter { get => Now.LevelPlayCounter; set => Now.LevelPlayCounter = value; }
        public string LeagueName { get => Now.LeagueName; set => Now.LeagueName = value; }
        public string TeamAName { get => Now.TeamAName; set => Now.TeamAName = value; }
        public string TeamBName { get => Now.TeamBName; set => Now.TeamBName = value; }
        public int LevelEnergy { get => Now.LevelEnergy; set => Now.LevelEnergy = value; }
        public int RefSpeed { get => Now.RefSpeed; set => Now.RefSpeed = value; }
        public int RefFocus { get => Now.RefFocus; set => Now.RefFocus = value; }
        public int RefStamina { get => Now.RefStamina; set => Now.RefStamina = value; }

        /// <summary>-1 for the very first match. Writing it begins a new play of a level.</summary>
        public int LevelNumber
        {
            get => Now.LevelNumber;
            // Even writing the same number again gives a new identifier, clears the counters and
            // restarts the clock, so write it once per play. Leave it alone on an end message, or
            // LevelId changes and Duration starts again from about 0. The team, league and referee
            // values are not cleared here.
            set
            {
                CreateUniqueLevelId();
                GlobalValues.VARUsed = false;
                GlobalValues.GotAttacked = false;
                GlobalValues.FreezeBoosterUse = 0;
                GlobalValues.X2GoldBoosterUse = 0;
                GlobalValues.DrinkBoosterUse = 0;
                GlobalValues.OrnamentCollectedCount = 0;
                GlobalValues.OrnamentPositionCollectedCount = 0;
                GlobalValues.WhistleCollectedCount = 0;
                GlobalValues.JourneyPopupShowed = false;
                // One below the first position, as OnPositionStart adds 1 before anyone reads it:
                // the first position is 0, the second 1.
                Now.PositionNumber = -1;
                Now.LevelStartDate = VeskDateUtils.UtcNow;
                Now.LevelNumber = value;
            }
        }
    }

    public sealed class OnLevelStart : BaseClass;

    public sealed class OnLevelEnd : BaseClass
    {
        public PositionContainer[] positionContainer { get; set; } = [];
        public float[][] RefreePointMatrix { get; set; } = [];
        public float RefreeCurrentPoint { get; set; }
        public float RefreeMaxPoint { get; set; }
        public GameResult Result { get; set; }
        public bool IsSkiped { get; set; }
        /// <summary>
        /// Worked out at each read, so it keeps growing: a match begun 90 seconds ago gives 90, and
        /// 95 five seconds later.
        /// </summary>
        public int Duration => SecondsSince(Now.LevelStartDate);

        /// <summary>The goals of TeamDown, then those of TeamUp: team A's, then team B's.</summary>
        public int[] TeamScores { get; set; } = [0, 0];

        /// <summary>One judged or missed position; its points are those gained and the most possible.</summary>
        public sealed class PositionContainer
        {
            public bool isMissed { get; set; }
            public string positionName { get; set; } = "";
            public float[] points { get; set; } = [];
            public Decision[] decisions { get; set; } = [];
        }

        public sealed class Decision
        {
            public PositionItem.DecisionType decisionType { get; set; }
            public PositionItem.CardType cardType { get; set; }
            public int teamIndex { get; set; }
            public int playerNumber { get; set; }
            public string afterWhichTeamStr { get; set; } = "";
            public bool[] states { get; set; } = [];
        }
    }

    /// <summary>Making one begins the next position.</summary>
    public sealed class OnPositionStart
    {
        /// <summary>
        /// Creating the object changes the shared state, even if it is never sent. Make exactly one
        /// per position, since an extra one skips a number and restarts the position's clock.
        /// </summary>
        public OnPositionStart()
        {
            CreateUniquePositionId();
            Now.PositionNumber++;
            Now.PositionStartDate = VeskDateUtils.UtcNow;
        }

        public string PositionId => Now.PositionId;
        public int PositionNumber => Now.PositionNumber;
        public int LevelNumber => Now.LevelNumber;
        public int ScnearioID => Now.ScenarioId;
    }

    /// <summary>
    /// Creating this changes nothing. Its identifier, number and duration come from the shared
    /// context, so read them before the next OnPositionStart replaces them.
    /// </summary>
    public sealed class OnPositionEnd
    {
        public string PositionId => Now.PositionId;
        public int PositionNumber => Now.PositionNumber;
        public int LevelNumber => Now.LevelNumber;
        public int ScenarioID => Now.ScenarioId;
        public int Duration => SecondsSince(Now.PositionStartDate);
        public float Score { get; set; }
        public float TotalScore { get; set; }
        public bool IsMissed { get; set; }
        public float DecisionAccuracy { get; set; }
        public bool VarUse { get; set; }
        public bool Cam2Use { get; set; }
        public bool Cam3Use { get; set; }
        /// <summary>
        /// The players have six fixed slots, not a list; a slot nobody fills stays an empty string.
        /// </summary>
        public string Player1Decision { get; set; } = "";
        public string Player2Decision { get; set; } = "";
        public string Player3Decision { get; set; } = "";
        public string Player4Decision { get; set; } = "";
        public string Player5Decision { get; set; } = "";
        public string Player6Decision { get; set; } = "";
        public string Player1DecisionResult { get; set; } = "";
        public string Player2DecisionResult { get; set; } = "";
        public string Player3DecisionResult { get; set; } = "";
        public string Player4DecisionResult { get; set; } = "";
        public string Player5DecisionResult { get; set; } = "";
        public string Player6DecisionResult { get; set; } = "";
        public string BallDecision { get; set; } = "";
        public string FinalDecision { get; set; } = "";
        public bool BallDecisionResult { get; set; }
        public bool FinalDecisionResult { get; set; }
    }

    /// <summary>
    /// Carries no data; the type itself is the message.
    /// </summary>
    public sealed class OnLevelLoad;

    /// <summary>A transition has reached its middle: the old screen is covered.</summary>
    public sealed class OnLevelLoadCenter
    {
        public bool IsNavigationBarActive { get; set; }
        public bool needsCamera { get; set; }
    }

    public sealed class OnLevelUnloadCenter;

    public sealed class OnLevelUnload;

    /// <summary>
    /// Both callbacks may be null, so check them before calling.
    /// </summary>
    public sealed class OnLevelJustLoad
    {
        public Action? OnCenterCallback { get; set; }
        public Action? OnCompleteCallback { get; set; }
    }

    public sealed class OnLevelJustUnload
    {
        public Action? OnCenterCallback { get; set; }
        public Action? OnCompleteCallback { get; set; }
    }

    public sealed class SetLevelSuccess
    {
        public int LevelIndex { get; set; }
        /// <summary>
        /// Starts empty, unlike TeamScores in OnLevelEnd, which starts with two zeros; check the
        /// length before indexing.
        /// </summary>
        public int[] TeamScores { get; set; } = [];
        public float LevelSuccess { get; set; }
    }

    /// <summary>The player has chosen a fixture.</summary>
    public sealed class SetLevelDataTeam
    {
        public int LevelIndex { get; set; }
        /// <summary>
        /// Starts as a new Match instead of null, so a forgotten value looks like a blank fixture.
        /// </summary>
        public League.Match Match { get; set; } = new();
    }
}
