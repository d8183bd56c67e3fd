namespace Vesk.Game.Component.Cheat;

/// <summary>
/// The testers' list of every popup, hidden until asked for. It is a view of its own, so that its many lines are built
/// in a frame of their own before the menu opens, and not in the frame that opens it.
/// </summary>
public sealed class CheatPopupList : RegisterModule
{
    public CheatPopupList()
    {
        Panel = Kit.Dialog("Popups", CheatView.Listed(Content)).Hidden();
        Items =
        [
            .. VeskContext.ContextNames.Keys.Where(popup => VeskContext.ContextNames[popup].Layer > 0)
                .Select(popup => Content.Add(new CheatPopupItem(popup) { IsChecked = IsFavourite(popup) })),
        ];
        Add(Panel);
    }

    public override Button[] CloseButtons => [];

    public Dialog Panel { get; }

    public Column Content { get; } = Kit.Column().Spaced(12);

    /// <summary>A line for each popup, in the order of their contexts.</summary>
    public IReadOnlyList<CheatPopupItem> Items { get; }

    /// <summary>The key of a popup among the tester's favourites.</summary>
    public static string KeyOf(GameContext popup) => NumberKey.Of((int)popup);

    public override void Register(ScopeBuilder builder) => builder.Instance(this);

    private static bool IsFavourite(GameContext popup) =>
        DataView.Data.CheatFavoritePopups.GetValueOrDefault(KeyOf(popup));
}
