/*
 * Turns what the game announces about buttons, popups, notifications, trivia, penalties, rewards,
 * bribes, keepsakes, coupons and league bets into analytics events. Listen in the base class calls
 * SetSubscriptions, which ties each message to a handler through On; the handler copies the
 * message's fields into an EventProperties and passes it to Send. No state is kept between
 * messages, so the handlers do not depend on each other's order. Some add the level and league,
 * which are read from Data when the message is handled, and trivia also renews two user
 * properties.
 */
using static Vesk.SDK.Amplitute.Parameters;

namespace Vesk.SDK.Amplitute;

/// <summary>Buttons, popups, notifications, the live features and the mini-games.</summary>
public sealed class FeatureCatalogue(AnalyticsReporter reporter) : AnalyticsCatalogue(reporter)
{
    /// <summary>
    /// Listen calls this after it has set the owner; before that, On would throw
    /// InvalidOperationException. A second call on the same catalogue would subscribe again, and
    /// every event would be sent twice.
    /// </summary>
    public override void SetSubscriptions()
    {
        // The payload is a bare string, so a key has to tell this message from other strings. The
        // messages below have types of their own and need none.
        On<string>(PropertyEvents.ON_BUTTON_CLICK, name => Send(BUTTON_CLICK, new() { [BUTTON_NAME] = name }));
        On<PopupEvents.PopupState>(OnPopupState);
        On<LocalNotiEvents.NotificationReceived>(OnNotificationReceived);
        On<TriviaEvents.OnQuestionAnswered>(OnQuestionAnswered);
        On<PropertyEvents.Penalty>(OnPenalty);
        On<PropertyEvents.ClaimRewards>(OnClaimRewards);
        On<PropertyEvents.Bribe>(OnBribe);
        On<PropertyEvents.MemoryRoom>(OnMemoryRoom);
        On<PropertyEvents.Coupon>(OnCoupon);
        On<PropertyEvents.LeagueBet>(OnLeagueBet);
    }

    /// <summary>
    /// Null and empty both become the text "null", so the property still carries a string. A text
    /// of blanks passes unchanged.
    /// </summary>
    private static string OrNull(string? text) => string.IsNullOrEmpty(text) ? "null" : text;

    private void OnPopupState(PopupEvents.PopupState popup) => Send(POPUP_STATE, new()
    {
        [AMOUNT] = popup.Amount,
        [NAME] = popup.Name,
        [STATUS] = popup.Status,
        [CATEGORY] = popup.Category,
        [POPUP_ID] = popup.PopupId,
        [PRODUCT_ID] = popup.ProductId,
    });

    private void OnNotificationReceived(LocalNotiEvents.NotificationReceived note) => Send(NOTIFICATION_RECIEVED, new()
    {
        [NOTIFICATION_ID] = note.NotificationId,
        [NOTIFICATION_STATUS] = note.NotificationStatus,
        [NOTIFICATION_TYPE] = note.NotificationType,
    });

    private void OnQuestionAnswered(TriviaEvents.OnQuestionAnswered answer)
    {
        Send(TRIVIA_EVENT, new()
        {
            [QUESTION_NB] = answer.QuestionNumber,
            [TRIVIA_SET] = answer.CurrentSet,
            [RESULT] = answer.QuestionResult,
        });
        // The two totals are only read here, so they include this answer only if the counters were
        // raised before the message was published.
        Set(NB_CORRECT_TRIVIA, Data.UserAnsweredCorrectQuestionCount);
        Set(NB_INCORRECT_TRIVIA, Data.UserAnsweredWrongQuestionCount);
    }

    // The shoot-out follows a match, so the career has already moved on by one.
    private void OnPenalty(PropertyEvents.Penalty penalty) => Send(PENALTY, new()
    {
        [LEVEL_NUMBER] = Data.CurrentLevel - 1,
        [GOAL_COUNT] = penalty.GoalCount,
        [REWARD_AMOUNT] = penalty.RewardAmount,
        [REWARD_TYPE] = penalty.RewardType,
    });

    private void OnClaimRewards(PropertyEvents.ClaimRewards claim) => Send(CLAIM_REWARDS, new()
    {
        [CLAIMED_REWARD_CATEGORY] = claim.ClaimedRewardCategory,
        [CLAIMED_REWARD_NAME] = claim.ClaimedRewardName,
        [CLAIMED_RESOURCE] = claim.ClaimedResource,
        [CLAIMED_AMOUNT] = claim.ClaimedAmount,
        [REWARD_PROGRESS] = OrNull(claim.RewardProgress),
        [CLAIM_METHOD] = OrNull(claim.ClaimMethod),
    });

    /// <summary>
    /// The bribe is reported under CurrentLevel as it stands, whereas OnPenalty takes one off: with
    /// CurrentLevel at 8, a bribe is sent as level 8 and a penalty as level 7. The league name is
    /// empty when no league answers the request.
    /// </summary>
    private void OnBribe(PropertyEvents.Bribe bribe) => Send(BRIBE, new()
    {
        [BRIBE_ID] = bribe.BribeId,
        [LEVEL_ID] = LevelEvents.GetLevelID,
        [LEVEL_NUMBER] = Data.CurrentLevel,
        [RESULT] = bribe.Result,
        [LEAGUE_NAME] = CurrentLeagueName,
        [LEAGUE_NUMBER] = Data.CurrentLeague,
        [REWARD_TYPE] = bribe.RewardType,
        [REWARD_AMOUNT] = bribe.RewardAmount,
    });

    private void OnMemoryRoom(PropertyEvents.MemoryRoom keepsake) => Send(MEMORY_ROOM, new()
    {
        [ROOM_ITEM_NAME] = keepsake.item_name,
        [ROOM_COST] = keepsake.item_cost,
        [ROOM_PROGRESS] = keepsake.room_progress,
        [ITEM_CATEGORY] = keepsake.item_category,
    });

    /// <summary>
    /// The message carries the bet alone, so league and level are added from Data and the bus.
    /// </summary>
    private void OnCoupon(PropertyEvents.Coupon coupon) => Send(COUPON, new()
    {
        [COUPON_ACTION] = coupon.action,
        [COUPON_WIN] = coupon.win,
        [COUPON_MIN_GOAL] = coupon.min_goal,
        [COUPON_YELLOW_CARD] = coupon.yellow_card,
        [COUPON_RED_CARD] = coupon.red_card,
        [COUPON_PENALTY] = coupon.penalty,
        [COUPON_INVESMENT_AMOUNT] = coupon.invesment_amount,
        [COUPON_MULTIPLIER] = coupon.multiplier,
        [COUPON_RESULT] = coupon.result,
        [COUPON_PAYOUT] = coupon.payout,
        [LEAGUE_NAME] = CurrentLeagueName,
        [LEAGUE_NUMBER] = Data.CurrentLeague,
        [LEVEL_NUMBER] = Data.CurrentLevel,
    });

    /// <summary>
    /// The league name comes from the bet and not from CurrentLeagueName, so a guess on another
    /// league is reported under that league.
    /// </summary>
    private void OnLeagueBet(PropertyEvents.LeagueBet guess) => Send(LEAGUE_BET, new()
    {
        [ACTION_TYPE] = guess.action_type,
        [RESULT] = guess.result,
        [LEAGUE_NAME] = guess.league_name,
        [MATCH_ID] = guess.match_id,
        [BET] = guess.bet,
        [TEAM_A] = guess.team_a,
        [TEAM_B] = guess.team_b,
        [REWARD_TYPE] = guess.reward_type,
        [REWARD_AMOUNT] = guess.reward_amount,
    });
}
