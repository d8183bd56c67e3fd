using System.Text.RegularExpressions;

namespace Vesk.Workbench;

/// <summary>Finds the way through menus, popups and tutorials to the next kick-off, buying nothing.</summary>
public sealed partial class MenuWalker(TestGame game)
{
    private static readonly TimeSpan RestForEnergy = TimeSpan.FromMinutes(31);

    /// <summary>The buttons that lead on, the most wanted first.</summary>
    private static readonly string[] WayOn =
    [
        "2d_whistle_ui_btn",
        "gym_popup_close_btn",
        "character_selection_continue_btn",
        "first_entry_ok_btn",
        "favorite_team_continue_btn",
        "favorite_teams_arrived_accept_btn",
        "palyentry_freeplay_btn",
        "success_next_btn",
        "revive_nothanks_btn",
        "end_of_league_next_btn",
        "end_of_league_retry_btn",
        "referee_cocard_claim_btn",
        "seasonpass_continue_btn",
        "calling_decline_calling_btn",
        "gym_popup_close_btn",
        "gym_close_extra_time_btn",
        "gym_train_stat_exit_btn",
        "2d_sim_resume_btn",
    ];

    /// <summary>Presses the button that leads on, if one is in reach.</summary>
    public bool Step(ButtonsInReach buttons)
    {
        if (game.Context == GameContext.MainMenu && ResourceManager.Energy < game.Data.PlayEnergyNeed)
        {
            game.Host.Advance(RestForEnergy);
            game.Run(2);
            return true;
        }

        if (VeskBus.Request<bool>(FocuserEvents.HAS_ACTIVE_FOCUSER))
        {
            return FollowTutorial(buttons);
        }

        var next = WayOn.FirstOrDefault(buttons.Contains) ?? buttons.LastName(Dismisses().IsMatch);
        return Press(next is null ? NextFixture(buttons) : buttons[next].Last());
    }

    [GeneratedRegex("^(?!var_|removebanner_|.*_iapbutton_)"
        + ".*(message_confirm|language_panel|close|nothanks|no_thanks|decline|deny|later|skip|claim_btn)")]
    private static partial Regex Dismisses();

    /// <summary>The next fixture, which may need scrolling to; from another tab, the way home.</summary>
    private Button? NextFixture(ButtonsInReach buttons) => buttons.Contains("mainmenu_settings_btn")
        ? game.Shown<RoadmapItem>().FirstOrDefault(item => item.Stop?.itemType == ItemType.Current)?.Button
        : buttons["navigation_home_btn"].FirstOrDefault();

    /// <summary>A tutorial leaves just one thing in reach.</summary>
    private bool FollowTutorial(ButtonsInReach buttons) =>
        Press(buttons.SelectMany(group => group).LastOrDefault());

    private bool Press(Button? button)
    {
        if (button is not null)
        {
            game.Tap(button);
        }

        return button is not null;
    }
}
