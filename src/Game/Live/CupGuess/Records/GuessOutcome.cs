namespace Vesk.Game.Component.CupBeet.Data;

/// <summary>How a cup match can end. The values are the indices that saved guesses hold.</summary>
public enum GuessOutcome
{
    TeamA,
    TeamB,
    Draw,
}
