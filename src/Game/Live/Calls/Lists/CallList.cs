namespace Vesk.Game.Component.Calling;

/// <summary>The rows of a list of calls, or a word that it is empty.</summary>
public sealed class CallList : Widget
{
    private readonly Column _rows = Kit.Column().At(Anchor.Top).FillWidth();
    private readonly Column _noRecentCall =
        Kit.Column(Kit.Icon("phone", 180).Faded(0.5f), Kit.Text(CallTexts.NoRecentCalls).Colored(Palette.Muted));

    public CallList() => this.Tall(600).FillWidth().With(Kit.Scroll(_rows), _noRecentCall);

    public void Show(IEnumerable<Widget> rows)
    {
        _rows.DestroyChildren();
        _rows.Add(rows);
        _noRecentCall.Active = _rows.Children.Count == 0;
    }
}
