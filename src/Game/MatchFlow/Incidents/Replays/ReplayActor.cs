namespace Vesk.Game.Incidents;

/// <summary>Who a figure of a replay is. The match dresses the cast; a prop brings his own looks.</summary>
public sealed record ReplayActor(Team Team, bool IsKeeper, int Number)
{
    public FigureLook Look(FigureKit ownKit, FigureKit otherKit) => IsKeeper
        ? FigureLook.Anybody(FigureKit.Keeper(ownKit, otherKit), Number, 1) with { Extras = FigureExtras.Gloves }
        : FigureLook.Anybody(ownKit, Number, Number);
}
