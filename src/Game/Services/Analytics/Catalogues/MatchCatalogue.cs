/*
 * Reports the start and the end of matches and of the positions in them. A match start resets the
 * frame-rate counter and sends the shared description; the match end stops the counter, adds the
 * results and the counts kept in GlobalValues, and sends them. Match events are then published on
 * the bus with the same properties, while position events go to analytics alone. The ornament
 * counters in GlobalValues are shared with the rest of the game: each end handler reads its own,
 * and sets it to zero once the value is in the event.
 */
using static Vesk.SDK.Amplitute.Parameters;

namespace Vesk.SDK.Amplitute;

/// <summary>Matches, and the positions in them.</summary>
public sealed class MatchCatalogue(AnalyticsReporter reporter, IAmplituteFpsCounter fpsCounter)
    : AnalyticsCatalogue(reporter)
{
    /// <summary>
    /// Second argument of both GetEconomyValue calls in OnPositionEnd, so a change here touches
    /// CAM2_COST and CAM3_COST alike.
    /// </summary>
    private const int UsualCameraPrice = 70;

    public override void SetSubscriptions()
    {
        On<LevelEvents.OnLevelStart>(OnLevelStart);
        On<LevelEvents.OnLevelEnd>(OnLevelEnd);
        On<LevelEvents.OnPositionStart>(OnPositionStart);
        On<LevelEvents.OnPositionEnd>(OnPositionEnd);
    }

    /// <summary>
    /// Builds a new set on each call, which the start and end handlers copy and extend. A key added
    /// here therefore shows up in both events and in what they publish on the bus.
    /// </summary>
    private static EventProperties Describe(LevelEvents.BaseClass level) => new()
    {
        [LEVEL_ID] = level.LevelId,
        [LEVEL_NUMBER] = level.LevelNumber,
        [LEVEL_PLAY_COUNTER] = level.LevelPlayCounter,
        [TUTORIAL_LEVEL] = level.IsFirstPlay,
        [LEAGUE_NAME] = level.LeagueName,
        [TEAM_A] = level.TeamAName,
        [TEAM_B] = level.TeamBName,
        [ENERGY] = level.LevelEnergy,
        [REF_SPEED] = level.RefSpeed,
        [REF_FOCUS] = level.RefFocus,
        [REF_STAMINA] = level.RefStamina,
    };

    private void OnLevelStart(LevelEvents.OnLevelStart level)
    {
        // Without this reset, the match's average would go on from the samples of the match
        // before. A match too short for one sample reports the assumed average of 30.
        fpsCounter.StartFpsRecording();
        var properties = new EventProperties(Describe(level))
        {
            [IS_SPECIAL_MATCH] = level.IsSpecialMatch,
            [LEAGUE_NUMBER] = Data.CurrentLeague,
            [EQUIPPED_REFEREE] = EquippedReferee,
        };
        Send(LEVEL_START, properties);
        VeskBus.Publish(AppsflyerEvents.ON_LEVEL_START, properties);
    }

    private void OnLevelEnd(LevelEvents.OnLevelEnd level)
    {
        // Reading the values also stops the recording, so frames after the match do not count.
        // Lowest is the lowest running average, not the worst sample: samples of 60, 30 and 60
        // give averages of 60, 45 and 50, so 45 is sent.
        var (average, lowest) = fpsCounter.GetFpsValues();
        var match = GlobalValues;
        var properties = new EventProperties(Describe(level))
        {
            [MATCH_RESULT] = level.Result,
            [REF_RATING] = match.RefereeCurrentLevelScore,
            [AVARAGE_FPS] = average,
            [LOWEST_FPS] = lowest,
            [DURATION] = level.Duration,
            [IS_SPECIAL_MATCH] = level.IsSpecialMatch,
            [IS_SKIPPED] = level.IsSkiped,
            [LEAGUE_NUMBER] = Data.CurrentLeague,
            [EQUIPPED_REFEREE] = EquippedReferee,
            [BOOSTER_USED] = match.FreezeBoosterUse + match.X2GoldBoosterUse + match.DrinkBoosterUse > 0,
            [GOT_ATTACKED] = match.GotAttacked,
            [VAR_USED] = match.VARUsed,
            [ORNAMENTS_COLLECTED] = match.OrnamentCollectedCount,
            [WHISTLE_COLLECTED] = match.WhistleCollectedCount,
            [FREEZE_USE_COUNT] = match.FreezeBoosterUse,
            [X2GOLD_USE_COUNT] = match.X2GoldBoosterUse,
            [DRINK_USE_COUNT] = match.DrinkBoosterUse,
        };
        Send(LEVEL_END, properties);
        // Reset only after the count has been put into the properties, so the next match starts
        // from zero while the publication below still carries this match's number. The booster
        // counts are not reset here.
        match.OrnamentCollectedCount = 0;
        VeskBus.Publish(AppsflyerEvents.ON_LEVEL_END, properties);
        // With CurrentLevel at 7 the property becomes 8. SetStartUpProperties sends CurrentLevel
        // without the added one.
        Set(PROPERTY_CURRENT_LEVEL_NUMBER, Data.CurrentLevel + 1);
        // User properties take integers but no fractions, so the average is cut to a whole number:
        // 58.9 becomes 58. The event above keeps the fraction.
        Set(AVARAGE_FPS, (int)average);
    }

    private void OnPositionStart(LevelEvents.OnPositionStart position) => Send(POSITION_START, new()
    {
        [POSITION_ID] = position.PositionId,
        [POSITION_NUMBER] = position.PositionNumber,
        [LEVEL_NUMBER] = position.LevelNumber,
        [SCENARIO_ID] = position.ScnearioID,
    });

    private void OnPositionEnd(LevelEvents.OnPositionEnd position)
    {
        // Most values come from the message, but the ornament count and the prices are read at
        // this moment, so they show the state at the position's end.
        Send(POSITION_END, new()
        {
            [POSITION_ID] = position.PositionId,
            [POSITION_NUMBER] = position.PositionNumber,
            [LEVEL_NUMBER] = position.LevelNumber,
            [SCORE] = position.Score,
            [TOTAL_SCORE] = position.TotalScore,
            [DURATION] = position.Duration,
            [DECISION_ACCURACY] = position.DecisionAccuracy,
            [IS_MISSED] = position.IsMissed,
            [VAR_USE] = position.VarUse,
            [CAM2_USE] = position.Cam2Use,
            [CAM3_USE] = position.Cam3Use,
            [SCENARIO_ID] = position.ScenarioID,
            [PLAYER1_DECISION] = position.Player1Decision,
            [PLAYER2_DECISION] = position.Player2Decision,
            [PLAYER3_DECISION] = position.Player3Decision,
            [PLAYER4_DECISION] = position.Player4Decision,
            [PLAYER5_DECISION] = position.Player5Decision,
            [PLAYER6_DECISION] = position.Player6Decision,
            [PLAYER1_DECISION_RESULT] = position.Player1DecisionResult,
            [PLAYER2_DECISION_RESULT] = position.Player2DecisionResult,
            [PLAYER3_DECISION_RESULT] = position.Player3DecisionResult,
            [PLAYER4_DECISION_RESULT] = position.Player4DecisionResult,
            [PLAYER5_DECISION_RESULT] = position.Player5DecisionResult,
            [PLAYER6_DECISION_RESULT] = position.Player6DecisionResult,
            [BALL_DECISION] = position.BallDecision,
            [FINAL_DECISION] = position.FinalDecision,
            [BALL_DECISION_RESULT] = position.BallDecisionResult,
            [FINAL_DECISION_RESULT] = position.FinalDecisionResult,
            [ORNAMENTS_COLLECTED] = GlobalValues.OrnamentPositionCollectedCount,
            [VAR_COST] = GlobalValues.VARCost,
            [CAM2_COST] = Data.GetEconomyValue("var_cam2", UsualCameraPrice),
            [CAM3_COST] = Data.GetEconomyValue("var_cam3", UsualCameraPrice),
        });
        // Must follow Send, which reads the count. Otherwise the ornaments of this position would
        // be lost, and without the reset they would be counted again in the next one.
        GlobalValues.OrnamentPositionCollectedCount = 0;
    }
}
