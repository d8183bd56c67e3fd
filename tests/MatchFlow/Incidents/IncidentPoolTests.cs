/*
 * Holds the library of incidents to its rules: each record can be staged and scored, the levels do
 * not repeat themselves, and no fixed way of answering does well. Answer turns a record into the
 * buttons on offer with their points, and the tests compare those with the record's own maximum.
 * RecordFaults feeds EveryIncident.Check, which gathers the faults of the whole library into one
 * failure. Ratings go through GlobalValues, whose list of points is shared, so AverageRating
 * empties it before each level.
 */
using static Vesk.Game.Simulation.SelectableActions;

namespace Vesk.Tests;

public sealed class IncidentPoolTests
{
    [Fact]
    public void EveryRecordCanBeStagedAndScored() => EveryIncident.Check(RecordFaults);

    [Fact]
    public void TheLevelsAreVaried()
    {
        using var game = new TestGame();
        var levels = Levels();

        // The ids must run from 0 to 178 in the pool's order, without a gap or a repeat.
        Assert.Equal(Enumerable.Range(0, 179), IncidentLibrary.Pool.Select(record => record.timeLineSceneID));
        Assert.Equal(7, levels.SelectMany(level => level).DistinctBy(incident => incident.Story.Kind).Count());
        Assert.InRange(
            levels.SelectMany(level => level).DistinctBy(incident => incident.SituationName).Count(), 45, 94);
        // No situation comes twice within a level, and the next line asks more of the first eight
        // levels, which may not share one even between them.
        Assert.All(levels, level => Assert.Distinct(level.Select(incident => incident.SituationName)));
        Assert.Distinct(levels.Take(8).SelectMany(level => level).Select(incident => incident.SituationName));
    }

    [Fact]
    public void TheTutorialAsksForWhatItsStepsPointAt()
    {
        using var game = new TestGame();
        var record = IncidentLibrary.Tutorial;
        var answer = Answer.Of(record);

        Assert.False(record.isPositionHasGiveBall);
        Assert.Equal("FreeKick to Red", answer.Ball);
        Assert.Equal("Yellow", answer.Cards[Answer.NameOf(record.playerIndexes[1])]);
    }

    /// <summary>
    /// The variant is the incident's Variants joined into one string, so "" picks an incident that
    /// has none. The same foul can earn different cards: a last man's tackle is yellow with a
    /// penalty but red with a free kick.
    /// </summary>
    [Theory]
    [InlineData("outstretched-leg", "widebox", Penalty, PunishmentType.None)]
    [InlineData("last-man-tackle", "", Penalty, PunishmentType.Yellow)]
    [InlineData("last-man-tackle", "through", FreeKick, PunishmentType.Red)]
    [InlineData("last-man-pull", "near", Penalty, PunishmentType.Red)]
    [InlineData("last-man-pull", "covered", FreeKick, PunishmentType.Yellow)]
    [InlineData("advantage", "reckless", Advantage, PunishmentType.Yellow)]
    [InlineData("stopped-on-the-line", "", Penalty, PunishmentType.Red)]
    [InlineData("retaliation", "", FreeKick, PunishmentType.None)]
    public void TheDefenderGetsWhatTheLawsSay(
        string situation, string variant, SelectableActions restart, PunishmentType card)
    {
        using var game = new TestGame();
        // The restart is tested by the search itself, since First throws when no incident has this
        // situation, variant and ruling together.
        var incident = IncidentLibrary.All.First(one => one.SituationName == situation
            && string.Concat(one.Variants) == variant
            && one.Ruling.Call == (restart, true));
        // Single also demands that just one of the players involved belongs to the defending side.
        var defender =
            incident.Record.playerIndexes.Single(player => player.playerTeam != incident.Placement.Attackers);

        // The right card is the one worth the most points to the player.
        Assert.Equal(card, defender.punishmentPoints.MaxBy(entry => entry.point)!.punishmentType);
    }

    [Fact]
    public void NoHabitPassesForJudgement()
    {
        using var game = new TestGame();
        // Each entry picks a button without judging the incident: the first, the second, the last,
        // or the first available of a fixed list of restarts. Favourite falls back to button 0
        // when none of its list is on offer.
        Func<ForceEventUpdated, int>[] buttons =
        [
            _ => 0,
            _ => 1,
            record => Answer.Choices(record).Count() - 1,
            record => Favourite(record, Penalty, FreeKick, Goal, Corner, ThrowIn, Advantage),
            record => Favourite(record, FreeKick, Goal, Corner, ThrowIn, Advantage),
            record => Favourite(record, Advantage, Goal),
        ];
        // Tries each button habit with each card and three choices of culprit, so the number of
        // habits is 6 x 3 times the number of cards.
        var habits =
            from button in buttons
            from card in Enum.GetValues<PunishmentType>()
            from target in new Func<ForceEventUpdated, int>[] { _ => 0, _ => 1, FirstDefender }
            select AverageRating(record => Answer.Choices(record).ElementAt(button(record)).Points
                + CardPoints(record, target(record), card));

        // The best blind habit may average at most 7.5, and the next line shows that full points
        // give 9.5, so judging the incident has to be worth at least 2 more.
        Assert.InRange(habits.Max(), 4.5, 7.5);
        Assert.Equal(9.5, AverageRating(record => record.maxPositionPoint + record.maxPlayerPunishmentPoints), 0.001);
    }

    [Fact]
    public void AWorkingCopyLeavesTheAuthoredIncidentAlone()
    {
        using var game = new TestGame();
        var authored = IncidentLibrary.Tutorial;
        // The incident is compared as text, so a field that Clone forgets shows up as well as one
        // that it shares.
        var before = Newtonsoft.Json.JsonConvert.SerializeObject(authored);
        var copy = authored.Clone();
        Assert.Equal(before, Newtonsoft.Json.JsonConvert.SerializeObject(copy));

        // Changes one value in each nested list: a copy that shared a list or its entries with the
        // authored incident would alter that one too.
        copy.playerIndexes[0].playerPosition++;
        copy.playerIndexes[1].punishmentPoints[0].point++;
        copy.decidedActionPointTeamUp[0].actionPoint++;
        copy.decidedActionPointTeamDown[0].actionPoint++;

        Assert.Equal(before, Newtonsoft.Json.JsonConvert.SerializeObject(authored));
    }

    [Fact]
    public void TheExtendedPanelsButtonsStandForTheRestartsThatThePitchKnows()
    {
        // Three flags give three entries, two of them the same restart. Repeats are kept and the
        // order counts.
        Assert.Equal([ThrowIn, ThrowIn, Advantage], ForceEventUpdated.GetSelectedActions(PlayOn | TurnOver | ThrowIn));
        Assert.Empty(ForceEventUpdated.GetSelectedActions(None));
    }

    /// <summary>
    /// A blank caption and an unknown one both give NoText instead of failing.
    /// </summary>
    [Theory]
    [InlineData("foulcheck", 2900)]
    [InlineData("  ", IncidentAuthoring.NoText)]
    [InlineData("No such caption", IncidentAuthoring.NoText)]
    public void ACaptionIsFoundInTheEnglishFile(string caption, int id)
    {
        using var game = new TestGame();
        Assert.Equal(id, ForceEventUpdated.GetLocalizationIdFromJson(caption));
    }

    /// <summary>
    /// A level is a row of ids, each used as an index into IncidentLibrary.All, so the order of
    /// that list decides which incidents a level holds.
    /// </summary>
    private static Incident[][] Levels() =>
        [.. RemoteLevels.Defaults().Select(row => row.posIndex.Select(id => IncidentLibrary.All[id]).ToArray())];

    /// <summary>
    /// The card's number is used as an index, so punishmentPoints must list its entries in the
    /// order of PunishmentType. The culprit scores the entry of the chosen card and the others
    /// score entry 0.
    /// </summary>
    private static float CardPoints(ForceEventUpdated record, int culprit, PunishmentType card) =>
        record.playerIndexes.Select((one, index) => one.punishmentPoints[index == culprit ? (int)card : 0].point).Sum();

    /// <summary>
    /// FindIndex would give -1 without a defender, and CardPoints would then punish nobody;
    /// RecordFaults asks for both sides in each record.
    /// </summary>
    private static int FirstDefender(ForceEventUpdated record) =>
        record.playerIndexes.FindIndex(player => player.playerTeam != record.whichTeamHasBall);

    /// <summary>The button of the first of some restarts that is on offer to the attackers.</summary>
    private static int Favourite(ForceEventUpdated record, params SelectableActions[] restarts) => restarts
        .Select(restart => Answer.Choices(record).ToList().FindIndex(choice =>
            choice.Restart == restart && (choice.Team == record.whichTeamHasBall || restart == Advantage)))
        .FirstOrDefault(index => index >= 0);

    /// <summary>
    /// Plays each level as if its incidents were answered with the given points, and averages the
    /// ratings of the levels.
    /// </summary>
    private static double AverageRating(Func<ForceEventUpdated, float> points) => Levels().Average(level =>
    {
        // The list is static and outlives a level, so points left in it would count towards the
        // next rating.
        GlobalValues.positionGainedPoints.Clear();
        foreach (var record in level.Select(incident => incident.Record))
        {
            // Passes the worst, the gained and the best possible points, each with the call and
            // the cards added together.
            GlobalValues.PositionEnded(
                record.minusPositionPoint + record.minusPlayerPunishmentPoints,
                points(record),
                record.maxPositionPoint + record.maxPlayerPunishmentPoints);
        }

        return GlobalValues.GetRefereePositionsPoint();
    });

    /// <summary>
    /// Returns the rules that a record breaks, in the order of the table; EveryIncident.Check
    /// reports at most two for an incident.
    /// </summary>
    private static IEnumerable<string> RecordFaults(Incident incident)
    {
        var record = incident.Record;
        var (players, point) = (record.playerIndexes, record.eventOccurPositions);
        var (kind, flank) = (record.arisingEvent, incident.Placement.Direction(Vector3.UnitX).X);
        // The two sides' restarts are flags. With isPositionHasGiveBall no restart may be offered
        // to both sides; without it, neither side may have TurnOver or a flag above it.
        var (up, down) = (record.selectableActionsTeamUp, record.selectableActionsTeamDown);
        // Measures the distance to the attacked goal line on a pitch 16 long. With the ball at Y =
        // 14, TeamDown is 2 away from it and the other side 14, so one limit serves both
        // directions.
        var depth = record.whichTeamHasBall == Team.TeamDown ? 16 - point.Y : point.Y;
        (bool Holds, string Rule)[] rules =
        [
            (players.Count <= 6 && players.DistinctBy(one => one.playerTeam).Count() == 2, "both sides take part"),
            (players.DistinctBy(one => (one.playerTeam, one.playerPosition)).Count() == players.Count, "no bot twice"),
            (Answer.Choices(record).Count(choice => choice.Points == 10) == 1, "one button is the right one"),
            (record.minusPositionPoint < 0, "a wrong call costs"),
            (record.isPositionHasGiveBall ? (up & down) == 0 : (up | down) < TurnOver, "the panel has its buttons"),
            (point is { X: >= 0 and <= 11, Y: >= 0 and <= 16 }, "it is on the pitch"),
            (kind != ArisingEvent.Corner || depth == 0, "it is on the goal line"),
            (kind != ArisingEvent.ThrowIn || point.X is 0 or 11, "it is on the touchline"),
            (kind is not (ArisingEvent.GoalCheck or ArisingEvent.CornerUseCheck) || depth < 3, "it is in the area"),
            (kind != ArisingEvent.CornerUseCheck || flank < 0, "the corner comes from the left"),
        ];
        return rules.Where(rule => !rule.Holds).Select(rule => $"should hold: {rule.Rule}");
    }
}
