/*
 * Works out the best decision of an incident and puts it in words. Choices lists the ball
 * decisions with their points, and Of ranks them and each selectable player's cards, taking the
 * top of each ranking as the answer and the others that earn points as also fair. The wording
 * comes from Name and NameOf, which the replay sheet prints too, so an answer can be matched to
 * what was offered.
 */
namespace Vesk.Workbench;

/// <summary>The best decision of an incident, in the words that its sheet offers.</summary>
/// <param name="AlsoFair">Other calls that earn points.</param>
public sealed record Answer(string Story, string Ball, Dictionary<string, string> Cards, string[] AlsoFair)
{
    public static Answer Of(ForceEventUpdated record)
    {
        // The sort is stable, so of two choices with equal points the one listed first becomes the
        // answer and the other goes to AlsoFair.
        var choices = Choices(record).OrderByDescending(choice => choice.Points).ToArray();
        // The names serve as keys, so two selectable players with the same team and number would
        // throw, as would a player without any punishment points further down.
        var cards = record.playerIndexes
            .Where(player => player.isSelectable)
            .ToDictionary(NameOf, player => player.punishmentPoints.OrderByDescending(card => card.point).ToArray());
        // Ball choices worth 10, 4 and 0 give the first as Ball and the second in AlsoFair, and
        // leave out the third.
        return new Answer(
            record.eventExplanationLabel,
            choices[0].Name,
            cards.ToDictionary(player => player.Key, player => player.Value[0].punishmentType.ToString()),
            [
                .. from choice in choices.Skip(1) where choice.Points > 0 select choice.Name,
                .. from player in cards
                   from card in player.Value.Skip(1)
                   where card.point > 0
                   select $"{player.Key}: {card.punishmentType}",
            ]);
    }

    public static string NameOf(ForceEventUpdated.PlayerEventData player) =>
        $"{ReplayStudio.NameOf(player.playerTeam)} {ReplayStudio.NumberOf(player)}";

    /// <summary>Every ball decision that the review offers, in the order of its buttons.</summary>
    public static IEnumerable<(string Name, SelectableActions Restart, Team Team, float Points)> Choices(
        ForceEventUpdated record)
    {
        var offered = record.decidedActionPointTeamUp.Select(entry => (entry, team: Team.TeamUp))
            .Concat(record.decidedActionPointTeamDown.Select(entry => (entry, team: Team.TeamDown)))
            .Select(offer => (offer.entry.selectedAction, offer.team, offer.entry.actionPoint));
        // Where the position itself gives the ball, both teams' offers are merged in the order of
        // the enum's values; otherwise they stay team by team, with the advantage last.
        return (record.isPositionHasGiveBall
                ? offered.OrderBy(offer => offer.selectedAction)
                : offered.Append((SelectableActions.Advantage, record.whichTeamHasBall, record.advantageButtonPoint)))
            .Select(offer => (Name(offer.Item1, offer.Item2), offer.Item1, offer.Item2, offer.Item3));
    }

    private static string Name(SelectableActions restart, Team team) => restart switch
    {
        SelectableActions.Advantage => "Play on / advantage",
        SelectableActions.Out => $"Goal kick to {ReplayStudio.NameOf(team)}",
        SelectableActions.OffSide => "Offside",
        _ => $"{restart} to {ReplayStudio.NameOf(team)}",
    };
}
