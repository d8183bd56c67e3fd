/*
 * Puts cards into effect: a second yellow becomes a red, and a red takes the bot off the live
 * list, passes on any ball he has and moves him to Exit.
 */
namespace Vesk.Game.Simulation;

/// <summary>What cards do on the pitch.</summary>
internal sealed class Bookings(BotManager director)
{
    private const float HandOverTime = 0.01f;
    private const float SendOffTime = 0.1f;

    private static readonly Vector3 Exit = Pitch.At(12, Pitch.HalfwayZ);

    public void GiveYellowCard(Side side, int id)
    {
        var record = side.Records[id];
        if (!record.HasYellowCard)
        {
            record.PlayerGotYellowCard();
        }
        else if (!record.HasRedCard)
        {
            VeskBus.Publish(MatchEvents.MATCH_RED_CARD, side.Team);
            GiveRedCard(side, id);
        }
    }

    public void GiveRedCard(Side side, int id)
    {
        // A player is sent off once; a repeated red would look for a bot that is no longer on the
        // pitch.
        if (side.Records[id].HasRedCard)
        {
            return;
        }

        side.Records[id].HasRedCard = true;
        var bot = side.FindLiveBotByID(id);
        // Leaving LiveBots ends his AI ticks and lowers the number of arrivals that a kick-off
        // waits for. His record stays, so the ids of the others still match.
        side.LiveBots.Remove(bot);
        bot.KillCurrentTween();
        if (bot.HasBall || director.Ball.BallOwner == bot)
        {
            var heir = bot.FindTargetBot(PassType.Closest);
            director.Ball.KillTween();
            director.Ball.Slide(heir.Position, HandOverTime, () =>
            {
                director.ChangeBallOwner(heir);
                heir.RejoinPlay();
            });
        }

        bot.MoveTo(Exit, SendOffTime).OnComplete(() => bot.Active = false);
    }
}
