/*
 * Follows one match from the tutorial to its replay and turns what each screen shows into a short
 * string such as "D 1 2 U", where D is the lower and U the upper side. Read stores that string
 * beside the expected one, and they are compared at the end. Reading relies on the clubs array,
 * which must hold the lower club first and be replaced when the fixture changes. The AutoPlayer
 * moves between screens, and a short run lets a screen finish appearing before it is read.
 */
using System.Text.RegularExpressions;

namespace Vesk.Tests;

public sealed partial class FixtureOrderTests
{
    /// <summary>
    /// Reads each screen that shows the match from left to right, as "D" and "U" for the lower and the upper side's
    /// name and the goals where they stand, and expects one order everywhere, each score beside its own club.
    /// </summary>
    [Fact]
    public void EveryScreenShowsTheFixtureTheSameWayRoundWithEachScoreBesideItsClub()
    {
        using var game = TestGame.Launch();
        var player = new AutoPlayer(game);
        // Collected first and checked together, so one wrong screen does not hide the others.
        var reads = new List<(string Screen, string Seen, string Expected)>();
        string[] clubs = ["TeamB", "TeamA"];
        // Reads the screen at once, with the club names that hold at this moment.
        void Read(string screen, Widget root, string expected) => reads.Add((screen, Reading(root), expected));

        // The tutorial starts at 2-1 to the upper side, and calls its clubs by plain names.
        player.PlayUntilKickOff();
        Read("tutorial scoreboard", game.Shown<ScoreboardController>().Single(), "D 1 2 U");
        player.PlayUntil(() => game.Shown<GiveBallPanel>().Any(panel => panel.GiveBallTeamUpButton.ActiveInTree));
        game.Run(1);
        Read("whose ball", game.Shown<GiveBallPanel>().Single(), "D U");
        player.PlayMatch();
        game.WaitFor(GameContext.Success, 1);
        game.Run(1);
        Read("tutorial result", game.Shown<FinalScore>().Single(), Expected(GlobalValues.levelEndData!.TeamScores));

        player.PlayUntil(() => CurrentCard(game) is not null);
        // The real match has other clubs than the tutorial, so the names are replaced before the
        // next screen is read.
        clubs = [.. Leagues.ClubsOf(CurrentCard(game)!.Stop!.fixture!).Select(club => club.teamName)];
        Read("home card", CurrentCard(game)!, "D U");
        player.PlayUntil(() => game.Shown<PlayEntryView>().Any());
        game.Run(1);
        Read("match entry", Clubs(game.Shown<PlayEntryView>().Single()), "D U");
        player.PlayUntil(() => game.Shown<StartCard>().Any());
        game.Run(1);
        Read("kick-off card", game.Shown<StartCard>().Single(), "D U");
        player.PlayUntilKickOff();
        var board = game.Shown<ScoreboardController>().Single();
        var match = player.Match!.MatchData;
        // The pair gives the upper side first: 3 and 1 must read "D 1 3 U". The uneven score shows
        // a board that swaps the sides.
        match.score = new ScorePair(3, 1);
        VeskBus.Publish(MatchEvents.MATCH_SCORE_UPDATED_NO_ANIMATION, match.score);
        Read("scoreboard", board, "D 1 3 U");
        player.PlayMatch();
        var goals = GlobalValues.levelEndData!.TeamScores;
        // A level score reads the same when swapped.
        Assert.True(goals[0] != goals[1], "the match should not end level, or the reading proves nothing");
        player.PlayUntil(() => game.Shown<FinalScore>().Any());
        game.Run(1);
        Read("result", game.Shown<FinalScore>().Single(), Expected(goals));

        // Kept now, because the current index may move on before the card of this match is looked
        // for.
        var played = GlobalValues.CurrentLevelInsideIndex;
        player.PlayUntil(() => PassedCard(game, played) is not null);
        Read("roadmap row", PassedCard(game, played)!, Expected(goals));
        // The card can be on screen before it can be tapped, so both are waited for.
        player.PlayUntil(() => PassedCard(game, played) is { } card && game.CanTap(card.Button));
        game.Tap(PassedCard(game, played)!.Button);
        game.WaitFor(GameContext.PlayEntry, 1);
        game.Run(1);
        // Here each club is followed by its own goals, so the upper side's come last, unlike on
        // the scoreboard.
        Read("replay entry", Clubs(game.Shown<PlayEntryView>().Single()), $"D {goals[0]} U {goals[1]}");

        Assert.All(reads, read => Assert.True(read.Seen == read.Expected, $"{read.Screen}: {read.Seen}"));

        // Labels "TeamB", "1 - 2" and "TeamA" give D, then 1 and 2, then U, which joins to "D 1 2
        // U".
        string Reading(Widget root)
        {
            (string Side, string Name)[] names = [("D", clubs[0]), ("U", clubs[1])];
            var tokens = new List<string>();
            foreach (var text in LeftToRight(root))
            {
                // When no club matches, the default pair has a null name, which the checks below
                // test for.
                var club = names.FirstOrDefault(name => text.Contains(name.Name, StringComparison.Ordinal));
                if (club.Name is not null)
                {
                    tokens.Add(club.Side);
                }

                // Takes numbers from a text with a club's name or from a bare score, so a title
                // like "Match 3" adds nothing.
                if (club.Name is not null || ScoreText().IsMatch(text))
                {
                    tokens.AddRange(Number().Matches(text).Select(number => number.Value));
                }
            }

            return string.Join(" ", tokens);
        }
    }

    /// <summary>The row of the two badges, without the price and the title around it.</summary>
    private static Widget Clubs(PlayEntryView entry) => (Widget)entry.FindAll<ClubBadge>().First().Parent!;

    /// <summary>
    /// These goals have the lower side first, the reverse of the pair set on the scoreboard.
    /// </summary>
    private static string Expected(int[] goals) => $"D {goals[0]} {goals[1]} U";

    /// <summary>
    /// Gives null away from the home screen, so it can serve as a condition to wait for.
    /// </summary>
    private static RoadmapItem? CurrentCard(TestGame game) =>
        game.Context == GameContext.MainMenu
            ? game.Shown<RoadmapItem>().FirstOrDefault(item => item.Stop?.itemType == ItemType.Current)
            : null;

    /// <summary>
    /// Looks for the passed state as well as the index, so the card is not found before the match
    /// counts as played.
    /// </summary>
    private static RoadmapItem? PassedCard(TestGame game, int inside) =>
        game.Context == GameContext.MainMenu
            ? game.Shown<RoadmapItem>().FirstOrDefault(item => item.Stop?.levelIndexInside == inside
                && item.Stop.itemType == ItemType.Passed)
            : null;

    /// <summary>The texts of the shown labels under a widget, in the order an eye reads them across.</summary>
    private static IEnumerable<string> LeftToRight(Widget root) =>
        root.FindAll<Label>()
            .Where(label => label is { ActiveInTree: true, AlphaInTree: > 0 } && label.Closest<MatchClock>() is null)
            .OrderBy(label => label.ScreenPosition.X)
            .Select(label => RichText.Strip(label.Text))
            .Where(text => text.Length > 0);

    /// <summary>
    /// Digits, spaces, colons, brackets and hyphens from start to end; one letter rules the text
    /// out.
    /// </summary>
    [GeneratedRegex(@"^[\d\s:()-]+$")]
    private static partial Regex ScoreText();

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();
}
