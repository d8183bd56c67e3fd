namespace Vesk.Game.Level.VarUIScene;

/// <summary>The name and the picture of each thing that a referee can give.</summary>
public static class Restarts
{
    private static readonly Dictionary<SelectableActions, (Phrase Name, string Picture, string Id)> Table = new()
    {
        [SelectableActions.Corner] = (new Phrase(94, "Corner"), "Review/corner", "corner"),
        [SelectableActions.OffSide] = (new Phrase(95, "Offside"), "Icons/flag", "offside"),
        [SelectableActions.ThrowIn] = (new Phrase(96, "Throw-in"), "Review/throw-in", "throw_in"),
        [SelectableActions.Penalty] = (new Phrase(97, "Penalty"), "Review/penalty", "penalty"),
        [SelectableActions.FreeKick] = (new Phrase(98, "Free kick"), "Review/free-kick", "freekick"),
        [SelectableActions.Out] = (new Phrase(99, "Goal kick"), "Review/out", "out"),
        [SelectableActions.Advantage] = (new Phrase(100, "Advantage"), "Review/advantage", "advantage"),
        [SelectableActions.Goal] = (new Phrase(101, "Goal"), "Review/goal", "goal"),
        [SelectableActions.TurnOver] = (new Phrase(2722, "Foul throw"), "Review/turn-over", "turn_over"),
        [SelectableActions.PlayOn] = (ReviewTexts.PlayOn, "Review/play-on", "play_on"),
        [SelectableActions.SendTribune] = (new Phrase(2723, "To the stands"), "Review/send-tribune", "send_to_tribune"),
    };

    /// <summary>Listed for the language files, through which the verdict and the report name a restart.</summary>
    public static readonly IReadOnlyList<Phrase> Names = [.. Table.Values.Select(entry => entry.Name)];

    /// <summary>All eleven, in declaration order.</summary>
    public static IEnumerable<SelectableActions> All => Table.Keys;

    /// <summary>The eight that the pitch can play. The others stand for one of these.</summary>
    public static IEnumerable<SelectableActions> Playable => All.Where(IsPlayable);

    public static bool IsPlayable(SelectableActions action) => ForceEventUpdated.ToRestart(action) == action;

    public static Phrase NameOf(SelectableActions action) => Table[action].Name;

    public static Art PictureOf(SelectableActions action) => Art.Svg(Table[action].Picture);

    /// <summary>The name of its button among the restarts of one side.</summary>
    public static string AfterDecisionButton(SelectableActions action) => $"var_after_decision_{Table[action].Id}_btn";

    /// <summary>The name of its button in the extended decision.</summary>
    public static string ExtendedButton(SelectableActions action) =>
        $"var_decision_{(action == SelectableActions.Advantage ? "play_" : "")}{Table[action].Id}_btn";
}
