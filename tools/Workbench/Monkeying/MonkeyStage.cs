namespace Vesk.Workbench;

/// <summary>A save that the monkey starts from; none for a new player.</summary>
/// <param name="Prepare">What is done in the running game before the monkey gets it.</param>
public sealed record MonkeyStage(string Name, Action<DataModel>? Save, Action<TestGame>? Prepare = null)
{
    private static readonly Action<DataModel> Rich = save =>
    {
        save.GoldCount = 20_000;
        save.TicketCount = save.BoosterCount = save.freezeTimeBoosterCount = save.x2GoldBoosterCount = 20;
        save.CurrentWhistleCount = save.SnowManCount = 300;
        save.starPayloads["0"] = new StarPayload { starCount = 40 };
    };

    private static readonly Action<DataModel> Broke = save =>
        save.GoldCount = save.TicketCount = save.BoosterCount = save.EnergyCount = 0;

    public static readonly IReadOnlyList<MonkeyStage> All =
    [
        new("new player", null),
        new("before the first fixture", Saves.Onboarded),
        new("two matches, untaught", Saves.Onboarded + Saves.AfterMatches(2)),
        new("five matches, untaught", Saves.Onboarded + Saves.AfterMatches(5), BuyPlayPass),
        new("last match of a league", Saves.Experienced + Saves.AfterMatches(7)),
        new("new player with the play pass", null, BuyPlayPass),
        new("end of a league, play pass", Saves.Experienced + Saves.AfterMatches(16) + Rich, BuyPlayPass),
        new("failing matches", Saves.Experienced + Saves.AfterMatches(7) + Rich, MakeMatchesFail),
        new("broke", Saves.Experienced + Saves.AfterMatches(11) + Broke),
        new("rich", Saves.Experienced + Saves.AfterMatches(20) + Rich),
        new("play pass", Saves.Experienced + Saves.AfterMatches(6) + Rich, BuyPlayPass),
        new("last match of all", Saves.Experienced + Saves.AfterMatches(49), BuyPlayPass),
    ];

    public void Launch(TestGame game)
    {
        game.Start();
        if (Save is not null)
        {
            game.Relaunch(Save);
        }

        Prepare?.Invoke(game);
    }

    /// <summary>The back key works only for its owners.</summary>
    private static void BuyPlayPass(TestGame game) => game.Buy(ProductIds.PlayPass);

    /// <summary>With the default limit no rating is low enough to fail a match.</summary>
    private static void MakeMatchesFail(TestGame game)
    {
        DataFiles.Write("remote-config.json", """{ "revive_star_limit": 3 }""");
        BuyPlayPass(game.Relaunch());
    }
}
