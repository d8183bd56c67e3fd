namespace Vesk.Game.Shell;

/// <summary>
/// A few toasts used in rotation. On the home screen they lie low, clear of the league title; over any other screen or
/// popup, whose main buttons are at the bottom, they lie just below the top bar. Where that would cover words, they
/// move away from that edge to the nearest height that covers none, over the other bar's pictures if they must but not
/// its words. Where no height has room for them all, the oldest give way to the newest, which comes in at the bottom;
/// one that repeats a toast still showing takes its place.
/// </summary>
public sealed class IGNotiView : RegisterModule<IGPresenter>
{
    private const int PoolSize = 4;

    /// <summary>Clear of the navigation bar and of its raised tab.</summary>
    private const float Bottom = NavigationView.BarHeight + 70;

    /// <summary>Clear of the top bar with its coins and energy.</summary>
    private const float Top = 250;

    /// <summary>The steps in which a toast looks for a height that covers no words.</summary>
    private const float Step = 10;

    private readonly Column _pile = Kit.Column().Spaced(14);

    public IGNotiView()
    {
        Layer = Layers.Toast;
        IgnoresPointer = true;
        Add(_pile.With(Enumerable.Range(0, PoolSize).Select(_ => new IGNotiItem().Hidden())));
    }

    /// <summary>Shows a toast, or, if the same words are already showing, starts that one over as the newest.</summary>
    public void Show(string message)
    {
        var items = _pile.Children.OfType<IGNotiItem>();
        var item = items.FirstOrDefault(item => item.Active && item.Message == message) ?? items.First();
        item.SiblingIndex = _pile.Children.Count - 1;
        item.Play(message);
        StandClear(VeskContext.CurrentContextType == GameContext.MainMenu);
    }

    /// <summary>
    /// The height nearest the usual one at which the toasts cover the fewest words, none if it can. While they would
    /// cover some wherever they stood, the oldest that is still showing goes, so that the newest says what it must.
    /// </summary>
    private void StandClear(bool isHome)
    {
        var words = Spotlight.WordsOf(Runtime.Current.Stage, label => !label.IsUnder(this)).ToArray();
        while (Place(isHome, words) > 0 && _pile.Children.OfType<IGNotiItem>().Count(item => item.Active) > 1)
        {
            _pile.Children.OfType<IGNotiItem>().First(item => item.Active).Active = false;
        }
    }

    /// <summary>Stands the pile where, nearest the usual height, it covers the fewest words; says how many.</summary>
    private float Place(bool isHome, Area[] words)
    {
        var usual = isHome ? Bottom : Top;
        Stand(isHome, usual);
        var furthest = Stage.CanvasSize.Y - Area.Of(_pile).Size.Y;
        var (best, covered) = (usual, float.MaxValue);
        for (var room = usual; room <= Math.Max(usual, furthest); room += Step)
        {
            Stand(isHome, room);
            var pile = Area.Of(_pile);
            var now = words.Sum(pile.Overlap);
            if (now < covered)
            {
                (best, covered) = (room, now);
            }

            if (now == 0)
            {
                break;
            }
        }

        Stand(isHome, best);
        return covered;
    }

    private void Stand(bool isHome, float room)
    {
        if (isHome)
        {
            _pile.At(Anchor.Bottom).Margined(Kit.Margin, 0, Kit.Margin, room);
        }
        else
        {
            _pile.At(Anchor.Top).Margined(Kit.Margin, room, Kit.Margin, 0);
        }

        Runtime.Current.Stage.LayOut();
    }
}
