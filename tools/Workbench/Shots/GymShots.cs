/*
 * Lists the pictures of the gym, each taken from a save after two matches. Scripts reach the gym
 * in two ways: EnterFromMatch goes through the popup's button, while Train opens the gym's tab,
 * chooses a station and plays until its stat is high enough. A last short run, or a wait for a
 * condition, then picks the exact moment.
 */
namespace Vesk.Workbench;

/// <summary>The gym, its popup and its three games.</summary>
internal sealed class GymShots : ShotSet
{
    private static readonly Action<DataModel> Regular = Saves.AfterMatches(2);

    public override IEnumerable<Shot> Shots =>
    [
        new(GameContext.GymPopup, game => game.ReachGymPopup()) { Save = Regular },
        new("GymPopup-change", game => game.ReachGymPopup().Run(0.95)) { Save = Regular },
        new("GymPopup-drunk", game =>
        {
            // Back at the whistle's card after the drink, with the toast that says so.
            game.ReachGymPopup();
            // One booster is put in stock before the tap, so that there is one to drink.
            ResourceManager.Booster = 1;
            game.Tap("gym_popup_booster_btn");
            game.RunUntil(() => game.Shows(NavigationTexts.StatsFull), 4);
            game.Run(0.4);
        }) { Save = Regular },
        new(GameContext.Gym, game =>
        {
            Train(game, TrainType.Stamina, 4);
            // Training can end at any point of the rope's turn, so this waits for a narrow span of
            // it to get the same pose each time.
            game.RunUntil(() => game.Find<JumpRopeView>().Rope.Turn is > 0.58f and < 0.64f);
        }) { Save = Regular },
        new("Gym-stumble", game =>
        {
            game.OpenGymTab();
            // A single tap on the pad, with no training before it.
            game.Tap(game.Find<JumpRopeView>().Pad);
            game.Run(0.6);
        }) { Save = Regular },
        new("Gym-treadmill", game =>
        {
            Train(game, TrainType.Speed, 14);
            game.Run(0.9);
        }) { Save = Regular },
        new("Gym-squares", game => Train(game, TrainType.ViewAngle, 6)) { Save = Regular },
        new("Gym-full", game =>
        {
            Train(game, TrainType.ViewAngle, 1);
            // Goes on from the first step until the gym itself says that the stat is full, so no
            // maximum is written here.
            game.TrainUntil(() => game.Shows(GymTexts.StatFull));
            game.Run(0.6);
        }) { Save = Regular },
        new("Gym-time-up", game =>
        {
            EnterFromMatch(game);
            game.Run(31);
        }) { Save = Regular },
        new("Gym-tutorial", game =>
        {
            // Cleared before entering, so that the gym finds this tutorial step still to be shown.
            game.Data.TutorialState[nameof(TutorialName.GymFullBtnPanel)] = false;
            EnterFromMatch(game);
            game.Run(1.5);
        }) { Save = Regular },
    ];

    private static void EnterFromMatch(TestGame game)
    {
        game.ReachGymPopup();
        game.Tap("gym_popup_go_to_gym_btn");
    }

    /// <summary>
    /// The steps are a level to reach, not an amount to add: 4 means a saved bonus of at least 4.
    /// </summary>
    private static void Train(TestGame game, TrainType type, int steps)
    {
        game.OpenGymTab();
        game.ChooseStation(type);
        // Stats are found by the enum's value, so GymStat.All must keep the order of TrainType.
        // The condition reads this same object again, and so relies on training to update it in
        // place.
        var stat = GymStat.All[(int)type].Saved;
        game.TrainUntil(() => stat.bonusValue >= steps);
    }
}
