namespace Vesk.Workbench;

/// <param name="Screens">Every screen that was open at some time.</param>
/// <param name="Moves">What the monkey did, a line for each move.</param>
/// <param name="Fault">What ended the round early, or null.</param>
public sealed record MonkeyResult(
    MonkeyRound Round, int Taps, IReadOnlySet<GameContext> Screens, IReadOnlyList<string> Moves, string? Fault)
{
    private const int MovesShown = 12;

    public string Report =>
        $"FAULT: {Fault}\n  {string.Join("\n  ", Moves.TakeLast(MovesShown))}\n"
        + $"To see it again: ./dev monkey --seed {Round.Seed} --taps {Round.Taps} --trace\n";
}
