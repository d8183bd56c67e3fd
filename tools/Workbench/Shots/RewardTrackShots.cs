/*
 * Lists pictures of the season pass, the missions and the daily rewards. The season pass scripts
 * set the whistles and, where needed, the purchase first, then open the popup and tap rewards in
 * it. The mission scripts publish progress on the bus before opening their popup, so there is
 * something to claim.
 */
namespace Vesk.Workbench;

/// <summary>The season pass, the missions and the daily gifts.</summary>
internal sealed class RewardTrackShots : ShotSet
{
    public override IEnumerable<Shot> Shots =>
    [
        new(GameContext.SeasonPassPopup, game =>
        {
            // Adds to what the save already holds, so the total depends on the experienced
            // player's save as well.
            ResourceManager.Whistle += 8;
            game.Open(GameContext.SeasonPassPopup);
            game.Tap("seasonpass_free1_btn");
            game.Run(3);
        }),
        new("SeasonPassPopup-locked-twice", game =>
        {
            game.Open(GameContext.SeasonPassPopup);
            game.Tap("seasonpass_free3_btn");
            // The second tap on the same reward comes 0.6 after the first, while its effect may
            // still be showing.
            game.Run(0.6).Tap("seasonpass_free3_btn");
            game.Run(0.6);
        }),
        new("SeasonPassPopup-chests", game =>
        {
            // The pass is marked as bought directly in the data, without the shop, before the
            // popup opens; a vip reward is then tapped along with a free one.
            game.Data.IsSeasonPassPurchased = true;
            ResourceManager.Whistle += 52;
            game.Open(GameContext.SeasonPassPopup);
            game.Tap("seasonpass_vip9_btn");
            game.Tap("seasonpass_free11_btn");
            game.Run(3);
        }),
        new("SeasonPassPopup-first", game =>
        {
            game.Data.IsSeasonPassPurchased = true;
            ResourceManager.Whistle += 3;
            game.Open(GameContext.SeasonPassPopup);
            game.Run(3);
        }),
        new("SeasonPassPopup-bubble", game =>
        {
            game.Open(GameContext.SeasonPassPopup);
            game.Tap("seasonpass_free2_btn");
            game.Run(1);
        }),
        new("SeasonPassPopup-bank", game =>
        {
            // No reward is tapped here; the picture shows where the large amount of whistles has
            // taken the track.
            ResourceManager.Whistle += 342;
            game.Open(GameContext.SeasonPassPopup);
            game.Run(3);
        }),
        new(GameContext.QuestSystemUIPopup, OpenMissions),
        new("QuestSystemUIPopup-weekly", game =>
        {
            // OpenMissions has already claimed a mission, so the weekly tab and the reward are
            // opened after that claim.
            OpenMissions(game);
            game.Tap("quest_weekly_refresh_quests_btn");
            game.Tap("quest_reward_open_btn");
            game.Run(1.5);
        }),
        new(GameContext.DailyLoginPopup) { Save = save => save.DailyLoginClaimCounter = 2 },
        new(GameContext.NoLoginNotiRewardPopup),
    ];

    private static void OpenMissions(TestGame game)
    {
        (QuestItemType, int)[] done =
        [
            (QuestItemType.Make_Perfect_Decision, 5), (QuestItemType.Go_Var, 4), (QuestItemType.Use_Cam3, 2),
        ];
        // Each pair goes out as a message of its own, a quest type and its amount, such as Go_Var
        // with 4.
        Array.ForEach(done, report => VeskBus.Publish(QuestSystemEvents.LOG_QUEST_VALUED, report));
        game.Open(GameContext.QuestSystemUIPopup);
        game.Run(1);
        game.Tap("quest_item_claim_btn");
        game.Run(1);
    }
}
