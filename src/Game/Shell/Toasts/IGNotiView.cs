namespace Vesk.Game.Shell;

/// <summary>
/// A few toasts used in rotation. On the home screen they lie low, clear of the league title; over any other screen or
/// popup, whose main buttons are at the bottom, they lie just below the top bar. Where that would cover words, a
/// picture that says something (a prize, a crest, a card), a card or bubble on its plate, or a control, they move to
/// the nearest height, up or down, that covers none of them with a little room to spare; where none has room, to one
/// that covers no control, and of those to the one that covers the fewest words that are read, then the least of the
/// cards and bubbles, then of the pictures, and last the fewest words dimmed beneath a popup: a toast may lie over
/// words that it leaves to be read once it goes, never over a button that a press meant for it would miss, and it
/// would rather lie over a picture on the pitch between two cards than over the edge of a card.
/// Where no height is clear of words and controls for them all, the oldest give way to the newest, which comes in at
/// the bottom; one that repeats a toast still showing takes its place. While they show, they look again now and then,
/// so that what opens or moves beneath them after they came is not covered either; where a popup or screen opened
/// after them leaves them no height clear of its words and controls, they give way to it at once.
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
    private Cover _placedOver;
    private bool _isHome;
    private GameContext _shownOver;
    private Func<IReadOnlyList<SKRect>>? _keptOff;
    private Func<Area?>? _room;
    private bool _inRoom;
    private Area _roomStoodIn;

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
        _shownOver = VeskContext.CurrentContextType;
        _isHome = _shownOver == GameContext.MainMenu;
        if (_room?.Invoke() is { } room)
        {
            StandIn(room, item);
            return;
        }

        StandClear(_isHome);
    }

    /// <summary>Where the toasts that are showing stand on the canvas, y up; none while none shows.</summary>
    public SKRect? Standing
    {
        get
        {
            if (!IsAnyShowing())
            {
                return null;
            }

            var area = Showing();
            return new SKRect(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y);
        }
    }

    /// <summary>Takes back the toast with these words, if it is showing.</summary>
    public void Withdraw(string message)
    {
        foreach (var item in _pile.Children.OfType<IGNotiItem>())
        {
            if (item.Active && item.Message == message)
            {
                item.GiveWay();
            }
        }
    }

    /// <summary>
    /// Has the toasts keep off the rectangles that <paramref name="areas"/> names, on the canvas, y up, as they keep
    /// off words that are read, until the returned handle is disposed: the referee and the ball in play.
    /// </summary>
    public IDisposable KeepOff(Func<IReadOnlyList<SKRect>> areas)
    {
        _keptOff = areas;
        return Disposable.Create(() =>
        {
            if (_keptOff == areas)
            {
                _keptOff = null;
            }
        });
    }

    /// <summary>
    /// Has a toast that comes while <paramref name="room"/> names a place stand there, alone and as wide as it, rather
    /// than over what the screen shows, until the returned handle is disposed: the foot of the pitch above the boosters
    /// in play, clear of the rating and of the referee and the ball. Where the place goes while it shows, it moves as
    /// any other toast does.
    /// </summary>
    public IDisposable StandIn(Func<Area?> room)
    {
        _room = room;
        return Disposable.Create(() =>
        {
            if (_room == room)
            {
                _room = null;
            }
        });
    }

    public void LateTick()
    {
        // A place to stand in is looked at in every frame: where it moves, as when the whistle's card goes, the
        // toast goes with it at once rather than stand a moment over what then runs.
        if ((!_inRoom && Time.Unscaled - _lookedAt < LookAgain) || !IsAnyShowing())
        {
            return;
        }

        _lookedAt = Time.Unscaled;
        if (_inRoom)
        {
            if (_room?.Invoke() is { } room)
            {
                if (room != _roomStoodIn)
                {
                    StandIn(room, null);
                }

                return;
            }

            _inRoom = false;
            StandClear(_isHome);
            return;
        }

        var beneath = Beneath();
        // Only what has come under them since they were placed moves them: where nowhere is clear, they stay put,
        // unless what came is a popup or screen opened after them, whose words and controls they then leave in sight.
        if (beneath.Cost(Showing().Grown(Room)).IsWorseThan(_placedOver))
        {
            Place(_isHome, beneath);
            if (VeskContext.CurrentContextType != _shownOver && (_placedOver.Words > 0 || _placedOver.Control))
            {
                foreach (var item in _pile.Children.OfType<IGNotiItem>())
                {
                    item.GiveWay();
                }
            }
        }
    }

    /// <summary>
    /// The height nearest the usual one at which the toasts cover nothing, or else the fewest words. While they would
    /// cover some words or a control wherever they stood, the oldest that is still showing goes, so that the newest
    /// says what it must.
    /// </summary>
    private void StandClear(bool isHome)
    {
        _lookedAt = Time.Unscaled;
        var beneath = Beneath();
        while ((Place(isHome, beneath) > 0 || _placedOver.Control)
            && _pile.Children.OfType<IGNotiItem>().Count(item => item.Active) > 1)
        {
            _pile.Children.OfType<IGNotiItem>().First(item => item.Active).Active = false;
        }
    }

    /// <summary>
    /// What lies beneath the toasts, on the canvas: the words that are read, those dimmed beneath a popup, the pictures
    /// that say something, the cards and bubbles on their plates, and the controls. A picture, a card or a control
    /// counts only where it is seen, not under a popup that lies over it; one as large as the screen is a backdrop,
    /// and a picture or a plate the width of the screen a band.
    /// </summary>
    private sealed record Under(Area[] Words, Area[] Dimmed, Area[] Pictures, Area[] Cards, Area[] Controls)
    {
        /// <summary>
        /// What a pile covers, worst first: any control, then words that are read, then cards, then pictures, then
        /// dimmed words.
        /// </summary>
        public Cover Cost(Area pile) =>
            new(Overlap(Words, pile), Overlaps(Controls, pile), Overlap(Cards, pile), Overlap(Pictures, pile),
                Overlap(Dimmed, pile));

        // Loops rather than queries: a query over areas has no machine code ahead of time, and the first toast would
        // wait for it to be compiled.
        private static float Overlap(Area[] areas, Area pile)
        {
            var sum = 0f;
            foreach (var area in areas)
            {
                sum += pile.Overlap(area);
            }

            return sum;
        }

        private static bool Overlaps(Area[] areas, Area pile)
        {
            foreach (var area in areas)
            {
                if (pile.Overlaps(area))
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>
    /// What a pile covers, compared worst first: any control, words that are read, cards, pictures, dimmed words.
    /// </summary>
    private readonly struct Cover(float words, bool control, float cards, float pictures, float dimmed)
    {
        public static readonly Cover Worst = new(float.MaxValue, true, 0, 0, 0);

        public float Words { get; } = words;

        public bool Control { get; } = control;

        public float Cards { get; } = cards;

        public float Pictures { get; } = pictures;

        public float Dimmed { get; } = dimmed;

        /// <summary>Whether more of anything is covered than another covers, beyond a sliver.</summary>
        public bool IsWorseThan(Cover other) =>
            Words > other.Words + 1 || (Control && !other.Control) || Cards > other.Cards + 1
            || Pictures > other.Pictures + 1 || Dimmed > other.Dimmed + 1;

        public bool IsLessThan(Cover other) =>
            Control != other.Control ? !Control
            : Words != other.Words ? Words < other.Words
            : Cards != other.Cards ? Cards < other.Cards
            : Pictures != other.Pictures ? Pictures < other.Pictures
            : Dimmed < other.Dimmed;
    }

    private Under Beneath()
    {
        var stage = Runtime.Current.Stage;
        var canvas = new Area(Vector2.Zero, Stage.CanvasSize);

        // What lies off the canvas, as the far rows of a long list, is under no height of the pile: only what is on it
        // is looked for beneath the others.
        var labels = new List<Label>();
        foreach (var label in stage.FindAll<Label>())
        {
            if (!label.IsUnder(this) && TryWordsOf(label, out var area) && area.Overlaps(canvas))
            {
                labels.Add(label);
            }
        }

        var dialogs = DialogsUp(stage);
        var seen = Seen(stage, labels, dialogs);
        var (words, dimmed) = (new List<Label>(), new List<Label>());
        for (var i = 0; i < labels.Count; i++)
        {
            (seen[i] ? words : dimmed).Add(labels[i]);
        }

        var screen = Stage.CanvasSize * Backdrop;
        // A control counts only where a press would reach it, not under a popup that lies over it.
        var controls = new List<Widget>();
        foreach (var widget in stage.FindAll<Widget>())
        {
            if (widget is IPressable && widget.ActiveInTree && widget.AlphaInTree > 0 && !widget.IsUnder(this)
                && Area.Of(widget) is var area && area.Extent > 0 && area.Overlaps(canvas)
                && !(area.Size.X > screen.X && area.Size.Y > screen.Y)
                && stage.WidgetAt(area.Middle)?.IsUnder(widget) == true)
            {
                controls.Add(widget);
            }
        }

        var pictured = new List<Picture>();
        foreach (var picture in stage.FindAll<Picture>())
        {
            if (picture.Art is not null && picture.ActiveInTree && picture.AlphaInTree > 0 && !picture.IsUnder(this)
                && Area.Of(picture) is var area && area.Overlaps(canvas) && area.Size.X < Stage.CanvasSize.X * Band
                && !(area.Size.X > screen.X && area.Size.Y > screen.Y))
            {
                pictured.Add(picture);
            }
        }

        var pictures = OnlySeen(stage, pictured, dialogs);

        // A card or a bubble is a plate that holds words but no control, smaller than a popup's panel: a fixture on
        // the home list, the coach's bubble. A control, a word's own plate and a tab's are kept off as such already,
        // and a bare plate, as a line between two cards, is the pitch's.
        var plated = new List<Widget>();
        foreach (var widget in stage.FindAll<Widget>())
        {
            if (widget.Background is not null && widget is not (IPressable or Label) && IsCard(widget)
                && widget.ActiveInTree
                && widget.AlphaInTree > 0 && !widget.IsUnder(this) && Area.Of(widget) is var area
                && area.Overlaps(canvas) && area.Size.X < Stage.CanvasSize.X * Band
                && area.Extent < Stage.CanvasSize.X * Stage.CanvasSize.Y / 4)
            {
                plated.Add(widget);
            }
        }

        var cards = OnlySeen(stage, plated, dialogs);

        // Words on a plate of their own, as a title on its ribbon or a tag, are read with their plate.
        var read = AreasOf(words, label => label.Background is null ? Area.Of(label, label.TextArea) : Area.Of(label));
        if (_keptOff?.Invoke() is { Count: > 0 } kept)
        {
            read = [.. read, .. kept.Select(rect => new Area(new(rect.Left, rect.Top), new(rect.Right, rect.Bottom)))];
        }

        return new Under(
            read,
            AreasOf(dimmed, label => Area.Of(label, label.TextArea)),
            AreasOf(pictures, Area.Of),
            AreasOf(cards, Area.Of),
            AreasOf(controls, Area.Of));
    }

    /// <summary>Whether a plate holds words to be read and no control, as a card or a bubble does.</summary>
    private static bool IsCard(Widget plate)
    {
        var words = false;
        foreach (var widget in plate.FindAll<Widget>())
        {
            if (widget != plate && widget is IPressable)
            {
                return false;
            }

            words |= widget is Label label && !string.IsNullOrWhiteSpace(label.Text);
        }

        return words;
    }

    /// <summary>Where a label's words are drawn on the canvas, if it shows any.</summary>
    private static bool TryWordsOf(Label label, out Area area)
    {
        area = Area.Of(label, label.TextArea);
        return label.ActiveInTree && label.AlphaInTree > 0 && !string.IsNullOrWhiteSpace(label.Text)
            && area.Extent > 0;
    }

    private static Area[] AreasOf<T>(List<T> widgets, Func<T, Area> area)
        where T : Widget
    {
        var areas = new Area[widgets.Count];
        for (var i = 0; i < areas.Length; i++)
        {
            areas[i] = area(widgets[i]);
        }

        return areas;
    }

    /// <summary>
    /// For each widget, whether its middle is on the screen or popup that lies on top there, and not dimmed beneath
    /// a dialog of its own screen.
    /// </summary>
    /// <summary>Those of the widgets that are seen, in their order.</summary>
    private static List<T> OnlySeen<T>(Stage stage, List<T> widgets, List<Dialog> dialogs)
        where T : Widget
    {
        var seen = Seen(stage, widgets, dialogs);
        var kept = new List<T>();
        for (var i = 0; i < widgets.Count; i++)
        {
            if (seen[i])
            {
                kept.Add(widgets[i]);
            }
        }

        return kept;
    }

    private static bool[] Seen<T>(Stage stage, List<T> widgets, List<Dialog> dialogs)
        where T : Widget
    {
        var middles = new Vector2[widgets.Count];
        for (var i = 0; i < middles.Length; i++)
        {
            middles[i] = Area.Of(widgets[i]).Middle;
        }

        var tops = stage.ScreensAt(middles);
        var seen = new bool[widgets.Count];
        for (var i = 0; i < seen.Length; i++)
        {
            seen[i] = (tops[i] is not { } top || top == ScreenOf(widgets[i]))
                && !IsBeneathADialog(stage, widgets[i], middles[i], dialogs);
        }

        return seen;
    }

    /// <summary>The dialogs that stand over the dimmed screen that holds them, as the nickname over the cup.</summary>
    private static List<Dialog> DialogsUp(Stage stage)
    {
        var dialogs = new List<Dialog>();
        foreach (var dialog in stage.FindAll<Dialog>())
        {
            if (dialog.Scrim.ActiveInTree && dialog.AlphaInTree > 0)
            {
                dialogs.Add(dialog);
            }
        }

        return dialogs;
    }

    /// <summary>
    /// Whether a widget of a screen lies dimmed beneath a dialog of that same screen: what is drawn on top at its
    /// middle is the dialog's, and it is not. A popup is a screen of its own, and is told by which screen is on top.
    /// </summary>
    private static bool IsBeneathADialog(Stage stage, Widget widget, Vector2 middle, List<Dialog> dialogs)
    {
        foreach (var dialog in dialogs)
        {
            if (!widget.IsUnder(dialog) && ScreenOf(dialog) == ScreenOf(widget)
                && stage.WidgetAt(middle)?.IsUnder(dialog) == true)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The screen or popup that a widget belongs to: the stage's child that holds it.</summary>
    private static Node ScreenOf(Node node) => node.Parent is { Parent: not null } parent ? ScreenOf(parent) : node;

    /// <summary>
    /// Stands the pile at the height nearest the usual one, above or below it, that covers nothing; failing that, at
    /// one that covers no control, then the fewest words that are read, then the least of the cards, then of the
    /// pictures, then the
    /// fewest dimmed words. Says how much of the words it covers.
    /// </summary>
    private float Place(bool isHome, Under beneath)
    {
        var usual = isHome ? Bottom : Top;
        Stand(isHome, usual);
        var (at, furthest) = (Showing(), Math.Max(usual, Stage.CanvasSize.Y - Area.Of(_pile).Size.Y));

        // Heights in steps, and those at which the pile just meets the edge of something to keep off. A greater
        // height lifts the pile at home, off the bottom, and lowers it elsewhere, off the top. The pile only moves up
        // or down with its height, so where it would stand is worked out, not laid out.
        var way = isHome ? 1 : -1;
        var (best, bestFar, least) = (usual, -1f, Cover.Worst);
        for (var step = 0; step <= (int)(furthest / Step); step++)
        {
            Weigh(step * Step);
        }

        foreach (var areas in (Area[][])[beneath.Words, beneath.Dimmed, beneath.Pictures, beneath.Cards,
            beneath.Controls])
        {
            foreach (var area in areas)
            {
                Weigh(usual + (way * (area.Max.Y + Room - at.Min.Y)));
                Weigh(usual + (way * (area.Min.Y - Room - at.Max.Y)));
            }
        }

        Stand(isHome, best);
        _placedOver = least;
        return least.Words + least.Dimmed;

        // The nearest of those that cover least, and of those as near, the first.
        void Weigh(float room)
        {
            if (room < 0 || room > furthest)
            {
                return;
            }

            var cost = beneath.Cost(at.Moved(new Vector2(0, way * (room - usual))).Grown(Room));
            var far = Math.Abs(room - usual);
            if (cost.IsLessThan(least) || (!least.IsLessThan(cost) && bestFar >= 0 && far < bestFar))
            {
                (best, bestFar, least) = (room, far, cost);
            }
        }
    }

    /// <summary>What the toasts that are showing cover together on the canvas, once popped up whole.</summary>
    /// <summary>Whether a toast is up, found without making garbage, as it is asked every frame.</summary>
    private bool IsAnyShowing()
    {
        for (var i = 0; i < _pile.Children.Count; i++)
        {
            if (_pile.Children[i] is IGNotiItem { Active: true })
            {
                return true;
            }
        }

        return false;
    }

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

    /// <summary>
    /// Stands the newest toast alone in the middle of a place, as wide as it; those before it go, as there is room for
    /// one only.
    /// </summary>
    private void StandIn(Area room, IGNotiItem? newest)
    {
        _inRoom = true;
        foreach (var item in _pile.Children.OfType<IGNotiItem>())
        {
            if (item.Active && newest is not null && item != newest)
            {
                item.Active = false;
            }

            item.IsLow = true;
        }

        _pile.Width = room.Size.X;
        _pile.At(Anchor.BottomLeft).Margined(room.Min.X, 0, 0, room.Min.Y);
        Runtime.Current.Stage.LayOut();
        var lift = Math.Max(0, (room.Size.Y - Showing().Size.Y) / 2);
        _pile.Margined(room.Min.X, 0, 0, room.Min.Y + lift);
        Runtime.Current.Stage.LayOut();
        _roomStoodIn = room;
    }

    private void Stand(bool isHome, float room)
    {
        _pile.Width = null;
        foreach (var item in _pile.Children.OfType<IGNotiItem>())
        {
            item.IsLow = false;
        }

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
