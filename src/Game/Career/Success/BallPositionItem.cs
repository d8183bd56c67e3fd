namespace Vesk.Game.Career;

/// <summary>Who the referee gave the ball to, and how play went on.</summary>
public sealed class BallPositionItem : PositionItem
{
    protected override int VerdictCount => 2;

    protected override IEnumerable<Widget> Describe(LevelEvents.OnLevelEnd.Decision decision) =>
        [Kit.Icon("ball", IconSize).Margined(62, 0, 0, 0), Caption(decision.afterWhichTeamStr)];
}
