namespace Vesk.Game.Shell;

/// <summary>
/// A few toasts used in rotation. On the home screen they lie low, clear of the league title; over any other screen or
/// popup, whose main buttons are at the bottom, they lie just below the top bar. Where that would cover words, a
/// picture that says something (a prize, a crest, a card) or a control, they move to the nearest height, up or down,
/// that covers none of them with a little room to spare; where none has room, to the one that covers the fewest words
/// that are read, then no control, then the least of the pictures, and last the fewest words dimmed beneath a popup.
/// Where no height is clear of words for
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

    /// <summary>A picture as wide as this share of the screen is a band that edges a bar, not one that says anything.
    /// </summary>
    private const float Band = 0.9f;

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
        var beneath = Beneath();
        // Only what has come under them since they were placed moves them: where nowhere is clear, they stay put.
        if (beneath.Covered(Showing().Grown(Room)) > _placedOver + 1)
        {
            Place(_isHome, beneath);
        }
    }

    /// <summary>
    /// The height nearest the usual one at which the toasts cover nothing, or else the fewest words. While they would
    /// cover some wherever they stood, the oldest that is still showing goes, so that the newest says what it must.
    /// </summary>
    private void StandClear(bool isHome)
    {
        _lookedAt = Time.Unscaled;
        var beneath = Beneath();
        while (Place(isHome, beneath) > 0 && _pile.Children.OfType<IGNotiItem>().Count(item => item.Active) > 1)
        {
            _pile.Children.OfType<IGNotiItem>().First(item => item.Active).Active = false;
        }
    }

    /// <summary>
    /// What lies beneath the toasts, on the canvas: the words that are read, those dimmed beneath a popup, the pictures
    /// that say something and the controls. A picture or a control counts only where it is seen, not under a popup
    /// that lies over it; one as large as the screen is a backdrop, and a picture the width of the screen a band.
    /// </summary>
    private sealed record Under(Area[] Words, Area[] Dimmed, Area[] Pictures, Area[] Controls)
    {
        /// <summary>How much of it all a pile covers, for telling whether more has come beneath it.</summary>
        public float Covered(Area pile) => Words.Concat(Dimmed).Concat(Pictures).Concat(Controls).Sum(pile.Overlap);

        /// <summary>
        /// What a pile covers, worst first: words that are read, then any control, then pictures, then dimmed words.
        /// </summary>
        public (float Words, bool Control, float Pictures, float Dimmed) Cost(Area pile) => (
            Words.Sum(pile.Overlap), Controls.Any(pile.Overlaps), Pictures.Sum(pile.Overlap), Dimmed.Sum(pile.Overlap));
    }

    private Under Beneath()
    {
        var stage = Runtime.Current.Stage;
        var labels = stage.FindAll<Label>().Where(label => !label.IsUnder(this)).ToHashSet();
        var seen = labels.Where(label => IsSeen(stage, label)).ToHashSet();
        var words = Spotlight.WordsOf(stage, seen.Contains).ToArray();
        var dimmed = Spotlight.WordsOf(stage, label => labels.Contains(label) && !seen.Contains(label)).ToArray();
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
        var pictures = stage.FindAll<Picture>()
            .Where(picture => picture.Art is not null && picture.ActiveInTree && picture.AlphaInTree > 0)
            .Where(picture => !picture.IsUnder(this))
            .Select(picture => (Picture: picture, Area: Area.Of(picture)))
            .Where(picture => picture.Area.Extent > 0 && picture.Area.Size.X < Stage.CanvasSize.X * Band
                && !(picture.Area.Size.X > screen.X && picture.Area.Size.Y > screen.Y))
            .Where(picture => IsSeen(stage, picture.Picture))
            .Select(picture => picture.Area)
            .ToArray();
        return new Under(words, dimmed, pictures, controls);
    }

    /// <summary>Whether a widget's middle is on the screen or popup that lies on top there.</summary>
    private static bool IsSeen(Stage stage, Widget widget) =>
        stage.WidgetAt(Area.Of(widget).Middle) is not { } top || ScreenOf(top) == ScreenOf(widget);

    /// <summary>The screen or popup that a widget belongs to: the stage's child that holds it.</summary>
    private static Node ScreenOf(Node node) => node.Parent is { Parent: not null } parent ? ScreenOf(parent) : node;

    /// <summary>
    /// Stands the pile at the height nearest the usual one, above or below it, that covers nothing; failing that, at
    /// the one that covers the fewest words that are read, then no control, then the least of the pictures, then the
    /// fewest dimmed words. Says how much of the words it covers.
    /// </summary>
    private float Place(bool isHome, Under beneath)
    {
        var usual = isHome ? Bottom : Top;
        Stand(isHome, usual);
        var (at, furthest) = (Showing(), Math.Max(usual, Stage.CanvasSize.Y - Area.Of(_pile).Size.Y));

        // Heights in steps, and those at which the pile just meets the edge of something to keep off. A greater
        // height lifts the pile at home, off the bottom, and lowers it elsewhere, off the top.
        var way = isHome ? 1 : -1;
        var edges = beneath.Words.Concat(beneath.Dimmed).Concat(beneath.Pictures).Concat(beneath.Controls);
        var heights = Enumerable.Range(0, (int)(furthest / Step) + 1).Select(step => step * Step)
            .Concat(edges.SelectMany(area => (float[])[
                usual + (way * (area.Max.Y + Room - at.Min.Y)), usual + (way * (area.Min.Y - Room - at.Max.Y))]))
            .Where(room => room >= 0 && room <= furthest)
            .OrderBy(room => Math.Abs(room - usual));
        var (best, least) = (usual, (Words: float.MaxValue, Control: true, Pictures: 0f, Dimmed: 0f));
        foreach (var room in heights)
        {
            Stand(isHome, room);
            var cost = beneath.Cost(Showing().Grown(Room));
            if (cost == (0, false, 0, 0))
            {
                _placedOver = 0;
                return 0;
            }

            if (cost.CompareTo(least) < 0)
            {
                (best, least) = (room, cost);
            }
        }

        Stand(isHome, best);
        _placedOver = beneath.Covered(Showing().Grown(Room));
        return least.Words + least.Dimmed;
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
