namespace Vesk.Game.Shell;

/// <summary>
/// A few toasts used in rotation, low on the screen, where they cover no title. The newest comes in at the bottom and
/// pushes the others up.
/// </summary>
public sealed class IGNotiView : RegisterModule<IGPresenter>
{
    private const int PoolSize = 4;

    /// <summary>Clear of the navigation bar and of its raised tab.</summary>
    private const float Bottom = NavigationView.BarHeight + 70;

    private readonly Column _pile =
        Kit.Column().Spaced(14).At(Anchor.Bottom).Margined(Kit.Margin, 0, Kit.Margin, Bottom);

    public IGNotiView()
    {
        Layer = Layers.Toast;
        IgnoresPointer = true;
        Add(_pile.With(Enumerable.Range(0, PoolSize).Select(_ => new IGNotiItem().Hidden())));
    }

    public void Show(string message)
    {
        var oldest = (IGNotiItem)_pile.Children[0];
        oldest.SiblingIndex = _pile.Children.Count - 1;
        oldest.Play(message);
    }
}
