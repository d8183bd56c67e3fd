/*
 * Builds the record of one incident from its story, its placement, the question put to the referee
 * and the points of its ruling. Of fills in the plain fields first, mapping the restart spot onto
 * the match's diagram and giving the cast their teams and bot numbers. The points of both sides
 * follow, and SumUp comes last because it reads them. Nothing is kept between calls except
 * constant tables. The incident must already have its Story, Ruling and Cast, and its constructor
 * makes this call after setting them.
 */
using static Vesk.Game.Simulation.ForceEventUpdated;

namespace Vesk.Game.Incidents;

/// <summary>Derives from an incident the record that the match stages and scores.</summary>
internal static class IncidentRecord
{
    // The match's pitch is a diagram with a larger penalty area: metres and its units at the lines of both.
    private static readonly (float Metres, float Units)[] Across =
        [(0, 0), (FieldMetres.PenaltyAreaHalfWidth, 3.2f), (Field.HalfWidth, 5.5f)];

    private static readonly (float Metres, float Units)[] Along =
        [(0, 0), (FieldMetres.HalfLength - FieldMetres.PenaltyAreaDepth, 5), (FieldMetres.HalfLength, 8)];

    /// <summary>
    /// Equals the last Units of Across and Along, so mapped points run from 0 to 11 and from 0 to
    /// 16. Change it together with those tables.
    /// </summary>
    private static readonly Vector2 CentreSpot = new(5.5f, 8);

    // Bots by the part of the pitch that they play in.
    private static readonly int[] Backs = [1, 2, 0, 3];
    private static readonly int[] Midfielders = [5, 6, 4, 7];
    /// <summary>
    /// Shares 4 and 7 with Midfielders without a clash, because PlayerOf draws a whole side from
    /// one list in any one incident.
    /// </summary>
    private static readonly int[] Forwards = [9, 8, 4, 7];

    public static ForceEventUpdated Of(Incident incident)
    {
        var (story, placement) = (incident.Story, incident.Placement);
        var question = Question.Of(story);
        var upAttacks = placement.Attackers == Team.TeamUp;
        var record = new ForceEventUpdated
        {
            name = incident.Name,
            timeLineSceneID = incident.Id,
            arisingEvent = story.Kind,
            whichTeamHasBall = placement.Attackers,
            isPositionHasBall = true,
            eventOccurPositions = OnMatchPitch(placement.Point(WhereItRestarts(story))),
            positionImportanceColor = question.Color,
            panelCaption = question.Caption.English!,
            captionLocalizationID = question.Caption.Id,
            eventExplanationLabel = string.Join(' ', [incident.SituationName, .. incident.Variants]),
            isPositionHasGiveBall = question.IsExtended,
            selectableActionsTeamUp = upAttacks ? question.Attackers : question.Defenders,
            selectableActionsTeamDown = upAttacks ? question.Defenders : question.Attackers,
            advantageButton = question.IsExtended ? SelectableActions.None : SelectableActions.Advantage,
            advantageButtonPoint = incident.Ruling.Points(SelectableActions.Advantage, toAttackers: true),
            offsideVarShowSeconds = story.Clock.ReplayTime(0),

            // The slider must move the line the way the finger goes, whichever side the camera is on.
            isOffsideVarCamReversed = placement.Direction(MotionMath.Towards(CameraDirector.OffsideBearing)).X > 0,
            playerIndexes = [.. incident.Cast.Select(actor => PlayerOf(incident, actor))],
        };
        // The ruling thinks in attackers and defenders, so the up team passes upAttacks and the
        // down team its opposite.
        record.decidedActionPointTeamUp = PointsOf(record.selectableActionsTeamUp, incident.Ruling, upAttacks);
        record.decidedActionPointTeamDown = PointsOf(record.selectableActionsTeamDown, incident.Ruling, !upAttacks);
        SumUp(record);
        return record;
    }

    /// <summary>
    /// Works on the story's own axes, where Z is 0 on the goal line and negative away from it. A
    /// corner is put on the goal line, a throw-in on the touchline, and a goal check at least 5
    /// out: a Z of -2 becomes -5, while -12 stays.
    /// </summary>
    private static Vector3 WhereItRestarts(Story story) => story.Kind switch
    {
        ArisingEvent.Corner => story.Spot with { Z = 0 },
        ArisingEvent.ThrowIn or ArisingEvent.ThrowInUseCheck => story.Spot with { X = Field.HalfWidth },
        ArisingEvent.GoalCheck => story.Spot with { Z = MathF.Min(story.Spot.Z, -5) },
        _ => story.Spot,
    };

    private static Vector2 OnMatchPitch(Vector3 point) =>
        CentreSpot + new Vector2(Scaled(point.X, Across), Scaled(point.Z, Along));

    /// <summary>
    /// Interpolates between the two marks around the distance from the centre, then gives back the
    /// sign: half of PenaltyAreaHalfWidth becomes 1.6 on Across, or -1.6 on the other side. A
    /// distance past the last mark is held there, so the search below finds a mark.
    /// </summary>
    private static float Scaled(float metres, (float Metres, float Units)[] marks)
    {
        var distance = MathF.Min(MathF.Abs(metres), marks[^1].Metres);
        // Starts at 1 so that there is a lower mark even for a distance of 0.
        var next = Array.FindIndex(marks, 1, mark => mark.Metres >= distance);
        var (from, to) = (marks[next - 1], marks[next]);
        var units = float.Lerp(from.Units, to.Units, (distance - from.Metres) / (to.Metres - from.Metres));
        return MathF.CopySign(units, metres);
    }

    private static PlayerEventData PlayerOf(Incident incident, Actor actor)
    {
        const float finalThird = -Field.Length / 3;
        var story = incident.Story;
        // Farther than a third of the pitch from the goal line, both sides are drawn from
        // Midfielders.
        var line = story.Spot.Z < finalThird ? Midfielders : actor.IsAttacker ? Forwards : Backs;
        // His rank within his own side, from 0. The id then shifts it: by 0 or 1 for attackers, by
        // up to the whole list for defenders. With id 7, a defender of rank 1 in Backs gets index
        // (1 + 3) % 4 = 0, bot 1; an attacker of rank 1 in Forwards gets 1 + 3 % 2 = 2, bot 4. Up
        // to four players of a side get different bots.
        var place =
            incident.Cast.TakeWhile(other => other != actor).Count(other => other.IsAttacker == actor.IsAttacker);
        var player = new PlayerEventData
        {
            playerTeam = incident.Placement.TeamOf(actor.IsAttacker),
            playerPosition = line[(place + incident.Id / 2 % (actor.IsAttacker ? 2 : line.Length)) % line.Length],
            isSelectable = story.HasCards,
            offsideValues = story.Kind != ArisingEvent.OffSide ? OffsideValues.None
                : actor.IsAttacker ? OffsideValues.Attacker
                : OffsideValues.Defender,
        };
        // The entries come with the new PlayerEventData, and this sets their points by the card of
        // each. Without cards it loops over an empty list and leaves them as they were made.
        foreach (var entry in story.HasCards ? player.punishmentPoints : [])
        {
            entry.point = incident.Ruling.Points(actor, entry.punishmentType);
        }

        return player;
    }

    /// <summary>
    /// A restart is scored per side: a throw-in that is rightly the attackers' earns 10 for them
    /// and -10 for the defenders.
    /// </summary>
    private static DecidedActionPoint[] PointsOf(SelectableActions offered, Ruling ruling, bool toAttackers) =>
    [
        .. GetSelectedActions(offered).Select(restart =>
            new DecidedActionPoint { selectedAction = restart, actionPoint = ruling.Points(restart, toAttackers) }),
    ];

    /// <summary>
    /// One restart is chosen, so its range is a plain maximum and minimum, but every player has a
    /// card decision of his own, so those are summed. A player due a yellow and a blameless one,
    /// with no arguable card, give 8 + 0 = 8 at best and -8 - 4 = -12 at worst.
    /// </summary>
    private static void SumUp(ForceEventUpdated record)
    {
        // An extended question offers no advantage button, so its point must not widen the range.
        var restarts = record.decidedActionPointTeamUp.Concat(record.decidedActionPointTeamDown)
            .Select(entry => entry.actionPoint)
            .Concat(record.isPositionHasGiveBall ? [] : [record.advantageButtonPoint])
            .ToArray();
        record.maxPositionPoint = restarts.Max();
        record.minusPositionPoint = restarts.Min();
        record.maxPlayerPunishmentPoints =
            record.playerIndexes.Sum(one => one.punishmentPoints.Max(card => card.point));
        record.minusPlayerPunishmentPoints =
            record.playerIndexes.Sum(one => one.punishmentPoints.Min(card => card.point));
    }
}
