namespace Vesk.Game.Component.Calling;

/// <summary>The phone at the side of the pitch, which opens the list of what the referee has promised.</summary>
public sealed class CallingNotiView : RegisterModule<CallingNotiPresenter>
{
    public const int MostRows = 4;

    private const float ButtonSize = 104;
    private const float Left = 20;
    private const float Top = 330;

    private readonly Label _badge = Kit.Badge();
    private readonly Column _list = Kit.Panel().Wide(760).Padded(20).Spaced(12).Hidden();

    public CallingNotiView()
    {
        Layer = Layers.Match + 1;
        Add(
            BackBtn,
            TaskNotiBtn.With(_badge).At(Anchor.TopLeft, Left, -Top),
            _list.At(Anchor.TopLeft, Left + ButtonSize + Kit.Gap, -Top));
    }

    /// <summary>Where a fixer's money flies from.</summary>
    public static Vector2 PhonePosition => new(Left + (ButtonSize / 2), Stage.CanvasSize.Y - Top - (ButtonSize / 2));

    public Button TaskNotiBtn { get; } = Kit.IconButton("phone", Accent.Premium, ButtonSize).Hidden();

    /// <summary>Everything around the open list.</summary>
    public Button BackBtn { get; } = new Button { ShowsState = false }.Fill().Hidden();

    public IEnumerable<CallingNotiItem> Rows => _list.Children.OfType<CallingNotiItem>();

    public void Show(IReadOnlyCollection<CallingNotiItem> rows)
    {
        _list.DestroyChildren();
        _list.Add(rows);
        ShowCount(rows.Count);
        SetOpen(false);
    }

    /// <summary>Without an open task the phone goes.</summary>
    public void ShowCount(int count)
    {
        _badge.Text = $"{count}";
        TaskNotiBtn.Active = count > 0;
        SetOpen(count > 0 && _list.Active);
    }

    public void SetOpen(bool isOpen) => BackBtn.Active = _list.Active = isOpen;
}
