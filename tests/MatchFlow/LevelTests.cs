/*
 * Checks the career's level data, the choice of events and throws for a match, and what is kept
 * and shown when a match ends or begins. The tests create a TestGame before touching the
 * catalogue, the message bus or the global values, and dispose of it at the end. The data tests
 * call the code directly, while the result and stripe tests drive a running game by messages, taps
 * and steps.
 */
namespace Vesk.Tests;

public sealed class LevelTests
{
    [Fact]
    public void EveryLevelKeepsItsIncidentsApartAndClearOfBothWhistles()
    {
        using var game = new TestGame();
        var levels = LevelCatalogue.Career;
        Assert.Equal(Enumerable.Range(0, 50), levels.Select(level => level.index));
        Assert.All(levels, level =>
        {
            var minutes = level.forceEvents.Select(slot => slot.EventTime).ToArray();
            Assert.Equal(4, minutes.Length);
            // Minutes 41 to 46 are kept free around the break, and 86 onwards before the end: 40,
            // 47 and 85 pass.
            Assert.All(minutes, minute => Assert.True(minute is < 41 or (> 46 and < 86)));
            // The difference keeps its sign, so this also demands rising order: 12 then 22 passes,
            // 22 then 12 gives -10 and fails.
            Assert.All(minutes.Zip(minutes.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 10));
            Assert.All(level.teamFormation, formation => Assert.Equal(10, formation.players.Length));
        });
    }

    [Fact]
    public void RowsPairByTheirPlaceAndChanceFillsTheGaps()
    {
        using var game = new TestGame();
        // The row names level 7 but stands first, so it must go to levels[0]. Its positions are
        // clamped to the pool of nine: -5 becomes 0, 999 becomes 8, and 3 stays.
        game.Data.RemoteLevelDatas = RemoteLevels.ParseArray("""[{"levelIndex":7,"posIndex":[-5,999,3]}]""")!;
        var pool = Enumerable.Range(0, 9).Select(id => new ForceEventUpdated { timeLineSceneID = id }).ToArray();
        var levels = LevelCatalogue.Career;

        new LevelDataSetView().SetDatas(levels, pool);

        Assert.Equal([0, 8, 3], levels[0].forceEvents[..3].Select(slot => slot.Event!.timeLineSceneID));
        // The fourth slot and the levels without a row have no position given, so only membership
        // of the pool can be asserted.
        Assert.All(levels.SelectMany(level => level.forceEvents), slot => Assert.Contains(slot.Event, pool));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(75, false)]
    public void AMatchThatStartsLateIsSparedTheEarlierThrows(float startMinute, bool isThrown)
    {
        using var game = new TestGame();
        var script = new MatchScript();
        script.RegisterThrows(startMinute);
        Assert.Equal(isThrown, script.TakeThrow(76) is not null);
    }

    /// <summary>
    /// Three matches are done, so index 3 is the newest. Playing it moves the career to 4,
    /// replaying 1 leaves it at 3, and skipping 3 still advances but stores a rating of 0.
    /// </summary>
    [Theory]
    [InlineData(3, false, 4, 9.5f)]
    [InlineData(1, false, 3, 9.5f)]
    [InlineData(3, true, 4, 0)]
    public void AResultIsStoredAtThePlacePlayedAndOnlyTheNewestMatchAdvances(
        int played, bool isSkipped, int expectedLevel, float expectedRating)
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(3));
        GlobalValues.CurrentLevelIndex = GlobalValues.CurrentLevelInsideIndex = played;
        GlobalValues.positionGainedPoints = [(-10, 10, 10)];

        VeskBus.Publish(new LevelEvents.OnLevelEnd { TeamScores = [4, 2], IsSkiped = isSkipped });
        game.Run(1);

        // Read back after a killed relaunch, so the result must already have been saved by then.
        var saved = game.Relaunch(killed: true).Data;
        Assert.Equal(expectedLevel, saved.CurrentLevel);
        // A replay overwrites its own entry, so the count stays level with the career.
        Assert.Equal(expectedLevel, saved.LevelSuccesses.Count);
        Assert.Equal(expectedRating, saved.LevelSuccesses[$"{played}"]);
        Assert.Equal([4, 2], saved.LevelTeamScores[$"{played}"]);
    }

    /// <summary>
    /// As the stripes sweep off the new screen they fade, so that the last of them, going off alone over the rating or
    /// a card, is never seen as a solid block of grass.
    /// </summary>
    [Fact]
    public void TheStripesFadeAsTheySweepOffTheNewMatch()
    {
        using var game = TestGame.AtHome(Saves.Experienced);
        var transition = game.Find<LevelTransition>();
        game.Tap("roadmapitem0_btn");
        game.Tap("palyentry_freeplay_btn");
        var stripes = transition.Children.OfType<Widget>().First().Children.OfType<Widget>().ToArray();
        var canvas = SKRect.Create(Stage.CanvasSize.X, Stage.CanvasSize.Y);
        // Shares are summed stripe by stripe, so stripes that overlapped would count twice.
        float Covered() => stripes.Sum(stripe => Area(SKRect.Intersect(stripe.ScreenRect, canvas))) / Area(canvas);
        // Full cover has to be awaited first, because the next wait would otherwise be met while
        // the stripes are still coming on.
        game.RunUntil(() => transition.Active && Covered() > 0.99f, 5);
        game.RunUntil(() => Covered() < 0.99f, 20);

        var solid = new List<string>();
        for (var frame = 0; transition.Active && frame < 120; frame++)
        {
            var (share, alpha) = (Covered(), transition.AlphaInTree);
            // Under a quarter of the screen the stripes may be at most half opaque, and under a
            // tenth at most 0.2: a share of 0.08 at 0.3 is a fault.
            if ((share is > 0 and < 0.25f && alpha > 0.5f) || (share is > 0 and < 0.1f && alpha > 0.2f))
            {
                solid.Add($"frame {frame}: {share:P0} of the screen under stripes at {alpha:F2}");
            }

            game.Step();
        }

        Assert.False(transition.Active);
        Assert.Empty(solid);
        Assert.Equal(GameContext.Simulation2D, game.Context);

        static float Area(SKRect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;
    }
}
