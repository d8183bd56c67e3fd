namespace Vesk.Tests;

public class WindowTests
{
    private const string SettingsButton = "mainmenu_settings_btn";

    [LinuxFact]
    [Trait("Category", "Slow")]
    public void TheRealProgramOpensItsWindowPlaysItsMusicTakesAClickAndSaves()
    {
        // A game without a window makes the save, and shows where the button lies.
        using var game = TestGame.AtHome();
        var (folder, size) = (game.Host.DataFolder, game.Runtime.Stage.WindowSize);
        var button = game.ReachableButtons.Single(candidate => candidate.Id == SettingsButton).ScreenPosition
            * game.Runtime.Stage.PixelsPerUnit;
        var (x, y) = ((int)button.X, size.Height - (int)button.Y);
        game.Close();

        var mix = Path.Combine(folder, "mix.raw");
        using var desktop = new VirtualDesktop();
        desktop.Variables["SDL_AUDIO_DRIVER"] = "disk";
        desktop.Variables["SDL_AUDIO_DISK_OUTPUT_FILE"] = mix;
        var program = desktop.Start(
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            Path.Combine(AppContext.BaseDirectory, "FairWhistle.dll"),
            $"--data-dir={folder}",
            $"--size={size.Width}x{size.Height}");
        VirtualDesktop.WaitUntil(() => program.HasExited || HasSound(mix), "the home screen's music");
        Assert.False(program.HasExited, "The game has ended by itself.");

        var window = desktop.Run("xdotool", "search", "--onlyvisible", "--name", "^Fair Whistle$");
        VirtualDesktop.WaitUntil(ClickIsHeard, "a click on the settings button");
        Assert.Equal(0, desktop.Close(program));

        Assert.DoesNotContain("Exception", File.ReadAllText(Path.Combine(folder, "game.log")));
        Assert.Contains(nameof(GameContext.SettingsPanel), game.Start().Data.PopupOpenCounts.Keys);

        // The music may begin while the splash screen still takes the clicks.
        bool ClickIsHeard()
        {
            desktop.Run("xdotool", "mousemove", "--window", window, $"{x}", $"{y}", "click", "1");
            return File.ReadAllText(Path.Combine(folder, "events.jsonl")).Contains("settings_panel");
        }
    }

    private static bool HasSound(string mix) =>
        File.Exists(mix) && File.ReadAllBytes(mix).AsSpan().ContainsAnyExcept((byte)0);
}
