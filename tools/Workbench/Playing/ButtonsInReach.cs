using System.Collections;

namespace Vesk.Workbench;

/// <summary>
/// The buttons that a press would reach now, by name, in the order of the tree, as a lookup of the reachable buttons
/// would hold them. Finding whether a press reaches a button takes hit tests at several points of it, and the player
/// asks after a few names only, so each button is tried when its name is first asked after, and once.
/// </summary>
public sealed class ButtonsInReach : ILookup<string, Button>
{
    private readonly TestGame game;
    private readonly Dictionary<string, Named> byName = [];
    private readonly List<Named> names = [];
    private List<IGrouping<string, Button>>? groups;

    public ButtonsInReach(TestGame game, IEnumerable<Button> shown)
    {
        this.game = game;
        foreach (var (place, button) in shown.Index())
        {
            if (!byName.TryGetValue(button.Id, out var named))
            {
                byName[button.Id] = named = new Named(button.Id);
                names.Add(named);
            }

            named.Shown.Add((place, button));
        }
    }

    public int Count => Groups().Count;

    public IEnumerable<Button> this[string key] =>
        byName.TryGetValue(key, out var named) ? named.Reachable(game) : [];

    public bool Contains(string key) => byName.TryGetValue(key, out var named) && named.FirstPlace(game) is not null;

    /// <summary>
    /// Of the names that a condition holds for, the one whose first reachable button comes last, as the last such key
    /// of the lookup would be; the others' buttons are tried only up to their first in reach.
    /// </summary>
    public string? LastName(Func<string, bool> condition)
    {
        var (last, lastPlace) = ((string?)null, -1);
        foreach (var named in names)
        {
            if (condition(named.Name) && named.FirstPlace(game) is { } place && place > lastPlace)
            {
                (last, lastPlace) = (named.Name, place);
            }
        }

        return last;
    }

    public IEnumerator<IGrouping<string, Button>> GetEnumerator() => Groups().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Every name with a button in reach, in the order of its first such button, as a lookup has it.</summary>
    private List<IGrouping<string, Button>> Groups() => groups ??=
    [
        .. names
            .Select(named => (Named: named, Place: named.FirstPlace(game)))
            .Where(found => found.Place is not null)
            .OrderBy(found => found.Place)
            .Select(found => (IGrouping<string, Button>)new Group(found.Named.Name, [.. found.Named.Reachable(game)])),
    ];

    private sealed class Named(string name)
    {
        private readonly List<bool?> reachable = [];

        public string Name { get; } = name;

        /// <summary>The shown buttons of this name, with their places among all the shown buttons.</summary>
        public List<(int Place, Button Button)> Shown { get; } = [];

        public int? FirstPlace(TestGame game)
        {
            for (var index = 0; index < Shown.Count; index++)
            {
                if (IsReachable(game, index))
                {
                    return Shown[index].Place;
                }
            }

            return null;
        }

        public IEnumerable<Button> Reachable(TestGame game)
        {
            for (var index = 0; index < Shown.Count; index++)
            {
                if (IsReachable(game, index))
                {
                    yield return Shown[index].Button;
                }
            }
        }

        private bool IsReachable(TestGame game, int index)
        {
            while (reachable.Count <= index)
            {
                reachable.Add(null);
            }

            return reachable[index] ??= game.CanTap(Shown[index].Button);
        }
    }

    private sealed class Group(string key, Button[] buttons) : IGrouping<string, Button>
    {
        public string Key { get; } = key;

        public IEnumerator<Button> GetEnumerator() => ((IEnumerable<Button>)buttons).GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
