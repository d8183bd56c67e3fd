/*
 * Lists pictures of the review scene, from its start through the replay to the decision. Most
 * scripts watch an incident to the end and then press a row of buttons; After holds that pattern
 * for the foul and offside pictures. Watch stops during the replay instead, and Call goes on
 * without picking a player. Incidents are chosen by a condition on their data or come ready made
 * from Reviews.
 */
namespace Vesk.Workbench;

public sealed class ReviewShots : ShotSet
{
    /// <summary>
    /// These are the names of buttons, passed to Choose in the order they are to be pressed.
    /// </summary>
    private const string Select = "var_select_soccer_player_1";
    private const string Yellow = "var_give_player_yellow_card_btn";
    private const string Continue = "var_continue_btn";
    private const string OpenVar = "var_open_var_screen_btn";

    public override IEnumerable<Shot> Shots =>
    [
        new(GameContext.VarScene, game => game.WatchReview(Reviews.Foul(), bots => bots[0].PlayerGotWarning())),
        new("VarScene-start", game => game.OpenReview(Reviews.Foul())),
        new("VarScene-replay", game => Watch(game, Reviews.Foul())),
        After("cards", Reviews.Foul, Select),
        After("ball", Reviews.Foul, Select, Yellow, Continue),
        After("restart", Reviews.Foul, Select, Yellow, Continue, "var_give_ball_team_up_btn"),
        After("no-card", Reviews.Foul, Continue),
        After("var", Reviews.Foul, OpenVar, "var_change_cam_1_", "var_play_pause_btn"),
        After("offside", Reviews.Offside, OpenVar),
        new("VarScene-call", game => Call(game, Reviews.Incident(incident => incident.isPositionHasGiveBall))),
        // Two men one just in front of the other: at a touchline tackle a head before the other's chest, after a
        // blocked clearance a head at the other's feet.
        new("VarScene-call-close", game => Call(game, Reviews.Incident(one => one.timeLineSceneID == 38))),
        new("VarScene-call-behind", game => Call(game, Reviews.Incident(one => one.timeLineSceneID == 164))),
        new("VarScene-goal", game => Watch(game, Reviews.Incident(one => one.arisingEvent == ArisingEvent.GoalCheck))),
    ];

    /// <summary>
    /// Takes a function and not an incident, so the incident is made when the picture is staged and
    /// not when the list is read.
    /// </summary>
    private static Shot After(string name, Func<ForceEventUpdated> incident, params string[] buttons) =>
        new($"VarScene-{name}", game =>
        {
            game.WatchReview(incident());
            game.Choose(buttons);
        });

    private static void Watch(TestGame game, ForceEventUpdated incident)
    {
        // Only opens the review and starts the replay itself, so the picture falls 2.6 into it.
        game.OpenReview(incident);
        game.Tap("var_first_play_btn");
        game.Run(2.6);
    }

    private static void Call(TestGame game, ForceEventUpdated incident)
    {
        // Changed before the review opens, so that no player can be selected in it and Continue is
        // the only button pressed.
        incident.playerIndexes.ForEach(player => player.isSelectable = false);
        game.WatchReview(incident);
        game.Choose(Continue);
    }
}
