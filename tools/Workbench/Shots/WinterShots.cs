/*
 * Shows the winter event from prepared saves: its screen with a chosen count of ornaments, and its
 * gifts after a foul review. Screen builds the shots that start from the main menu's event button,
 * and the others drive the game themselves. The saves are delegates joined with +, whose parts run
 * from left to right.
 */
namespace Vesk.Workbench;

/// <summary>The winter event: its screen, its gifts in a review, the hat and the bundle.</summary>
internal sealed class WinterShots : ShotSet
{
    private static readonly Action<DataModel> FirstGiftWaits = Saves.AfterMatches(4);
    /// <summary>
    /// Runs FirstGiftWaits and then sets the flag; FirstGiftWaits itself stays as it was. Static
    /// fields are initialised in the order they are written, so this one must stay below it, or it
    /// would join null and lose the matches.
    /// </summary>
    private static readonly Action<DataModel> Begun = FirstGiftWaits + (save => save.IsFirstWinterPresentTaken = true);

    public override IEnumerable<Shot> Shots =>
    [
        Screen("start", 12, "christmas_reward_btn3"),
        Screen("snowman", 190, "christmas_reward_btn0", "christmas_reward_btn3", "christmas_reward_btn3"),
        Screen("missions", 60, "christmas_tab_mission", "christmas_quest_item_claim_btn"),
        new("Winter-home", game => game.Settle().Run(1)) { Save = Begun },
        new("Winter-first-gift", game => game.WatchReview(Reviews.Foul())) { Save = FirstGiftWaits },
        new("Winter-first-gift-var", game =>
        {
            game.WatchReview(Reviews.Foul());
            game.Choose("var_open_var_screen_btn");
        })
        {
            Save = FirstGiftWaits,
        },
        new("Winter-box", game => game.WatchReview(Reviews.Foul())) { Save = Begun },
        new("Winter-box-var", game =>
        {
            game.WatchReview(Reviews.Foul());
            game.Choose("var_christmas_box_btn", "var_open_var_screen_btn", "var_change_cam_1_");
        })
        {
            Save = Begun,
        },
        new(GameContext.IAPWinterRefereeBundlePopup2),
        new("Winter-hat", game => game.KickOff()),
    ];

    /// <summary>
    /// The ornaments go into the save as SnowManCount, while the mission log is set in the running
    /// game, before the buttons are pressed that lead to the screen.
    /// </summary>
    private static Shot Screen(string name, int ornaments, params string[] buttons) => new($"Winter-{name}", game =>
    {
        game.Data.WinterMissionLog = new() { Cam2Usage = 3, MatchesPlayed = 2, GoldSpended = 250 };
        game.Settle().Choose(["mainmenu_winterevent_btn", .. buttons]);
    })
    {
        Save = Begun + (save => save.SnowManCount = ornaments),
    };
}
