namespace Vesk.Game.Career;

/// <summary>One line of the match report: a card or a ball decision.</summary>
public abstract class PositionItem : Row
{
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
}
