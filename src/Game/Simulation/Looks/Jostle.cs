namespace Vesk.Game.Simulation;

/// <summary>
/// Bots run through each other. Their tokens give way a little instead, so that every number stays readable; the ball
/// holder's keeps its line.
/// </summary>
internal sealed class Jostle(Side[] sides) : Node, ILateTickable
{
    private const float Spacing = 0.74f;
    private const float FarthestNudge = 0.42f;
    private const float Stiffness = 14;

    private readonly List<BotBrain> bots = [];

    public void LateTick()
    {
        bots.Clear();
        foreach (var side in sides)
        {
            bots.AddRange(side.LiveBots);
        }

        foreach (var bot in bots)
        {
            var nudge = bot.HasBall ? Vector3.Zero : NudgeOf(bot);
            bot.Token.LocalPosition = Vector3.Lerp(bot.Token.LocalPosition, nudge, Stiffness * Time.Delta);
        }
    }

    private Vector3 NudgeOf(BotBrain bot)
    {
        var nudge = Vector3.Zero;
        foreach (var other in bots)
        {
            var away = bot.LocalPosition + (bot.Token.LocalPosition / 2) - other.LocalPosition;
            away -= other.Token.LocalPosition;
            if (other != bot && away.LengthSquared() < Spacing * Spacing)
            {
                nudge += Pitch.Normalized(away) * (Spacing - away.Length()) * 2;
            }
        }

        return Pitch.Normalized(nudge) * Math.Min(nudge.Length(), FarthestNudge);
    }
}
