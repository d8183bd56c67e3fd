/*
 * Tests two kinds of game against disk faults: a simulated TestGame, whose state and log can be
 * read directly, and the real program on a virtual desktop, which is judged by its files, output
 * and exit code. SmallDisk puts a small file system under the data folder, which a test can fill
 * or freeze and later release. The tests first let the game work normally, then bring in the
 * fault, and in the end start the game again to see what really reached the disk.
 */
using System.Text.RegularExpressions;

namespace Vesk.Tests;

/// <summary>
/// When the disk, the save or the folder goes wrong, the player is told once, nothing hangs or throws, and nothing
/// that the player was shown is lost. The faults of the disk itself are real: a small file system filled to its last
/// bytes or frozen, and a folder removed under the real program.
/// </summary>
public sealed partial class DiskFaultTests : IDisposable
{
    private const int SavedGold = 4321;
    /// <summary>
    /// What GoldPack2 adds, so a granted purchase leaves 4421 gold.
    /// </summary>
    private const int PackGold = 100;
    /// <summary>
    /// Part of a log line, which is counted to prove that the player was told once.
    /// </summary>
    private const string Told = "The player is told that progress cannot be saved now";

    /// <summary>
    /// Used by the tests of the real program. The test framework makes a new instance for each test
    /// case, so no two cases share a folder.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("fair-whistle-").FullName;

    public enum Disk
    {
        /// <summary>Room for the store's small ledger, but not for the save.</summary>
        AlmostFull,
        Full,

        /// <summary>The folder and its files made unchangeable as the game runs.</summary>
        Frozen,
    }

    /// <summary>
    /// The player's answer to the message about an unreadable save; the last two need a cloud copy
    /// to exist.
    /// </summary>
    public enum Choice
    {
        StartAgain,
        Quit,
        CloudCopy,
        StartAgainOverTheCloudCopy,
    }

    /// <summary>
    /// Runs after the test method has disposed its own disk and desktop, so nothing of theirs still
    /// uses the folder.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// With room for the ledger the purchase counts, although the save fails; when nothing can be
    /// written, the player gets no gold.
    /// </summary>
    [RootTheory]
    [InlineData(Disk.AlmostFull, PackGold, "the disk is full")]
    [InlineData(Disk.Full, 0, "the disk is full")]
    [InlineData(Disk.Frozen, 0, "cannot be written to")]
    public void APurchaseOnAFaultyDiskIsGrantedOnceOrNotAtAllAndThePlayerIsToldOnce(Disk fault, int bought, string why)
    {
        using var game = TestGame.AtHome(save => save.GoldCount = SavedGold);
        game.Close();
        // The game is closed while the disk is put under its folder, and is then started on it.
        using var disk = SmallDisk.Under(game.Host.DataFolder);
        game.Start().Settle();
        Action spoil = fault switch
        {
            Disk.AlmostFull => () => disk.Fill(room: 24 * 1024),
            Disk.Full => () => disk.Fill(room: 0),
            _ => disk.Freeze,
        };
        // Comes after the start has settled, so the loading and first writes meet a healthy disk.
        spoil();

        game.Buy(ProductIds.GoldPack2);
        // Forces a save on top of the purchase; even if both fail, the log may hold just one
        // notice.
        VeskBus.Publish(DataEvents.FORCE_SAVE_DATA);
        var shown = game.Run(1).Data.GoldCount;
        Assert.True(game.Shows(why));
        game.Close();

        Assert.Equal(SavedGold + bought, shown);
        Assert.Single(game.Log, line => line.Message.Contains(Told));
        Assert.Empty(disk.Drafts());
        (fault == Disk.Frozen ? disk.Thaw : (Action)disk.MakeRoom)();
        // On the almost full disk the save lacks the purchase, so this start must add the 100 gold
        // from the ledger. The relaunch after it proves that the gold is not added twice.
        Assert.Equal(shown, game.Start().Run(2).Data.GoldCount);
        Assert.Equal(shown, game.Relaunch().Run(2).Data.GoldCount);
    }

    [Theory]
    [InlineData(Choice.StartAgain)]
    [InlineData(Choice.Quit)]
    [InlineData(Choice.CloudCopy)]
    [InlineData(Choice.StartAgainOverTheCloudCopy)]
    public void AnUnreadableSaveIsNamedKeptAndLeftToThePlayer(Choice choice)
    {
        byte[] garbage = [.. Enumerable.Range(0, 4000).Select(index => (byte)(index * index))];
        using var game = TestGame.AtHome(save => save.GoldCount = SavedGold);
        var cloudCopy = LocalDocumentStore.FileOf(FirestoreUserDataService.Collection, game.Data.Id);
        game.Close();
        // These two choices cover a player without a cloud copy, so the one that AtHome left is
        // removed.
        if (choice is Choice.StartAgain or Choice.Quit)
        {
            DataFiles.Delete(cloudCopy);
        }

        File.WriteAllBytes(DataService.FilePath, garbage);
        game.Log.Clear();
        game.Start().WaitFor(GameContext.MessageBox);
        game.Run(1);

        var failures = game.Log.Where(line => line.Level is LogLevel.Error or LogLevel.Exception).ToList();
        // Takes the part between the first two colons and then its last path segment: "Failed to
        // read file: folder/name: reason" gives "name". Single also proves that there was one
        // failure.
        Assert.Equal(DataService.FileName, Assert.Single(failures).Message.Split(": ")[1].Split('/')[^1]);
        Assert.DoesNotContain(game.Log, line => line.Message.Contains("   at "));
        Assert.True(game.Shows(DataService.FileName) && game.Shows("will not write over it"));
        // With a cloud copy, starting again lies behind "Other choices" and takes two answers,
        // while using the copy takes one.
        if (choice is Choice.CloudCopy or Choice.StartAgainOverTheCloudCopy)
        {
            Answer(game, choice == Choice.CloudCopy ? "Use that copy" : "Other choices");
        }

        if (choice != Choice.CloudCopy)
        {
            Answer(game, choice == Choice.Quit ? "Quit" : "Start again");
        }

        var aside = DataFiles.PathOf(DataService.FileName + ".damaged");
        if (choice == Choice.Quit)
        {
            Assert.True(game.Host.QuitRequested);
            Assert.Equal(garbage, File.ReadAllBytes(DataService.FilePath));
            Assert.False(File.Exists(aside));
            // Nothing was replaced, so there is no new save to check.
            return;
        }

        game.Run(3);
        Assert.Equal(garbage, File.ReadAllBytes(aside));
        var gold = game.Data.GoldCount;
        // The old gold comes back exactly when the cloud copy was chosen; starting again must not
        // bring it.
        Assert.Equal(choice == Choice.CloudCopy, gold == SavedGold);
        Assert.Equal(gold, DataModelJson.Read(DataFiles.Read(DataService.FileName)!).GoldCount);
        Assert.Equal(gold, game.Relaunch().Data.GoldCount);
        Assert.False(game.IsOpen(GameContext.MessageBox));
    }

    [Fact]
    public void AFolderRemovedUnderTheGameGetsItsAccountIdentityPreferencesAndProgressBack()
    {
        using var game = TestGame.AtHome(save => save.GoldCount = SavedGold);
        // Read before the folder goes, to prove that the same identity is written back and not a
        // new one.
        var (id, identity) = (game.Data.Id, DataFiles.Read("services/device.json"));

        Directory.Delete(DataFiles.Folder, recursive: true);
        VeskBus.Publish(DataEvents.FORCE_SAVE_DATA);
        game.Run(1);

        Assert.Equal(identity, DataFiles.Read("services/device.json"));
        Assert.True(DataFiles.Exists(Prefs.FileName) && DataFiles.Exists("services/accounts.json"));
        // The pair is evaluated from left to right, so the gold is also read after the relaunch.
        Assert.Equal((id, SavedGold), (game.Relaunch().Data.Id, game.Data.GoldCount));
    }

    [LinuxFact]
    public void AFolderRemovedUnderTheRealGameIsHeldAgainWhenItComesBackAndNoSecondCopyShares()
    {
        using var desktop = new VirtualDesktop();
        // This driver needs no sound device.
        desktop.Variables["SDL_AUDIO_DRIVER"] = "dummy";
        var game = new RealGame(desktop, folder);
        // Once these files exist, the game has taken the folder and saved; the same list shows
        // later that it has done so again.
        string[] held = ["game.lock", "services/device.json", Prefs.FileName, DataService.FileName];
        game.Until(() => held.All(name => File.Exists(Path.Combine(folder, name))), "the first save");
        var identity = File.ReadAllText(Path.Combine(folder, "services/device.json"));

        Remove(folder);
        Directory.CreateDirectory(folder);
        game.Until(() => held.All(name => File.Exists(Path.Combine(folder, name))), "the folder held again");
        var second = desktop.Start(Programs.Dotnet, Programs.Game, $"--data-dir={folder}", "--size=360x640");
        second.WaitForExit();

        // The second copy must give up, because the first holds the new folder too.
        Assert.Equal(1, second.ExitCode);
        Assert.Equal(identity, File.ReadAllText(Path.Combine(folder, "services/device.json")));
        game.Terminate();
    }

    [RootFact]
    public void OnAFullDiskTheRealGameCutsNoLineAndLeavesNoDraft()
    {
        // The disk is taken away after the programs that write to it.
        using var disk = SmallDisk.Under(folder);
        using var desktop = new VirtualDesktop();
        desktop.Variables["SDL_AUDIO_DRIVER"] = "dummy";
        var game = new RealGame(desktop, folder);
        game.Until(() => game.Log.Contains("The splash screen is gone"), "the first screen");
        disk.Fill(room: 0);
        var logged = File.ReadAllText(Path.Combine(folder, "game.log")).Length;
        // Clicks until a line in the log's format turns up in the error output, which shows that
        // the file did not take it.
        game.Until(() => Refused(game), "a line that the log could not take", () => game.Click(new(540, 400)));
        Assert.True(game.Quit() == 0, $"The game did not end cleanly:\n{string.Join('\n', game.Errors.TakeLast(20))}");
        disk.MakeRoom();
        var again = new RealGame(desktop, folder);
        again.Until(() => again.Log.Contains("The splash screen is gone"), "the home screen");
        again.Terminate();

        var log = File.ReadAllText(Path.Combine(folder, "game.log"));
        // The second run appends to the same log, so it must be longer, have two start lines and
        // no line glued to a cut one.
        Assert.True(log.Length > logged, "Nothing more was logged.");
        Assert.DoesNotMatch(JoinedLine(), log);
        Assert.Equal(2, StartLine().Count(log));
        Assert.Empty(disk.Drafts());
    }

    /// <summary>Removes a folder that a running game may be writing into meanwhile.</summary>
    private static void Remove(string path)
    {
        // Checks again after a deletion, because the game may have made the folder anew.
        for (var attempt = 1; Directory.Exists(path); attempt++)
        {
            // A file written during the deletion can make it fail. Up to attempt 49 that leads to
            // a short wait and another try; from the fiftieth on, the exception reaches the test.
            try
            {
                Directory.Delete(path, recursive: true);
            }
            catch (IOException) when (attempt < 50)
            {
                Thread.Sleep(20);
            }
        }
    }

    private static bool Refused(RealGame game)
    {
        // Searched under the list's own lock, so a writer that takes the same lock cannot add a
        // line midway.
        lock (game.Errors)
        {
            return game.Errors.Exists(line => StartOfALine().IsMatch(line));
        }
    }

    private static void Answer(TestGame game, string button)
    {
        // Single fails the test when the button is missing or shown twice, so no answer is skipped
        // silently.
        game.Tap(game.Shown<KitButton>().Single(shown => shown.Label.Text == button));
        game.Run(1);
    }

    [GeneratedRegex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} \[")]
    private static partial Regex StartOfALine();

    /// <summary>A line of the log that begins inside another.</summary>
    [GeneratedRegex(@"[^\n]\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} \[")]
    private static partial Regex JoinedLine();

    [GeneratedRegex(@"(?m)^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} \[Info\] Fair Whistle \S+ started")]
    private static partial Regex StartLine();
}
