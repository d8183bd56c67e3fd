namespace Vesk.Game.Simulation;

/// <summary>
/// Bots run through each other. Their tokens give way instead, so that every number stays readable. The ball, its
/// holder, the keepers and the referee keep their line.
/// </summary>
internal sealed class Jostle(BotManager director, RefereeController referee) : Node, ILateTickable
{
    private const float Spacing = 0.78f;
    private const float RefereeSpacing = 0.95f;
    private const float BallSpacing = 0.62f;
    private const float FarthestNudge = 0.75f;

    /// <summary>How fast a token is drawn back to its bot, as a share of the way each second.</summary>
    private const float Pull = 5;

    /// <summary>The share of an overlap that is undone in a frame. Less than all, so that tokens slide.</summary>
    private const float Push = 0.4f;

    private readonly List<BotBrain> bots = [];
    private readonly List<Vector3> tokens = [];
    private readonly List<(Vector3 Point, float Spacing)> fixedPoints = [];

    public void LateTick()
    {
        bots.Clear();
        foreach (var side in director.Sides)
        {
            bots.AddRange(side.LiveBots);
        }

        // Where everything that a token keeps clear of stands, read once a frame; a token moved is read anew.
        tokens.Clear();
        bots.ForEach(bot => tokens.Add(TokenOf(bot)));
        fixedPoints.Clear();
        fixedPoints.Add((referee.LocalPosition, RefereeSpacing));
        if (!director.Ball.IsTraveling)
        {
            fixedPoints.Add((director.Ball.Picture.Position, BallSpacing));
        }

        foreach (var side in director.Sides)
        {
            fixedPoints.Add((side.Keeper.LocalPosition, Spacing));
        }

        for (var index = 0; index < bots.Count; index++)
        {
            var bot = bots[index];
            var nudge = bot.Token.LocalPosition * (1 - (Pull * Time.Delta));
            nudge += bot.HasBall ? Vector3.Zero : OverlapOf(index) * Push;
            bot.Token.LocalPosition = Pitch.Normalized(nudge) * Math.Min(nudge.Length(), FarthestNudge);
            tokens[index] = TokenOf(bot);
        }
    }

    private static Vector3 TokenOf(BotBrain bot) => bot.LocalPosition + bot.Token.LocalPosition;

    /// <summary>The step that would take a point far enough from another.</summary>
    private static Vector3 Clear(Vector3 point, Vector3 other, float spacing) =>
        Vector3.DistanceSquared(point, other) < spacing * spacing
            ? Pitch.Normalized(point - other) * (spacing - Vector3.Distance(point, other))
            : Vector3.Zero;

    private Vector3 OverlapOf(int index)
    {
        var point = tokens[index];
        var step = Vector3.Zero;
        foreach (var (other, spacing) in fixedPoints)
        {
            step += Clear(point, other, spacing);
        }

        for (var other = 0; other < tokens.Count; other++)
        {
            step += other == index ? Vector3.Zero : Clear(point, tokens[other], Spacing);
        }

        return step;
    }
}
