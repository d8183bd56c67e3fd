using static Vesk.Events.LevelEvents;

namespace Vesk.Game.MatchFlow;

/// <summary>The positions of one match, as the rating and the result screen want them.</summary>
public sealed class MatchReport
{
    private readonly List<OnLevelEnd.PositionContainer> _container = [];

    /// <summary>How many positions the referee reached and judged.</summary>
    public int InterveneCount => _container.Count(position => !position.isMissed);

    public void AddJudged(ForceEventUpdated incident, DecisionScore score)
    {
        var line = Add(incident, score.Gained);
        line.points = [score.Gained, incident.MaxPoints];
        line.decisions = [.. score.Decisions];
    }

    /// <summary>A miss costs most of the worst decision's points, but is reported as none.</summary>
    public void AddMissed(ForceEventUpdated incident)
    {
        const float ShareOfWorstLoss = 0.7f;
        var line = Add(incident, incident.MinPoints * ShareOfWorstLoss);
        line.points = [0, incident.MaxPoints];
        line.isMissed = true;
    }

    /// <summary>The rating that analytics get: no bonus point, no limits.</summary>
    public float UnclampedRating()
    {
        var points = GlobalValues.positionGainedPoints;
        return points.Count == 0
            ? GlobalValues.GetRefereePositionsPoint()
            : GlobalValues.GetRefereeStaticPositionPoint(
                points.Sum(one => one.Min), points.Sum(one => one.Gained), points.Sum(one => one.Max));
    }

    /// <param name="score">The final score, the down side first.</param>
    public OnLevelEnd LevelEnd(ScorePair score) => new()
    {
        TeamScores = [score.X, score.Y],
        positionContainer = [.. _container],
        LevelPlayCounter =
            DataView.Data.LevelPlayCounts.GetValueOrDefault(NumberKey.Of(GlobalValues.CurrentLevelIndex)),
        Result = ResultOf(score.X, score.Y),
    };

    /// <summary>Team A is the side whose goals come first in the level end's scores.</summary>
    public static GameResult ResultOf(int teamA, int teamB) =>
        teamA == teamB ? GameResult.draw : teamA > teamB ? GameResult.team_a_won : GameResult.team_b_won;

    private OnLevelEnd.PositionContainer Add(ForceEventUpdated incident, float gained)
    {
        GlobalValues.PositionEnded(incident.MinPoints, gained, incident.MaxPoints);
        var line = new OnLevelEnd.PositionContainer
        {
            positionName = LocalizatorService.Localize(incident.captionLocalizationID, incident.panelCaption),
        };
        _container.Add(line);
        return line;
    }
}
