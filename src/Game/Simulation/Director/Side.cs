namespace Vesk.Game.Simulation;

/// <summary>One team on the pitch: its keeper, its field bots and their match records.</summary>
public sealed class Side
{
    /// <summary>Out of sight in the tunnel, from where the teams come on.</summary>
    private const float TunnelX = -1.4f;

    private readonly BotBrain[] bots;

    public Side(BotManager director, Team team)
    {
        Team = team;
        bots = [.. Enumerable.Range(0, BotManager.BotsPerSide).Select(id => new BotBrain(director, team, id).Hidden())];
        Records = [.. bots.Select(bot => new BotMatchData(bot.Token))];
        Keeper = new GoalKeeperBrain(director, team).Hidden();
        director.Add([.. bots, Keeper]);
    }

    public Team Team { get; }

    public GoalKeeperBrain Keeper { get; }

    /// <summary>The bots that have not been sent off, in the order of their ids.</summary>
    public List<BotBrain> LiveBots { get; } = [];

    /// <summary>By bot id, sent-off players included.</summary>
    public IReadOnlyList<BotMatchData> Records { get; }

    /// <summary>The factor of the side's chances to tackle, save and score.</summary>
    public float GlobalWeight { get; set; } = 1;

    /// <summary>The deepest field bot at the last AI tick.</summary>
    public BotBrain? LastDefender { get; private set; }

    public void Initialize(TeamData club, TeamFormationDataSO formation)
    {
        LiveBots.Clear();
        LiveBots.AddRange(bots);
        foreach (var bot in bots)
        {
            bot.InitializeAI(formation.players[bot.ID]);
            bot.Position = Pitch.At(TunnelX, Pitch.HalfwayZ - (Team.Forward() * 0.3f));
            bot.Active = true;
            Records[bot.ID].ResetBotMatchData(club.teamPlayer[bot.ID], club.sim2DColor);
        }

        Keeper.InitializeKeeper(club.teamPlayer.ElementAtOrDefault(bots.Length));
    }

    /// <summary>Draws against a chance under the side's weight.</summary>
    public bool Succeeds(float chance) => Rng.Chance(chance * GlobalWeight);

    /// <summary>The live bot with that id, or else the first.</summary>
    public BotBrain FindLiveBotByID(int id) => LiveBots.Find(bot => bot.ID == id) ?? LiveBots[0];

    public void RefreshLastDefender() => LastDefender = LiveBots.FindMostBackTeammate();
}
