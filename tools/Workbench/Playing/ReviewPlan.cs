/*
 * Turns one incident into the buttons that carry out a decision on it. The constructor settles the
 * card of each selectable player and one ball decision for good; after that, Wanted lists the
 * buttons for the present step and Pressed moves the plan on from player to player. Both work on
 * selected and cardsToGive, so a press on a player must be reported to Pressed, or Wanted goes on
 * asking for that player.
 */
namespace Vesk.Workbench;

/// <summary>What the automatic player means to decide about one incident, as the buttons that say so.</summary>
public sealed class ReviewPlan
{
    private const string SelectPlayer = "var_select_soccer_player_";

    private static readonly Dictionary<PunishmentType, string> CardButtons = new()
    {
        [PunishmentType.None] = "var_clear_player_decisions_btn",
        [PunishmentType.Warning] = "var_give_player_warning_btn",
        [PunishmentType.Yellow] = "var_give_player_yellow_card_btn",
        [PunishmentType.Red] = "var_give_player_red_card_btn",
    };

    /// <summary>
    /// Holds only cards other than None, keyed by the button that selects the player, so a player
    /// who deserves nothing is never selected.
    /// </summary>
    private readonly Dictionary<string, PunishmentType> cardsToGive = [];
    private readonly string[] ballButtons;
    private string selected = "";

    public ReviewPlan(ForceEventUpdated incident, Skill skill, Random random)
    {
        Incident = incident;
        foreach (var (index, player) in incident.playerIndexes.Index().Where(entry => entry.Item.isSelectable))
        {
            // The cast relies on the punishments being numbered from 0 without gaps, as many as
            // CardButtons has.
            var card = skill == Skill.Random
                ? (PunishmentType)random.Next(CardButtons.Count)
                : incident.GetOptimalPunishmentForPlayer(index);
            if (card != PunishmentType.None)
            {
                cardsToGive[SelectPlayer + index] = card;
            }
        }

        var choices = BallChoices(incident).ToArray();
        // A random player ranks the choices by fresh random numbers, which makes each equally
        // likely; otherwise the first of the highest points wins. An incident with no choice at
        // all throws here.
        ballButtons = choices.MaxBy(choice => skill == Skill.Random ? random.NextSingle() : choice.Points).Buttons;
    }

    public ForceEventUpdated Incident { get; }

    /// <summary>
    /// The buttons to look for, the most wanted first. A press that the review ignores while it is moving changes
    /// nothing here that matters: the same button is simply wanted again.
    /// </summary>
    public IEnumerable<string> Wanted()
    {
        yield return "var_first_play_btn";
        // With nobody selected the lookup falls back to the enum's zero value, which must have a
        // button too.
        yield return CardButtons[cardsToGive.GetValueOrDefault(selected)];
        // With Yellow for player 0 and Red for player 2, this asks for 0, then for 2 once 0 is
        // selected, and for the continue button once 2 is.
        if (cardsToGive.Keys.FirstOrDefault(player => player != selected) is { } next)
        {
            yield return next;
        }
        else
        {
            yield return "var_continue_btn";
        }

        foreach (var button in ballButtons)
        {
            yield return button;
        }

        // Only the tutorial leads it into the VAR screen.
        yield return "var_close_var_screen_btn";
    }

    public void Pressed(string button)
    {
        if (button.StartsWith(SelectPlayer, StringComparison.Ordinal) && button != selected)
        {
            // Moving to another player counts the previous one's card as given; a repeated press
            // on the same player changes nothing.
            cardsToGive.Remove(selected);
            selected = button;
        }
    }

    private static IEnumerable<(float Points, string[] Buttons)> BallChoices(ForceEventUpdated incident)
    {
        if (!incident.isPositionHasGiveBall && incident.advantageButton != SelectableActions.None)
        {
            yield return (incident.advantageButtonPoint, ["var_give_ball_play_advantage_btn"]);
        }

        foreach (var side in Enum.GetValues<Team>())
        {
            var offered = side == Team.TeamUp ? incident.selectableActionsTeamUp : incident.selectableActionsTeamDown;
            var giveBall = side == Team.TeamUp ? "var_give_ball_team_up_btn" : "var_give_ball_team_down_btn";
            foreach (var action in Restarts.All.Where(action => offered.HasFlag(action)))
            {
                var points = incident.ActionPoints(side)
                    .FirstOrDefault(entry => entry.selectedAction == ForceEventUpdated.ToRestart(action));
                // An action without an entry for its side counts as 0 points but can still be
                // chosen. One button is enough where it names the side as well; otherwise the
                // restart and the team are pressed separately.
                yield return (points?.actionPoint ?? 0, incident.isPositionHasGiveBall
                    ? [Restarts.ExtendedButton(action)]
                    : [Restarts.AfterDecisionButton(action), giveBall]);
            }
        }
    }
}
