namespace Vesk.Game.Simulation;

/// <summary>Finds the bots that play an incident.</summary>
internal static class IncidentCast
{
    /// <summary>
    /// The ids of a side's involved bots. A player who has been sent off is replaced, in the incident too, by the
    /// nearest team-mate who is not yet involved.
    /// </summary>
    public static List<int> Choose(ForceEventUpdated incident, Side side)
    {
        var roles = incident.playerIndexes.FindAll(role => role.playerTeam == side.Team);
        var understudies = new Queue<BotBrain>(side.LiveBots
            .FindEventClosestTeammates(Pitch.At(incident.eventOccurPositions))
            .Where(bot => !roles.Exists(role => role.playerPosition == bot.ID)));
        foreach (var role in roles)
        {
            var record = side.Records.ElementAtOrDefault(role.playerPosition);
            if (record is null)
            {
                SimLog.Warn($" CheckHasRedCard: Invalid match_data slot {role.playerPosition} for team={side.Team}");
            }

            if (record is not { HasRedCard: false })
            {
                role.playerPosition = understudies.TryDequeue(out var bot) ? bot.ID : ResolveFallbackPlayerId(side);
            }
        }

        return [.. roles.Select(role => role.playerPosition).Distinct()];
    }

    /// <summary>The ball holder if he plays for the side, else its bot closest to the ball.</summary>
    public static int ResolveFallbackPlayerId(Side side)
    {
        var ball = side.LiveBots[0].Director.Ball;
        return ball.BallOwner is { } holder && holder.MyTeam == side.Team
            ? holder.ID
            : side.LiveBots.FindClosestTeammate(ball.Position).ID;
    }
}
