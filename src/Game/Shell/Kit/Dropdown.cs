/*
 * Shows the chosen option on a button and, when clicked, builds a list of all options on the
 * stage. Picking an entry closes the list and sets Value, which redraws the button and notifies
 * Changed. SetSilently does the same redraw without notifying, and serves when the options are
 * replaced. The list is not a child of the button, so OnDisable has to close it.
 */
namespace Vesk.Game.Shell;

/// <summary>Shows one of several options, and opens the list of them above everything else.</summary>
public sealed class Dropdown : Button
{
    private const float ListHeight = 700;

    private readonly Subject<int> changed = new();
    private readonly Widget chosen = new Widget().Grow();
    private IReadOnlyList<Option> options = [];
    private Widget? list;
    private int index;

    public Dropdown() =>
        this.On(Skins.Well.Outlined(Palette.Outline)).Padded(28, 0).Tall(112).AtLeast(300).FillWidth()
            .With(Kit.Row(chosen, Kit.Icon("glyph-down", 44)).FillWidth());

    public IReadOnlyList<Option> Options
    {
        get => options;
        set
        {
            options = value;
            // The old index may lie beyond the new options, so it is clamped and redrawn; Changed
            // is not notified.
            SetSilently(index);
        }
    }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => index;
        set
        {
            if (index != value)
            {
                SetSilently(value);
                // Sends the index as clamped by SetSilently, not the value given.
                changed.OnNext(index);
            }
        }
    }

    public Observable<int> Changed => changed;

    public void SetSilently(int value)
    {
        // The inner Max keeps the upper bound at 0 for an empty list, where Clamp would otherwise
        // throw. Skip and Take then yield nothing, and the button stays blank.
        index = Math.Clamp(value, 0, Math.Max(0, options.Count - 1));
        chosen.DestroyChildren();
        chosen.Add(options.Skip(index).Take(1).Select(Show));
    }

    protected override void OnClick()
    {
        // Three options need 3 * 100 + 24 = 324, where 24 is the padding above and below; from
        // seven on, the list stays at 700 and scrolls.
        var height = Math.Min(ListHeight, (options.Count * (Kit.Target + 4)) + 24);
        var rows = new ScrollView(Kit.Column(options.Select(Entry)).Spaced(4).Padded(12))
            .On(Skins.Panel)
            .Sized(ScreenSize.X, height);
        // Fills the screen beneath the rows, so a tap anywhere else closes the list.
        var outside = new Button { ShowsState = false, Id = "dropdown_outside" }.Fill();
        outside.Clicks.Subscribe(_ => CloseList());
        list = new Widget { Layer = int.MaxValue }.Fill().With(outside, rows);
        Runtime.Current.Stage.Place(list);

        // The distance between the centres of button and list, with a gap of 8. For a button 112
        // tall and a list of 324 it is 226, so the list opens below only if the button's centre is
        // higher than 226 + 162 = 388; otherwise it opens above.
        var reach = new Vector2(0, ((ScreenSize.Y + height) / 2) + 8);
        var fitsBelow = ScreenPosition.Y > reach.Y + (height / 2);
        rows.ScreenPosition = ScreenPosition + (fitsBelow ? -reach : reach);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CloseList();
    }

    private static Row Show(Option option) => Kit.Row(
        option.Icon is null ? null : new Picture(option.Icon).Sized(84, 60),
        Kit.Text(option.Text).Lines(1)).At(Anchor.Left);

    private Button Entry(Option option, int position)
    {
        var entry = Kit.Tappable(Show(option)).Padded(16, 0).Tall(Kit.Target).FillWidth();
        entry.On(position == index ? Skins.Tile : null).Id = $"dropdown_option_{position}";
        entry.Clicks.Subscribe(_ =>
        {
            // Closed first, so subscribers to Changed run after the list has been dismissed.
            CloseList();
            Value = position;
        });
        return entry;
    }

    private void CloseList() => list?.Destroy();

    public sealed record Option(LiveText Text, Art? Icon = null);
}
