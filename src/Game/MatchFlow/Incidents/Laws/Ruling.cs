namespace Vesk.Game.Incidents;

/// <summary>What the Laws of the Game make of a story's facts, and the points that each decision earns.</summary>
public sealed class Ruling
{
    private const float RightRestart = 10;
    private const float WrongRestart = -10;

    /// <summary>The foul is seen, but put on the wrong side of the area's line.</summary>
    private const float WrongPlace = -4;

    /// <summary>A call on which referees could fairly differ.</summary>
    private const float Arguable = 2;

    // The points for None, Warning, Yellow and Red.
    private static readonly float[] Blameless = [0, -1, -3, -4];
    private static readonly float[] NoCardDue = [3, 2, -3, -4];
    private static readonly float[] YellowDue = [-8, -4, 8, -3];
    private static readonly float[] RedDue = [-10, -7, -4, 10];

    private readonly Story story;

    public Ruling(Story story)
    {
        this.story = story;
        Call = story.Facts.Outcome != Outcome.Advantage && ForTheOffence is { } call ? call : ForTheOutcome;
    }

    /// <summary>The right restart, and whether it is the attackers'. Nobody's restart is <c>Advantage</c>.</summary>
    public (SelectableActions Restart, bool ToAttackers) Call { get; }

    /// <summary>Play stops for the first offence, whatever follows it.</summary>
    private (SelectableActions, bool)? ForTheOffence => story.Facts.Offences switch
    {
        [{ By.IsAttacker: true }, ..] => (SelectableActions.FreeKick, false),
        [_, ..] => (Field.OutsideArea(story.Spot) <= 0 ? SelectableActions.Penalty : SelectableActions.FreeKick, true),
        _ => null,
    };

    private (SelectableActions, bool) ForTheOutcome => (story.Facts.Outcome, story.Kind) switch
    {
        (Outcome.Goal, _) => (SelectableActions.Goal, true),
        (Outcome.Offside, _) => (SelectableActions.OffSide, false),
        (Outcome.OutOffAttacker, ArisingEvent.ThrowIn) or (Outcome.FoulThrow, _) => (SelectableActions.ThrowIn, false),
        (Outcome.OutOffDefender, ArisingEvent.ThrowIn) => (SelectableActions.ThrowIn, true),
        (Outcome.OutOffAttacker, _) => (SelectableActions.Out, false),
        (Outcome.OutOffDefender, _) => (SelectableActions.Corner, true),
        (Outcome.SecondTouch, _) => (SelectableActions.FreeKick, false),
        _ => (SelectableActions.Advantage, true),
    };

    public float Points(SelectableActions restart, bool toAttackers)
    {
        const SelectableActions kicks = SelectableActions.FreeKick | SelectableActions.Penalty;
        var isRightSide = toAttackers == Call.ToAttackers || restart == SelectableActions.Advantage;
        return restart == Call.Restart && isRightSide ? RightRestart
            : (restart, toAttackers) == ForTheOffence ? Arguable
            : isRightSide && (restart | Call.Restart) == kicks ? WrongPlace
            : WrongRestart;
    }

    public float Points(Actor player, PunishmentType given)
    {
        var offence = story.Facts.Offences.Where(offence => offence.By == player).MaxBy(CardFor);
        var points = offence is null ? Blameless : CardFor(offence) switch
        {
            PunishmentType.Red => RedDue,
            PunishmentType.Yellow => YellowDue,
            _ => NoCardDue,
        };
        return given == offence?.Arguable ? Arguable : points[(int)given];
    }

    private PunishmentType CardFor(Offence offence) => offence.Kind switch
    {
        OffenceKind.Careless or OffenceKind.Handball => PunishmentType.None,
        OffenceKind.DeniesGoalByTackle when Call.Restart == SelectableActions.Penalty => PunishmentType.Yellow,
        OffenceKind.Reckless or OffenceKind.StopsAttack or OffenceKind.Simulation or OffenceKind.DeliberateHandball =>
            PunishmentType.Yellow,
        _ => PunishmentType.Red,
    };
}
