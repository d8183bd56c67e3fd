namespace Vesk.Game.Shell;

/// <summary>
/// A few toasts used in rotation. On the home screen they lie low, clear of the league title; over any other screen or
/// popup, whose main buttons are at the bottom, they lie just below the top bar. Where that would cover words or a
/// control, they move to the nearest height, up or down, that covers neither with a little room to spare; where none
/// has room, to the nearest that covers no words, over a control if they must. Where no height is clear of words for
/// them all, the oldest give way to the newest, which comes in at the bottom; one that repeats a toast still showing
/// takes its place. While they show, they look again now and then, so that what opens or moves beneath them after they
/// came is not covered either.
/// </summary>
public sealed class IGNotiView : RegisterModule<IGPresenter>, ILateTickable
{
    private const int PoolSize = 4;

    /// <summary>Clear of the navigation bar and of its raised tab.</summary>
    private const float Bottom = NavigationView.BarHeight + 70;

    /// <summary>Clear of the top bar with its coins and energy.</summary>
    private const float Top = 250;

    /// <summary>The steps in which a toast looks for a height that covers nothing.</summary>
    private const float Step = 10;

    /// <summary>The room a toast leaves round the words and controls it keeps off, so as not to touch them.</summary>
    private const float Room = 4;

    /// <summary>A control wider and taller than this share of the screen is a backdrop that closes a popup.</summary>
    private const float Backdrop = 0.6f;

    /// <summary>How often, in seconds, toasts that are showing look again at what lies beneath them.</summary>
    private const float LookAgain = 0.15f;

    private readonly Column _pile = Kit.Column().Spaced(14);
    private float _lookedAt;
    private float _placedOver;
    private bool _isHome;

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
        _isHome = VeskContext.CurrentContextType == GameContext.MainMenu;
        StandClear(_isHome);
    }

    public void LateTick()
    {
        if (Time.Unscaled - _lookedAt < LookAgain || !_pile.Children.OfType<IGNotiItem>().Any(item => item.Active))
        {
            return;
        }

        _lookedAt = Time.Unscaled;
        var (words, controls) = Beneath();
        // Only what has come under them since they were placed moves them: where nowhere is clear, they stay put.
        var pile = Showing().Grown(Room);
        if (words.Sum(pile.Overlap) + controls.Sum(pile.Overlap) > _placedOver + 1)
        {
            Place(_isHome, words, controls);
        }
    }

    /// <summary>
    /// The height nearest the usual one at which the toasts cover nothing, or else the fewest words. While they would
    /// cover some wherever they stood, the oldest that is still showing goes, so that the newest says what it must.
    /// </summary>
    private void StandClear(bool isHome)
    {
        _lookedAt = Time.Unscaled;
        var (words, controls) = Beneath();
        while (Place(isHome, words, controls) > 0 && _pile.Children.OfType<IGNotiItem>().Count(item => item.Active) > 1)
        {
            _pile.Children.OfType<IGNotiItem>().First(item => item.Active).Active = false;
        }
    }

    /// <summary>The words and the controls of the screens beneath the toasts, on the canvas.</summary>
    private (Area[] Words, Area[] Controls) Beneath()
    {
        var stage = Runtime.Current.Stage;
        var words = Spotlight.WordsOf(stage, label => !label.IsUnder(this)).ToArray();
        var screen = Stage.CanvasSize * Backdrop;
        // A control counts only where a press would reach it, not under a popup that lies over it.
        var controls = stage.FindAll<Widget>()
            .Where(widget => widget is IPressable && widget.ActiveInTree && widget.AlphaInTree > 0)
            .Where(widget => !widget.IsUnder(this))
            .Select(widget => (Widget: widget, Area: Area.Of(widget)))
            .Where(control => control.Area.Extent > 0
                && !(control.Area.Size.X > screen.X && control.Area.Size.Y > screen.Y))
            .Where(control => stage.WidgetAt(control.Area.Middle)?.IsUnder(control.Widget) == true)
            .Select(control => control.Area)
            .ToArray();
        return (words, controls);
    }

    /// <summary>
    /// Stands the pile at the height nearest the usual one, above or below it, that covers no words and no control;
    /// failing that, at the nearest that covers no words, and failing that, at the one that covers the fewest. Says
    /// how much of the words it covers.
    /// </summary>
    private float Place(bool isHome, Area[] words, Area[] controls)
    {
        var usual = isHome ? Bottom : Top;
        Stand(isHome, usual);
        var (at, furthest) = (Showing(), Math.Max(usual, Stage.CanvasSize.Y - Area.Of(_pile).Size.Y));

        // Heights in steps, and those at which the pile just meets the edge of something to keep off. A greater
        // height lifts the pile at home, off the bottom, and lowers it elsewhere, off the top.
        var way = isHome ? 1 : -1;
        var heights = Enumerable.Range(0, (int)(furthest / Step) + 1).Select(step => step * Step)
            .Concat(words.Concat(controls).SelectMany(area => (float[])[
                usual + (way * (area.Max.Y + Room - at.Min.Y)), usual + (way * (area.Min.Y - Room - at.Max.Y))]))
            .Where(room => room >= 0 && room <= furthest)
            .OrderBy(room => Math.Abs(room - usual));
        var (best, covered) = (usual, float.MaxValue);
        foreach (var room in heights)
        {
            Stand(isHome, room);
            var pile = Showing().Grown(Room);
            var now = words.Sum(pile.Overlap);
            if (now == 0 && !controls.Any(pile.Overlaps))
            {
                _placedOver = 0;
                return 0;
            }

            if (now < covered)
            {
                (best, covered) = (room, now);
            }
        }

        Stand(isHome, best);
        var placed = Showing().Grown(Room);
        _placedOver = words.Sum(placed.Overlap) + controls.Sum(placed.Overlap);
        return covered;
    }

    /// <summary>What the toasts that are showing cover together on the canvas, once popped up whole.</summary>
    private Area Showing()
    {
        var items = _pile.Children.OfType<IGNotiItem>().Where(item => item.Active).ToArray();
        if (items.Length == 0)
        {
            return Area.Of(_pile);
        }

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var item in items)
        {
            var scale = item.Scale;
            item.Scale = Vector2.One;
            var area = Area.Of(item);
            item.Scale = scale;
            (min, max) = (Vector2.Min(min, area.Min), Vector2.Max(max, area.Max));
        }

        return new Area(min, max);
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
