/*
 * Checks when the record is saved, how a save survives trouble on the disk, and how the local file
 * and the cloud copy are reconciled. Saves are asked for through bus messages, whose callback must
 * run even when writing fails. DataFiles handles the folder, FirestoreUserDataService the cloud
 * document, and DataService picks between the two copies. Tests that need a prepared file write it
 * before Start or between Close and Start, since the game reads it on starting.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Vesk.Tests;

public sealed class SaveTests
{
    /// <summary>
    /// Reads the file again at each use, so it shows what is on disk and not the live record.
    /// </summary>
    private static DataModel Stored => DataModelJson.Read(File.ReadAllText(DataService.FilePath));

    [Fact]
    public void StartingBalancesComeOnceAndClosingKeepsTheLastReward()
    {
        using var game = TestGame.AtHome();
        var data = game.Data;
        Assert.Equal((250, 25, 25), (data.GoldCount, data.EnergyCount, data.GetEnergyLimit()));
        Assert.Equal((1, 1, 0), (data.freezeTimeBoosterCount, data.x2GoldBoosterCount, data.BoosterCount));

        // The game goes on without the focus, so a save made on losing it is not the last.
        game.Runtime.SetFocus(false);
        ResourceManager.Gold += 7;

        // 250 + 7. A second grant of the starting balances would show here as well.
        Assert.Equal(257, game.Relaunch().Data.GoldCount);
    }

    [Fact]
    public void TheAutosaveWaitsForTheIntervalAndATouch()
    {
        using var game = TestGame.AtHome();
        // Covers the whole screen above the other layers, so that the taps below reach nothing
        // that could react to them.
        game.Show(new Widget { Layer = int.MaxValue }.Fill().Blocking());
        // Saves made while the game settles are cleared away, so the count starts from nothing.
        game.Run(3).Log.Clear();
        int Saves() => game.Log.Count(line => line.Message.Contains("DATASERVICE SAVED!"));

        game.Run(10);
        Assert.Equal(0, Saves());

        game.TapAt(Vector2.One);
        // The second touch comes only four seconds after the first, so the two together make one
        // save.
        game.Run(4).TapAt(Vector2.One);
        Assert.Equal(1, Saves());
    }

    [Fact]
    public void AnUnreadableFileIsLeftAloneAndFlowsStillGoOn()
    {
        using var game = new TestGame();
        // Written before Start, so the game meets the torn file on its first read. It must still
        // be there unchanged after a save request and a close.
        DataFiles.Write(DataService.FileName, "{ torn");
        game.Expect("Task failed: ");
        game.Start();

        var wentOn = false;
        // A flow that waits for this callback would hang if an unsaved record meant no call.
        VeskBus.Publish<Action>(DataEvents.SAVE_DATA, () => wentOn = true);
        game.Close();

        Assert.True(wentOn && game.HasLogged("Failed to read file: "));
        Assert.Equal("{ torn", DataFiles.Read(DataService.FileName));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFile()
    {
        using var game = TestGame.AtHome();
        // A directory with the temporary file's name makes the write fail before the real file is
        // touched, so the old balance of 250 stays.
        Directory.CreateDirectory(DataService.FilePath + ".tmp");
        ResourceManager.Gold = 1;

        var wentOn = false;
        VeskBus.Publish<Action>(DataEvents.SAVE_DATA, () => wentOn = true);

        Assert.True(wentOn && game.HasLogged("Failed to write file"));
        Assert.Equal(250, Stored.GoldCount);
    }

    /// <summary>
    /// Where threads are allowed, a write waits for the disk beside the game: the next use of the folder sees it whole,
    /// the game's end waits for the last one, and one that fails there is told as any failed write is.
    /// </summary>
    [Fact]
    public void AWriteThatReachesTheDiskBesideTheGameIsSeenWholeAndItsFailureIsTold()
    {
        using var game = new TestGame();
        game.Host.AllowsThreads = true;
        var told = new List<DiskTrouble>();
        using var telling = DataFiles.Troubled.Subscribe(told.Add);
        DataFiles.Write("notes.txt", "first");
        DataFiles.Write("notes.txt", "second");
        // Reading has to wait for the pending writes and see the later one.
        Assert.Equal("second", DataFiles.Read("notes.txt"));

        // A directory that is not empty stands where the file should go, so it cannot be replaced.
        // The failure is reported once and leaves no temporary file behind.
        Directory.CreateDirectory(Path.Combine(DataFiles.PathOf("blocked.txt"), "inside"));
        DataFiles.Write("blocked.txt", "lost");
        Assert.False(DataFiles.IsOnDisk("blocked.txt"));
        Assert.False(DataFiles.Exists("blocked.txt.tmp"));
        Assert.Single(told);
        Assert.True(DataFiles.IsOnDisk("notes.txt"));

        DataFiles.Write("notes.txt", "last");
        // The path is taken before Dispose and the file is then read directly, without going
        // through DataFiles once the game has ended.
        var path = DataFiles.PathOf("notes.txt");
        game.Runtime.Dispose();
        Assert.Equal("last", File.ReadAllText(path));
        Assert.False(File.Exists(path + ".tmp"));
    }

    [Fact]
    public void AWorldCupSaveGetsItsCareerBack()
    {
        using var game = new TestGame();
        DataFiles.Write(DataService.FileName, """{"IsWorldCupActive":true,"CountryBackupIndex":3,"CurrentLevel":9}""");
        game.Start();

        // The country kept as a backup becomes the selected one, and level 9 of the cup gives way
        // to level 0.
        Assert.Equal((3, 0), (game.Data.SelectedCountryIndex, game.Data.CurrentLevel));
    }

    /// <summary>
    /// The member counts only at the top level, so the nested 2 in the first row is passed over.
    /// The text must also be one whole object: a torn end, a second value after it, an array or no
    /// text at all gives the fallback of -1, as a null does.
    /// </summary>
    [Theory]
    [InlineData("""{"a":[1,{"CountryBackupIndex":2}],"CountryBackupIndex":3,"z":{}}""", 3)]
    [InlineData("""{"CountryBackupIndex":null}""", -1)]
    [InlineData("""{"CountryBackupIndex":3,"a":""", -1)]
    [InlineData("""{"CountryBackupIndex":3} []""", -1)]
    [InlineData("""[{"CountryBackupIndex":3}]""", -1)]
    [InlineData("", -1)]
    public void AMemberIsPeekedFromTheSaveOnlyWhereTheSaveReadsWhole(string save, int peeked)
    {
        using var game = new TestGame();
        DataFiles.Write(DataService.FileName, save);

        Assert.Equal(peeked, new StoredValues().PeekStoredValue("CountryBackupIndex", -1));
    }

    [Fact]
    public void OrdinaryPushesAreThrottledAndForcedOnesAreNot()
    {
        using var game = TestGame.AtHome();
        // Sets the balance, saves in the given way, lets the push finish and returns what the
        // cloud then holds.
        int CloudGoldAfter(int gold, Action save)
        {
            game.Data.GoldCount = gold;
            save();
            return game.Run(1).Await(new FirestoreUserDataService().FetchUserData(game.Data.Id))!.GoldCount;
        }

        static void Save() => VeskBus.Publish<Action?>(DataEvents.SAVE_DATA, null);
        // Six minutes are enough for the first ordinary push to go. The second follows too soon,
        // so the cloud keeps 1, while the forced one goes regardless.
        game.Host.Advance(TimeSpan.FromMinutes(6));
        Assert.Equal(1, CloudGoldAfter(1, Save));
        Assert.Equal(1, CloudGoldAfter(2, Save));
        Assert.Equal(3, CloudGoldAfter(3, () => VeskBus.Publish(DataEvents.FORCE_SAVE_DATA)));
    }

    [Fact]
    public void APushWithoutAnAccountIsNotTakenForOne()
    {
        using var game = TestGame.AtHome();
        game.Host.Advance(TimeSpan.FromMinutes(6));
        static void Save() => VeskBus.Publish<Action?>(DataEvents.SAVE_DATA, null);

        FirebaseAuthenticator.SignOut(reLogin: false);
        game.Log.Clear();
        Save();
        Assert.True(game.Run(1).HasLogged("FIRESTORE User not logged in"));
        Assert.False(game.HasLogged("Data sent to server"));

        // Nothing went, so nothing holds back the next push.
        game.Await(FirebaseAuthenticator.LoginAsync(AuthTypes.DeviceID));
        // The clock has not been moved since the refused push, so this one goes only if that one
        // did not start the waiting time.
        Save();
        Assert.True(game.Run(1).HasLogged("Data sent to server"));
    }

    [Fact]
    public void TheCloudDocumentHoldsTheRecordAsBase64OfItsLengthAndItsGzip()
    {
        using var game = TestGame.Launch();
        var document = game.Await(Outside.Documents.Get(FirestoreUserDataService.Collection, game.Data.Id))!;
        // The first four bytes hold the length, least significant byte first, and the gzip stream
        // follows. The length counts the UTF-8 bytes before packing.
        var packed = Convert.FromBase64String((string)document["gameData"]!);
        using var gzip = new StreamReader(new GZipStream(new MemoryStream(packed[4..]), CompressionMode.Decompress));
        var json = gzip.ReadToEnd();

        Assert.Equal(["gameData", "installDate", "id", "email"], document.Keys);
        Assert.Equal(Encoding.UTF8.GetByteCount(json), BinaryPrimitives.ReadInt32LittleEndian(packed));
        Assert.StartsWith("{\"Name\":", json);
    }

    [Fact]
    public void TheCloudCopyBringsADeletedSaveBack()
    {
        using var game = TestGame.AtHome(save => save.GoldCount = 4321);
        game.Close();
        DataFiles.Delete(DataService.FileName);

        Assert.Equal(4321, game.Start().Data.GoldCount);
        // The copy from the cloud is also written to disk, so the next start does not depend on
        // the cloud for it.
        Assert.Equal(4321, Stored.GoldCount);
    }

    /// <summary>
    /// Text that is not a packed record is refused, with or without an id beside it. A document
    /// that is the bare record, without gameData, is read as it stands.
    /// </summary>
    [Theory]
    [InlineData("""{ "gameData": "damaged", "id": "x" }""", null)]
    [InlineData("""{ "gameData": "{}" }""", null)]
    [InlineData("""{ "GoldCount": 9, "IsFirstEconomySet": true, "Id": "ID" }""", 9)]
    public void OnlyAReadableCloudDocumentIsUsed(string document, int? cloudGold)
    {
        using var game = TestGame.AtHome(save => save.GoldCount = 77);
        var (id, file) = (game.Data.Id, LocalDocumentStore.FileOf(FirestoreUserDataService.Collection, game.Data.Id));
        game.Close().Expect("The cloud copy is unreadable");
        // The player's id is known only at run time, so it is put in place of the "ID" marker
        // here.
        DataFiles.Write(file, document.Replace("\"ID\"", $"\"{id}\""));

        game.Start();
        VeskBus.Publish(DataEvents.FORCE_SAVE_DATA);
        game.Run(1);

        Assert.Equal(cloudGold ?? 77, game.Data.GoldCount);
        // An unreadable document stays as it was even after a forced save, while a readable one is
        // replaced by that save.
        Assert.Equal(cloudGold is null, DataFiles.Read(file) == document);
    }

    /// <summary>
    /// The player's own copy wins even if it is older. Between two of the player's own, one from
    /// another device wins even when a second older, and on the same device the cloud must be
    /// strictly later, so a tie keeps the local copy.
    /// </summary>
    [Theory]
    [InlineData("me", "other", "tablet", 1, false)]
    [InlineData("other", "me", "phone", -1, true)]
    [InlineData("me", "me", "phone", 0, false)]
    [InlineData("me", "me", "phone", 1, true)]
    [InlineData("me", "me", "tablet", -1, true)]
    public void TheCopyIsChosenByOwnerThenDeviceThenTime(
        string localId, string cloudId, string cloudDevice, int cloudLead, bool cloudWins)
    {
        using var game = new TestGame();
        var local = new DataModel { Id = localId, LastWriterDevice = "phone", LastSaveTime = App.UtcNow };
        var cloud = new DataModel
        {
            Id = cloudId,
            LastWriterDevice = cloudDevice,
            LastSaveTime = App.UtcNow.AddSeconds(cloudLead),
        };

        Assert.Equal(
            new(cloudWins ? cloud : local, cloudWins), DataService.GetLatestDataWithSource(local, cloud, "me"));
    }

    [Fact]
    public void AnotherPlayersDocumentIsRefused()
    {
        using var game = TestGame.Launch();

        // An id with path steps would point outside its collection's folder, so it must be refused
        // with an exception.
        Assert.Throws<ServiceException>(() => game.Await(Outside.Documents.Set("Users", "../../GameData", [])));
    }
}
