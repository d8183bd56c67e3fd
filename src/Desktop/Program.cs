/*
 * Reads the command line and runs the game on what it says. Main declares the options and hands
 * their values to Play, which claims the data folder, opens the window, audio and host, builds the
 * runtime on them and stays in GameLoop.Run until the player quits. The exit code is 0 after an
 * ordinary end and 1 when the surroundings or the content stop the game.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Vesk.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var dataDir = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "The folder for the save, the settings and the log",
            HelpName = "DIR",
            DefaultValueFactory = _ => new DirectoryInfo(DataFolder.Usual),
        };
        var seed = new Option<int?>("--seed")
        {
            Description = "Makes chance fall the same way",
            HelpName = "N",
            CustomParser = WholeNumber,
        };
        var size = new SizeOption("The size of the window, which otherwise fits the screen");
        var command = new RootCommand("Fair Whistle: run the pitch, watch the replay, make the call.")
        {
            dataDir, seed, size,
        };
        // Without --seed the value is null and a random seed of 0 or more is drawn; Play logs
        // whichever is used, so a run can be repeated.
        command.SetAction(given => Play(
            given.GetRequiredValue(dataDir).FullName,
            given.GetValue(seed) ?? Random.Shared.Next(),
            given.GetValue(size)));
        return command.Parse(args).Invoke();
    }

    /// <summary>
    /// Takes digits with an optional sign, whatever the system's language: -12 passes, while 7.5,
    /// 1,000 and 3000000000, which overflows an int, add an error. The null returned with an error
    /// is not a missing seed, as a failed parse keeps the action from running.
    /// </summary>
    private static int? WholeNumber(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
        {
            return number;
        }

        result.AddError("--seed takes a whole number, such as 7.");
        return null;
    }

    /// <summary>Which faces draw Latin letters: the shipped ones, unless a file of theirs was not matched.</summary>
    private static void LogTheFaces()
    {
        foreach (var font in new[] { Styles.Display, Styles.Reading })
        {
            var face = font.Face;
            var whose = ShippedFaces.All.Contains(face) ? "shipped" : "the system's";
            var weight = face.FontStyle.Weight;
            Log.Info($"Latin letters in {font.Families[0]} are drawn in {whose} {face.FamilyName} {weight}.");
        }
    }

    private static int Play(string dataDir, int seed, SKSizeI? size)
    {
        // Already complete, so that the finally block has a task to settle if the folder or the
        // typefaces fail before the warming begins.
        var warming = Task.CompletedTask;
        try
        {
            // Claimed first and so released last: the runtime, the host with its log, the audio
            // and the window are closed before another copy can take the folder.
            using var folder = new DataFolder(dataDir);
            // Every screen has words on it, so a typeface that can't be read stops the game before its window opens.
            _ = ShippedFaces.All;
            warming = WarmUp.Begin();
            using var window = new GameWindow(size);
            using var audio = new SdlAudio();
            using var host = new DesktopHost(window, folder, seed) { Audio = audio.Device };
            using var runtime = new Runtime(host);
            runtime.Stage.WindowSize = window.Pixels;
            Log.Info($"{GlWindow.Title} {App.Version} started with seed {seed}.");
            LogTheFaces();
            FairWhistleGame.Launch();
            GameLoop.Run(window, host, runtime);
            return 0;
        }
        catch (Exception exception) when (exception is SurroundingsException or ContentException)
        {
            // The using declarations have unwound by now, so the message comes after the window
            // has closed and the folder's lock is free.
            StartFailure.Tell(exception.Message);
            return 1;
        }
        finally
        {
            WarmUp.Settle(warming, TimeSpan.FromSeconds(10));
        }
    }
}
