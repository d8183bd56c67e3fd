/*
 * Shows one popup as a button with a star beside it. The item only draws its mark: CheatPopupList
 * sets it from the record, and CheatPresenter handles the clicks and stores the change.
 */
using System.Text.RegularExpressions;

namespace Vesk.Game.Component.Cheat;

/// <summary>One line of the popup list, with a star for the tester's favourites.</summary>
public sealed partial class CheatPopupItem : Row
{
    /// <summary>
    /// Has no art until IsChecked is first set, which its list does on creating the item.
    /// </summary>
    private readonly Picture _checkImg = Kit.Icon((Art?)null);

    public CheatPopupItem(GameContext popup)
    {
        Popup = popup;
        Btn = CheatKit.Action(WordBreak().Replace($"{popup}", "$1 $2"));
        CheckBtn = Kit.Tappable(_checkImg).Sized(Kit.Target);
        this.Spaced(12).FillWidth().With(Btn.Grow(), CheckBtn);
    }

    public GameContext Popup { get; }

    public KitButton Btn { get; }

    public Button CheckBtn { get; }

    public bool IsChecked
    {
        get;
        set
        {
            field = value;
            _checkImg.Art = Icons.Named(value ? "star" : "star-empty");
            Btn.Accent = value ? Accent.Reward : Accent.Quiet;
        }
    }

    /// <summary>
    /// Finds a small letter followed by a capital, so "DailyReward" becomes "Daily Reward", while a
    /// run of capitals stays together.
    /// </summary>
    [GeneratedRegex("([a-z])([A-Z])")]
    private static partial Regex WordBreak();
}
