namespace Vesk.Workbench;

public static class Testers
{
    /// <summary>Lists the device as the README tells a tester to, and launches the game again.</summary>
    public static TestGame AsTester(this TestGame game)
    {
        var listed = $$"""{ "tester_device_ids": "{{Outside.Device.Id}}" }""";
        File.WriteAllText(DataFiles.PathOf("remote-config.json"), listed);
        return game.Relaunch().Settle();
    }
}
