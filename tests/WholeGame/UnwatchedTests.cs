using static Vesk.Events.VarTimelineSceneEvents;

namespace Vesk.Tests;

public sealed class UnwatchedTests
{
    /// <summary>
    /// A game that nobody looks at spares the strides, the fading rewards and the frames of a replay's first showing,
    /// and yet plays the same matches from the same seed: the same decisions, ratings and save, and the figures of each
    /// review stand where they would stand for a player as he comes to choose among them.
    /// </summary>
    [Fact]
    public void AGameThatNobodyWatchesPlaysItsMatchesAsAWatchedOneDoes()
    {
        var watched = Play(isWatched: true);

        Assert.True(watched.Reviews >= 3, $"only {watched.Reviews} reviews were played");
        Assert.Equal(watched, Play(isWatched: false));
    }

    private static (int Reviews, string Played) Play(bool isWatched)
    {
        using var game = new TestGame(seed: 3);
        game.Host.IsWatched = isWatched;
        var player = new AutoPlayer(game, Skill.Random, seed: 3);
        List<string> poses = [];
        game.Start();
        using var ends = VeskBus.Subscribe<List<WorldNode>>(
            TIMELINESCENE_ON_FIRST_TIMELINE_END,
            hips => poses.Add(string.Join(' ', hips.Select(hip => hip.Position))));
        float[] ratings = [player.PlayMatch(), player.PlayMatch(), player.PlayMatch()];

        // Each game draws its own device and account.
        game.Data.Name = game.Data.LastWriterDevice = game.Data.Id = "device";
        var played = $"{string.Join(' ', ratings)}\n{string.Join('\n', poses)}\n{DataModelJson.Write(game.Data)}";
        return (poses.Count, played);
    }
}
