namespace Vesk.Game.Simulation;

/// <summary>Searches of one side's live bots. When nobody qualifies, the first of the list stands in.</summary>
public static class PlayerFindService
{
    /// <summary>An id that leaves nobody out.</summary>
    public const int Nobody = -1;

    extension(List<BotBrain> bots)
    {
        public BotBrain FindRandomTeammate(int ignoreID, bool checkOffside) =>
            bots.FindAll(bot => Qualifies(bot, ignoreID, checkOffside)) is { Count: > 0 } free
                ? Rng.Pick(free)
                : bots[0];

        public BotBrain FindClosestTeammate(Vector3 point, int ignoreID = Nobody, bool checkOffside = false) =>
            bots.Where(bot => Qualifies(bot, ignoreID, checkOffside))
                .MinBy(bot => Vector3.DistanceSquared(bot.Position, point)) ?? bots[0];

        public BotBrain FindFarestTeammate(Vector3 point, int ignoreID, bool checkOffside) =>
            bots.Where(bot => Qualifies(bot, ignoreID, checkOffside))
                .MaxBy(bot => Vector3.DistanceSquared(bot.Position, point)) ?? bots[0];

        /// <summary>The last in the list who stands behind the point, or else the closest.</summary>
        public BotBrain FindBehindTeammate(Vector3 point, int ignoreID, bool checkOffside) =>
            bots.FindLast(bot =>
                Qualifies(bot, ignoreID, checkOffside) && (bot.Position.Z - point.Z) * bot.MyTeam.Forward() < 0)
            ?? bots.FindClosestTeammate(point, ignoreID, checkOffside);

        /// <summary>
        /// The last in the list who is onside, wherever he stands: formations list their strikers last.
        /// </summary>
        public BotBrain FindForwardTeammate(int ignoreID, bool checkOffside) =>
            bots.FindLast(bot => Qualifies(bot, ignoreID, checkOffside)) ?? bots[0];

        /// <summary>The one nearest to his own goal line.</summary>
        public BotBrain FindMostBackTeammate()
        {
            var deepest = bots[0];
            foreach (var bot in bots)
            {
                deepest = (bot.Position.Z - deepest.Position.Z) * bot.MyTeam.Forward() < 0 ? bot : deepest;
            }

            return deepest;
        }

        /// <summary>All of them, by how near their cells are to a point.</summary>
        public IEnumerable<BotBrain> FindEventClosestTeammates(Vector3 point) =>
            bots.OrderBy(bot => Vector3.DistanceSquared(bot.CurrentChunk, point));

        public BotBrain FindClosestPlayerToBall() =>
            bots.FindEventClosestTeammates(bots[0].Director.Ball.Position).First();
    }

    private static bool Qualifies(BotBrain bot, int ignoreID, bool checkOffside) =>
        bot.ID != ignoreID && !(checkOffside && bot.IsOffside);
}
