using System.CommandLine;

namespace Vesk.Workbench;

/// <summary>The victim of the test that kills a game as it saves. It prints the gold that is on the disk.</summary>
internal sealed class KeepSavingCommand : Command
{
    private const int MostSaves = 10_000;

    private readonly Argument<string> dataDir = new("DIR");

    public KeepSavingCommand()
        : base("keep-saving", "Loads the save, then earns one gold and saves, over and over")
    {
        Hidden = true;
        Add(dataDir);
        SetAction(given => Run(given.GetRequiredValue(dataDir)));
    }

    private static void Run(string folder)
    {
        using var game = new TestGame(dataFolder: folder);
        var service = new DataService(new OldDataCheck(), new Node());
        game.Await(service.InitializeAsync());
        for (var save = 0; save < MostSaves; save++)
        {
            Console.WriteLine(game.Data.GoldCount++);
            service.SaveData(null);
        }
    }
}
