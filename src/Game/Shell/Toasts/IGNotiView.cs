namespace Vesk.Game.Shell;

/// <summary>
/// A few toasts used in rotation. On the home screen they lie low, clear of the league title; over any other screen or
/// popup, whose main buttons are at the bottom, they lie just below the top bar. The newest comes in at the bottom.
/// </summary>
public sealed class IGNotiView : RegisterModule<IGPresenter>
{
    private const int PoolSize = 4;

    /// <summary>Clear of the navigation bar and of its raised tab.</summary>
    private const float Bottom = NavigationView.BarHeight + 70;

    /// <summary>Clear of the top bar with its coins and energy.</summary>
    private const float Top = 250;

    private readonly Column _pile = Kit.Column().Spaced(14);

    public IGNotiView()
    {
        Layer = Layers.Toast;
        IgnoresPointer = true;
        Add(_pile.With(Enumerable.Range(0, PoolSize).Select(_ => new IGNotiItem().Hidden())));
    }

    public void Show(string message)
    {
        var isHome = VeskContext.CurrentContextType == GameContext.MainMenu;
        if (isHome)
        {
            _pile.At(Anchor.Bottom).Margined(Kit.Margin, 0, Kit.Margin, Bottom);
        }
        else
        {
            _pile.At(Anchor.Top).Margined(Kit.Margin, Top, Kit.Margin, 0);
        }

        var oldest = (IGNotiItem)_pile.Children[0];
        oldest.SiblingIndex = _pile.Children.Count - 1;
        oldest.Play(message);
    }
}
