using System.Diagnostics;

namespace Vesk.Tests;

/// <summary>
/// Each file that the game keeps in its data folder, damaged in each way a disk or a hand can damage it: the game
/// starts, reaches home, opens the shop, plays to a match's review and quits, in bounded time, with no trace in the
/// log, the player's progress kept, and no more than one line that names the file. A damaged save asks the player
/// instead, and quitting leaves it as it was.
/// </summary>
public sealed class DataFolderTests
{
    private const int SavedGold = 4321;
    private const string CloudCopy = "the cloud copy";

    private static readonly Lazy<Dictionary<string, byte[]>> Played = new(PlayOnce);

    public enum Damage
    {
        Empty,
        Cut,
        Garbage,
        List,
        Text,
        Folder,
    }

    /// <summary>Every file that a game which has been played and has bought something leaves in its folder.</summary>
    public static TheoryData<string, Damage> Cases
    {
        get
        {
            string[] files =
            [
                DataService.FileName, Prefs.FileName, GameSettings.FileName, LocalRemoteConfig.FileName,
                EventJournal.FileName, EventJournal.OlderFileName, "services/accounts.json", "services/device.json",
                "services/device-spare.json", "services/store.json", "services/notifications.json",
                "services/cloud-values.json", CloudCopy,
            ];
            var cases = new TheoryData<string, Damage>();
            foreach (var file in files)
            {
                foreach (var damage in Enum.GetValues<Damage>())
                {
                    cases.Add(file, damage);
                }
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void ADamagedFileCostsNoProgressAndIsNamedOnceAtMost(string file, Damage damage)
    {
        var folder = Directory.CreateTempSubdirectory("fair-whistle-").FullName;
        try
        {
            foreach (var (kept, bytes) in Played.Value)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, kept))!);
                File.WriteAllBytes(Path.Combine(folder, kept), bytes);
            }

            var name = file == CloudCopy
                ? Played.Value.Keys.Single(key => key.StartsWith("services/documents/", StringComparison.Ordinal))
                : file;
            var path = Path.Combine(folder, name);
            var whole = File.Exists(path) ? File.ReadAllBytes(path) : """{ "Offline": false }"""u8.ToArray();
            var damaged = Damaged(damage, whole);
            File.Delete(path);
            if (damage == Damage.Folder)
            {
                Directory.CreateDirectory(Path.Combine(path, "inside"));
            }
            else
            {
                File.WriteAllBytes(path, damaged);
            }

            var clock = Stopwatch.StartNew();
            using (var game = new TestGame(dataFolder: folder))
            {
                if (name == DataService.FileName)
                {
                    // The save's own ending: the player is asked, and quits with the file as it was.
                    game.Start().WaitFor(GameContext.MessageBox);
                    Answer(game.Run(1), "Other choices");
                    Answer(game, "Quit");
                    Assert.True(game.Host.QuitRequested);
                    game.Close();
                    var isKept = damage == Damage.Folder
                        ? Directory.Exists(path)
                        : damaged.AsSpan().SequenceEqual(File.ReadAllBytes(path));
                    Assert.True(isKept);
                }
                else
                {
                    game.Start().Settle();
                    game.Open(GameContext.ShopPanel);
                    VeskBus.Publish(PopupEvents.HIDE_POPUP, GameContext.ShopPanel);
                    game.Settle().PlayUntilReview();
                    game.Run(2).Close();
                }

                // What this launch logged; the empty engine that follows it reads the settings again.
                var naming = game.Log.Where(line => line.Level >= LogLevel.Warning && line.Message.Contains(name));
                Assert.True(naming.Count() <= 1, string.Join('\n', naming.Select(line => line.Message)));
                Assert.DoesNotContain(game.Log, line => line.Message.Contains("   at ", StringComparison.Ordinal));
                Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(20));
                // The game's own records take their place back from a folder, which is kept aside.
                var isOwnRecord = name.StartsWith("services/", StringComparison.Ordinal) || name == Prefs.FileName;
                isOwnRecord &= Played.Value.ContainsKey(name);
                Assert.False(damage == Damage.Folder && isOwnRecord && Directory.Exists(path));
                if (name != DataService.FileName)
                {
                    var save = DataModelJson.Read(DataFiles.Read(DataService.FileName)!);
                    Assert.True(save.GoldCount >= SavedGold, $"{save.GoldCount} gold");
                }
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A file's bytes as this damage leaves them; a folder in its place is the caller's to make.</summary>
    public static byte[] Damaged(Damage damage, ReadOnlySpan<byte> whole) => damage switch
    {
        Damage.Empty => [],
        Damage.Cut => whole[..(whole.Length / 2)].ToArray(),
        Damage.Garbage => [0xFF, 0x00, 0x9C, 0x7B, 0x13, 0xC3, 0x28],
        Damage.List => "[1, 2, 3]"u8.ToArray(),
        _ => "\"a text\""u8.ToArray(),
    };

    private static void Answer(TestGame game, string button)
    {
        if (game.Shown<KitButton>().FirstOrDefault(shown => shown.Label.Text == button) is { } answer)
        {
            game.Tap(answer);
            game.Run(1);
        }
    }

    /// <summary>A player who has bought something and played a match; and an older events file.</summary>
    private static Dictionary<string, byte[]> PlayOnce()
    {
        using var game = TestGame.AtHome(save => save.GoldCount = SavedGold);
        game.Buy(ProductIds.GoldPack2);
        game.PlayUntilReview();
        game.Run(2).Close();
        File.Copy(DataFiles.PathOf(EventJournal.FileName), DataFiles.PathOf(EventJournal.OlderFileName), true);
        return Directory.GetFiles(game.Host.DataFolder, "*", SearchOption.AllDirectories).ToDictionary(
            path => Path.GetRelativePath(game.Host.DataFolder, path).Replace('\\', '/'),
            File.ReadAllBytes);
    }
}
