namespace Vesk.Game.Career;

/// <summary>For authors: a player to try a club's colours on.</summary>
public sealed class TempShowDataOnForma(TeamData teamData) : WorldNode
{
    private readonly Figure player = new();

    public void ShowFormaColors() => Add(player).Dress(new FigureLook(FigureKit.Of(teamData.teamColors, 0)));
}
