namespace Vesk.Game.Formation;

/// <summary>The grid on which formations are painted, with a colour for each weight class.</summary>
public sealed record EditorFormationDataSO((int Columns, int Rows) formationScale, SKColor[] colors)
{
    public Art? BackgroundImage { get; init; }

    public int GetFormationLength => formationScale.Columns * formationScale.Rows;
}
