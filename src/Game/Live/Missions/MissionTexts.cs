/*
 * Holds the phrases of the missions screen. Tasks is matched to the quest types by position alone,
 * so a type added in the middle of the enum needs its text at the same place, or the later
 * missions show the wrong task.
 */
namespace Vesk.Game.Live;

public static class MissionTexts
{
    /// <summary>In the order of <see cref="QuestItemType"/>.</summary>
    public static readonly Phrase[] Tasks =
    [
        new(639, "Make XXX perfect decisions"),
        new(619, "Check VAR XXX times"),
        new(620, "Use the second camera XXX times"),
        new(621, "Use the third camera XXX times"),
        new(622, "Earn XXX gold"),
        new(623, "Drink XXX boosters"),
        new(624, "Go to the gym XXX times"),
        new(625, "Referee XXX matches"),
        new(626, "Special matches to referee: XXX"),
        new(640, "Earn a rating of YYY or more XXX times"),
        new(641, "Finish all daily missions XXX times"),
    ];

    public static readonly Phrase Title = new(627, "MISSIONS");
    /// <summary>
    /// Has the same number and text as DailyLoginTexts.Claim, so a change to one has to be made in
    /// the other to keep them alike.
    /// </summary>
    public static readonly Phrase Claim = new(119, "CLAIM");
    public static readonly Phrase Daily = new(4202, "Daily");
    public static readonly Phrase Weekly = new(4203, "Weekly");
    public static readonly Phrase NewMissions = new(4204, "New missions");
    public static readonly Phrase ChestHint = new(4205, "Claim every mission to open the chest");
}
