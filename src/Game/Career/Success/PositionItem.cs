namespace Vesk.Game.Career;

/// <summary>One line of the match report: a card or a ball decision, and whether it was right.</summary>
public abstract class PositionItem : Row
{
    protected const float IconSize = 42;

    private const int TutorialTeamB = 8;
    private const int TutorialTeamA = 9;

    public enum DecisionType
    {
        CardDecision,
        BallDecision,
    }

    public enum CardType
    {
        None,
        WarningCard,
        YellowCard,
        RedCard,
    }

    /// <summary>The counters have not moved yet when the tutorial match's result is shown.</summary>
    public static bool IsTutorialMatch => DataView.Data is { CurrentLevel: 0, CurrentLevelInside: 0 };

    /// <summary>Fills the line: the club, what was decided, and a mark for each verdict.</summary>
    public PositionItem Init(LevelEvents.OnLevelEnd.Decision decision)
    {
        var team = VeskBus.Request<int, TeamData>(decision.teamIndex);
        var name = !IsTutorialMatch ? team.teamName : decision.teamIndex switch
        {
            TutorialTeamB => MatchTexts.TeamB,
            TutorialTeamA => MatchTexts.TeamA,
            _ => "",
        };
        var verdicts = decision.states.Length == VerdictCount ? decision.states : [];
        return this.Spaced(10).FillWidth().With(
        [
            Kit.Icon(team.teamLogo, IconSize),
            Kit.Stack(Kit.Note(name).FontSize(28).Lines(1).Aligned(Alignment.Start)).Wide(280),
            Kit.Row(Describe(decision)).Spaced(10).Justified(Alignment.Start).Grow(),
            .. verdicts.Select(isRight => Kit.Icon(isRight ? "check" : "cross", IconSize)),
        ]);
    }

    /// <summary>How many verdicts a decision of this kind carries.</summary>
    protected abstract int VerdictCount { get; }

    protected static Label Caption(LiveText text) => Kit.Text(text).FontSize(30).Lines(1);

    protected abstract IEnumerable<Widget> Describe(LevelEvents.OnLevelEnd.Decision decision);
}
