/*
 * Damages the game's files, or makes the disk refuse them, and checks that the game still starts,
 * names the bad file and loses no progress. The main test closes a healthy game, takes a snapshot
 * of its folder, and for each kind of damage restores that snapshot, spoils one file and starts
 * the same TestGame again. The other tests cover a garbage save that the player replaces, broken
 * shipped content and a full disk. Snapshot and Restore work on DataFiles.Folder, so the game must
 * be closed around them.
 */
namespace Vesk.Tests;

public sealed class DamagedFileTests
{
    /// <summary>
    /// Stands in the test data for a path that contains the player's id, which is known once a game
    /// runs.
    /// </summary>
    private const string CloudCopy = "the cloud copy";
    private const int SavedGold = 4321;

    public enum Damage
    {
        Truncated,
        Empty,
        Garbage,
        WrongKind,
        WrongMember,
    }

    /// <summary>Each file that the game reads, and a text for it in which a member has the wrong type.</summary>
    public static TheoryData<string, string> Files => new()
    {
        { DataService.FileName, """{ "GoldCount": "plenty" }""" },
        { CloudCopy, """{ "gameData": 7 }""" },
        { Prefs.FileName, """{ "FirebaseAuthType": { "a": 1 } }""" },
        { GameSettings.FileName, """{ "Links": 7 }""" },
        { LocalRemoteConfig.FileName, """{ "game_economy": 7 }""" },
        { "services/accounts.json", """{ "Accounts": 7 }""" },
        { "services/device.json", """{ "Id": [7] }""" },
        { "services/notifications.json", """{ "Scheduled": "soon" }""" },
        { "services/store.json", """{ "Pending": [null] }""" },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void ADamagedFileIsNamedAndKeptAndCostsNoProgress(string file, string wrongMember)
    {
        using var game = TestGame.AtHome();
        // Puts the real path in place of the cloud copy's label, and gives the player the gold
        // that is looked for after the damage.
        var cloudFile = CloudFileOf(game);
        (file, game.Data.GoldCount) = (file == CloudCopy ? cloudFile : file, SavedGold);
        game.Close().Expect(file);
        game.Expect("Task failed: ");
        // Taken after the close, so that the snapshot already holds the 4321 gold.
        var healthy = Snapshot();
        // A file that this game has not written gets a short text instead, so there is something
        // to cut: half of its 20 bytes is { "Offline.
        var whole = healthy.GetValueOrDefault(DataFiles.PathOf(file)) ?? """{ "Offline": false }"""u8.ToArray();

        foreach (var damage in Enum.GetValues<Damage>())
        {
            var damaged = damage switch
            {
                Damage.Truncated => whole[..(whole.Length / 2)],
                Damage.Empty => [],
                Damage.Garbage => [0xFF, 0x00, 0x9C, 0x7B, 0x13, 0xC3, 0x28],
                Damage.WrongKind => "[1, 2, 3]"u8.ToArray(),
                _ => System.Text.Encoding.UTF8.GetBytes(wrongMember),
            };
            // Undoes the round before, including copies set aside then, which would otherwise
            // count as kept in this round.
            Restore(healthy);
            File.WriteAllBytes(DataFiles.PathOf(file), damaged);
            // With an empty log, isNamed can be true only through this round's own lines.
            game.Close(killed: true).Log.Clear();

            game.Start().Run(1);
            Assert.NotEmpty(game.ReachableButtons);
            // Makes the game write while the damage is fresh, which is when a careless save would
            // destroy the file.
            VeskBus.Publish(DataEvents.FORCE_SAVE_DATA);
            game.Run(1).Close();

            var isNamed = game.Log.Exists(line => line.Level == LogLevel.Error && line.Message.Contains(file));
            // The damaged bytes may lie under the file's own path or under a longer one that
            // contains it, such as one ending in .damaged.
            var isKept = Snapshot().Any(left => left.Key.Contains(DataFiles.PathOf(file)) && Same(left.Value, damaged));
            // When the save itself is damaged, progress rests on the cloud copy, which must stay
            // byte for byte the same; otherwise the save must still hold the gold.
            var isProgressSafe = file == DataService.FileName
                ? Same(healthy[DataFiles.PathOf(cloudFile)], File.ReadAllBytes(DataFiles.PathOf(cloudFile)))
                : DataModelJson.Read(DataFiles.Read(DataService.FileName)!).GoldCount == SavedGold;
            // The damage is part of the pair so that a failure shows which kind caused it.
            Assert.Equal((damage, true, true, true), (damage, isNamed, isKept, isProgressSafe));
        }
    }

    [Fact]
    public void AWholeMatchAfterStartingAgainFromAGarbageSaveReachesItsResultAndKeepsTheFile()
    {
        // The cast keeps the low eight bits, so 16 gives 0 and 17 gives 33; the same bytes come
        // out on each run.
        byte[] garbage = [.. Enumerable.Range(0, 4000).Select(index => (byte)(index * index))];
        using var game = new TestGame();
        File.WriteAllBytes(DataService.FilePath, garbage);
        game.Start().WaitFor(GameContext.MessageBox);
        game.Run(1).Tap(game.Shown<KitButton>().Single(button => button.Label.Text == "Start again"));
        game.WaitFor(GameContext.FirstEntryPopup);

        // For a real new player this begins the first run again, and deletes the save.
        PerRun<LocalNetwork>.Value.Reachability = NetworkReachability.ReachableViaCarrierDataNetwork;
        var player = new AutoPlayer(game.Run(3));
        player.PlayMatch();
        player.PlayMatch();
        game.WaitFor(GameContext.Success);
        game.Close();

        Assert.True(game.HasLogged("Failed to read file: ") && !game.HasLogged("Task failed: "));
        Assert.Equal(garbage, File.ReadAllBytes(DataService.FilePath + ".damaged"));
    }

    [Fact]
    public void ABrokenShippedFileIsNamed()
    {
        const string Torn = "{ \"Links\": ";
        using (var game = new TestGame())
        {
            // Replaced before Start, which reads it; without readable settings the game refuses to
            // start.
            Content.Replace("Config/settings", Torn);
            var refusal = Assert.Throws<ContentException>(() => game.Start());
            Assert.StartsWith("content/Config/settings.json: ", refusal.Message);
        }

        using (var game = new TestGame())
        {
            // Unlike the settings, a torn remote config is logged and the game starts, with 250
            // gold for a new player.
            Content.Replace(LocalRemoteConfig.ShippedResource, Torn);
            game.Expect("Task failed: ");
            game.Start();
            Assert.True(game.HasLogged("content/Config/remote-config.json: "));
            Assert.Equal(250, game.Data.GoldCount);
        }
    }

    [RootFact]
    public void AFullDiskKeepsEveryFileAsItWasAndTheGameGoesOn()
    {
        using var game = TestGame.AtHome(save => save.GoldCount = SavedGold);
        game.Close();
        // Deleted before the snapshot, so the comparison at the end does not cover the journal.
        DataFiles.Delete(EventJournal.FileName);
        using var disk = SmallDisk.Under(game.Host.DataFolder);
        var before = Snapshot();

        disk.Fill(room: 0);
        game.Start().Settle().PlayMatch();
        game.WaitFor(GameContext.Success);
        game.Close();
        disk.MakeRoom();

        Assert.True(game.HasLogged($"Failed to write file {DataService.FilePath}"));
        // Goes through the files that existed before, so a new file would not fail here.
        Assert.All(before, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
        Assert.Equal(SavedGold, game.Start().Data.GoldCount);
    }

    private static string CloudFileOf(TestGame game) =>
        LocalDocumentStore.FileOf(FirestoreUserDataService.Collection, game.Data.Id);

    private static bool Same(byte[] one, byte[] other) => one.AsSpan().SequenceEqual(other);

    private static Dictionary<string, byte[]> Snapshot() =>
        Directory.GetFiles(DataFiles.Folder, "*", SearchOption.AllDirectories)
            .ToDictionary(path => path, File.ReadAllBytes);

    private static void Restore(Dictionary<string, byte[]> files)
    {
        // Deletes files but no folders, so the paths written below still have their folders.
        Snapshot().Keys.ToList().ForEach(File.Delete);
        foreach (var (path, bytes) in files)
        {
            File.WriteAllBytes(path, bytes);
        }
    }
}
