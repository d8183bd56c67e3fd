namespace Vesk.Tests;

public sealed class ShippedFileTests
{
    public enum Damage
    {
        Empty,
        Cut,
        Garbage,
        Missing,
    }

    /// <summary>Every file under content.</summary>
    public static TheoryData<string> Files => [.. ShippedContent.Files.Keys.Order(StringComparer.Ordinal)];

    /// <summary>
    /// What the game can do without, by the groups that it loads alike: every picture at once, every sound, every
    /// language, and so on; each other file alone; and last of all everything at once.
    /// </summary>
    public static TheoryData<string> Optional
    {
        get
        {
            // These prefixes are tested as groups, and files under them get no case of their own.
            string[] families = ["Art/", "SoundData/", "Localization/", "CallingData/", "Trivia/"];
            var optional = ShippedContent.Files.Keys.Where(file => !ShippedContent.IsEssential(file)).ToList();
            var alone = optional.Where(file => !Array.Exists(families, file.StartsWith)).Order(StringComparer.Ordinal);
            // The last entry is an empty prefix, which every file name starts with, so it takes
            // out all optional files at once.
            return [.. families, .. alone, ""];
        }
    }

    /// <summary>
    /// A list read once for the whole process serves only the launches that see the file as shipped: one that stands
    /// other text or bytes in for it, or has taken it out, reads what it sees.
    /// </summary>
    [Theory]
    [InlineData("none", true)]
    [InlineData("text", false)]
    [InlineData("bytes", false)]
    [InlineData("withdrawn", false)]
    public void OnlyALaunchThatSeesAFileAsShippedIsServedTheProcesssCopy(string standIn, bool seesShipped)
    {
        const string List = "Shop/Pictures";
        using var game = new TestGame();
        switch (standIn)
        {
            case "text":
                Content.Replace(List, "{}");
                break;
            case "bytes":
                Content.Replace(List + ".json", "{}"u8.ToArray());
                break;
            case "withdrawn":
                Content.Withdraw(List + ".json");
                break;
        }

        Assert.Equal(seesShipped, Content.SeesShipped(List));
        var shipped = Content.LoadShipped<Dictionary<string, object[]>>(List);
        Assert.NotEmpty(shipped!);
        // The next game sees the file as shipped whatever the case did, and must get the very same
        // object, not an equal one read again.
        using var next = new TestGame();
        Assert.True(Content.SeesShipped(List));
        Assert.Same(shipped, Content.LoadShipped<Dictionary<string, object[]>>(List));
        Assert.Null(Content.LoadShipped<Dictionary<string, object[]>>("Shop/NoSuchList"));
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void ADamagedShippedFileEndsTheLaunchOrIsLeftOutWithOneLine(string file)
    {
        var whole = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", file));
        var expected = ShippedContent.IsEssential(file) ? "ends the launch" : "is left out";
        foreach (var damage in Enum.GetValues<Damage>())
        {
            using var game = new TestGame();
            // An empty array stands for a file with no bytes, null for one that is not there at
            // all.
            Content.Replace(file, damage switch
            {
                Damage.Empty => [],
                Damage.Cut => whole[..(whole.Length / 2)],
                Damage.Garbage => [0xFF, 0x00, 0x9C, 0x7B, 0x13, 0xC3, 0x28],
                _ => null,
            });

            // The damage is part of both tuples only so that a failure names the kind that caused
            // it.
            Assert.Equal((damage, expected), (damage, Ending(game, file)));
        }
    }

    [Theory]
    [MemberData(nameof(Optional))]
    public void WithoutWhatItCanDoWithoutTheGameStartsAndPlaysAMatch(string files)
    {
        var left = ShippedContent.Files.Keys
            .Where(file => !ShippedContent.IsEssential(file) && file.StartsWith(files, StringComparison.Ordinal))
            .ToList();
        using var game = TestGame.AtHome().Close();
        // The files are emptied between the close and the start, so the whole launch runs without
        // them.
        left.ForEach(file => Content.Replace(file, []));

        game.Start().Settle();
        game.Open(GameContext.ShopPanel);
        VeskBus.Publish(PopupEvents.HIDE_POPUP, GameContext.ShopPanel);
        game.Settle().PlayUntilReview();
        game.Run(3);

        // One line per file: a loader that retried and reported again would fail here, and so
        // would one that said nothing.
        Assert.All(left, file => Assert.Single(game.Log, line => line.Message.Contains($"content/{file}: ")));
        // This is how a line of a stack trace begins, so a fault must be reported without one.
        Assert.DoesNotContain(game.Log, line => line.Message.Contains("   at ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Turns the outcome into words to compare. Only a ContentException that starts with the file's
    /// own path counts as a refusal; any other exception passes through and fails the test.
    /// </summary>
    private static string Ending(TestGame game, string file)
    {
        try
        {
            FairWhistleGame.Launch();
        }
        catch (ContentException refusal)
            when (refusal.Message.StartsWith($"content/{file}: ", StringComparison.Ordinal))
        {
            return refusal.Message.Contains('\n') ? "a refusal of several lines" : "ends the launch";
        }

        var lines = game.Log.Where(line => line.Message.Contains($"content/{file}: ")).ToList();
        // Left out means exactly one line about the file, at error level, and a file that Content
        // no longer reports as existing.
        var isLeftOut = (lines, Content.Exists(file)) is ([{ Level: LogLevel.Error }], false);
        return isLeftOut ? "is left out" : "goes on as it was";
    }
}
