namespace Vesk.Game.Shell;

/// <summary>Dims the screen but for one control, points at it, and follows it if it moves.</summary>
public sealed class Spotlight : Widget, ILateTickable
{
    private const float HaloRoom = 20;
    private const float HaloCorner = 44;

    /// <summary>How far beyond the lit control other words are kept clear of the hand.</summary>
    private const float NearbyWords = 240;

    /// <summary>The share of a hand that reaches in from the edge of the screen that must show.</summary>
    private const float ReachingIn = 0.3f;

    /// <summary>The largest picture that counts as an icon, on the canvas.</summary>
    private const float LargestIcon = 240;

    /// <summary>How far the lit control moves before the hand's place is chosen anew; it follows in between.</summary>
    private const float HandSettles = 24;

    /// <summary>The room between the control and the message, which the arrow needs.</summary>
    private const float MessageGap = 130;

    /// <summary>
    /// The room between the control and the message for a step with a hand, which stands in it over the whole of its
    /// bob, with its fingertip at the control's edge, clear of the message.
    /// </summary>
    private const float HandGap = 166;

    /// <summary>The room between the control's panel and the message, which a ribbon needs.</summary>
    private const float PanelGap = 76;

    /// <summary>
    /// The room kept between the hand and the words and controls beside its own, on the canvas: a hand that touches an
    /// instruction's line reads as lying on it, and one that touches another button as pointing at it too.
    /// </summary>
    private const float BesideRoom = 28;

    /// <summary>How much of the hand is drawn where it cannot keep clear of the words and icons beside it.</summary>
    private const float HandSeenThrough = 0.55f;

    /// <summary>The sizes, as shares of the usual one, of a hand that fits where the usual one has no room.</summary>
    private static readonly float[] SmallerHands = [0.8f, 0.65f, 0.5f, 0.4f];

    /// <summary>How far in from a shut control's corner its padlock shows, and for how long.</summary>
    private const float PadlockInset = 24;
    private const float PadlockTime = 1;

    /// <summary>How often, in seconds, the controls kept shut are looked for again, as a screen may rebuild.</summary>
    private const float LookForShutAgain = 0.5f;

    /// <summary>Light enough to follow a replay through.</summary>
    private const float Dimming = 0.66f;

    private static readonly Box Halo = new Box(SKColors.Empty, HaloCorner).Outlined(Palette.Gold, 8);

    private readonly Widget _halo = new Widget().On(Halo).Pulsing(1.03f);
    private readonly Mirror _copy = new Mirror { IgnoresPointer = true }.Fill();
    private readonly Mirror _laidOver = new Mirror { IgnoresPointer = true }.Fill();
    private readonly Mirror _realButton = new Mirror().Fill().Faded(0);
    private readonly Button _standIn = new();
    private readonly Widget _handPicture =
        Kit.Stack(Kit.Icon("hand", HandPlacement.HandSize).Bobbing(-HandPlacement.Bob, 0.9f));
    private readonly Widget _arrowPicture =
        Kit.Stack(Kit.Icon("glyph-down", 110).Tinted(Palette.Gold).Bobbing(20, 0.9f));
    private readonly Widget _hand;
    private readonly Widget _arrow;
    private TutorialData _step = new();
    private IDisposable? _standInBinding;
    private Widget? _panel;
    private Vector2 _centre;
    private Vector2 _size;
    private (Vector2 Centre, Vector2 Size, Vector2 Message) _handFor;
    private Vector2 _handFromCentre;
    private Phrase? _shutUntil;
    private float _shutLookedAt = float.NegativeInfinity;
    private readonly List<Button> _shut = [];

    public Spotlight()
    {
        (_hand, _arrow) = (Kit.Stack(_handPicture), Kit.Stack(_arrowPicture));
        this.Fill().With(_halo, _copy, _laidOver, _standIn, _realButton, _arrow, Message, _hand, Padlock);
    }

    /// <summary>Shows for a moment on a control that the step keeps shut, when it is tapped.</summary>
    public Picture Padlock { get; } = Kit.Icon("lock", 72).Hidden();

    public TutorialMessage Message { get; } = new();

    public TutorialName Step => _step.tutorialName;

    /// <summary>The control that the step is about.</summary>
    public Widget? Lit => _copy.Source;

    /// <summary>The controls under the dimming that show a padlock while the step keeps them shut.</summary>
    public IReadOnlyList<Button> Shut => _shut;

    /// <param name="shutUntil">What a tap on a control that the step keeps shut says of when it opens.</param>
    public void Show(TutorialData step, Widget target, Button? button, Phrase? shutUntil = null)
    {
        _step = step;
        _shutUntil = shutUntil;
        _shutLookedAt = float.NegativeInfinity;
        ClearShut();
        _copy.Source = target;
        _laidOver.Source = LaidOver.Of(target);
        _panel = PanelAround(target);
        _realButton.Source = button ?? (Widget?)(target as Slider);
        _standInBinding = button?.HasClickEvent() == true ? _standIn.CopyButtonClickEvent(button) : null;
        _halo.Active = !step.isAlphaPanel;

        // The frame drawn round a button is read as the button's: a press anywhere within it presses the button.
        _realButton.Reach = _halo.Active && button is not null ? HaloRoom : 0;
        _hand.Active = step.showHand;
        _arrow.Active = step.showArrowPoint;
        Message.Show(step);
        Padlock.Active = false;
        _handFor = default;
        Nudges = 0;
        Active = true;
        this.FadeIn(duration: 0.25f);
        Measure(target);
        LateTick();
    }

    public void LateTick()
    {
        if (_copy.Source is { ActiveInTree: true } target)
        {
            Measure(target);
        }

        if (_step.closesOnTapElsewhere && Input.PointerPressed && !IsOnLit(Input.Pointer))
        {
            VeskBus.Publish(new FocuserEvents.OnUnfocus());
            return;
        }

        if (IsHoldingTaps && Input.PointerPressed && !IsOnLit(Input.Pointer) && !IsOnOk(Input.Pointer))
        {
            Nudge();
            SayItIsShut(Input.Pointer);
        }

        MarkShut();

        // A screen may rebuild itself under the overlay; the player must still have something to press.
        _standIn.Active = _standInBinding is not null && _realButton.Source is not { ActiveInTree: true };
        _standIn.Sized(_size.X, _size.Y).Position = _centre;
        _halo.Sized(_size.X, _size.Y).Position = _centre;
        _arrow.Position = _centre + new Vector2(0, _size.Y / 2 + MessageGap / 2 - HaloRoom) + _step.arrowPadding;
        Message.Position = _step.isCustomPosition ? _step.customPosition : MessagePlace() + _step.messagePadding;
        if (_hand.Active && _copy.Source is { } lit)
        {
            PlaceHand(lit);
        }
    }

    protected override void OnDisable()
    {
        this.KillTweens();
        _standInBinding?.Dispose();
        _copy.Source = _realButton.Source = _panel = null;
        ClearShut();
    }

    protected override void OnDraw(Painter painter)
    {
        painter.Canvas.Save();
        if (_halo.Active)
        {
            var corner = (Size - _size) / 2 + _centre with { Y = -_centre.Y };
            var radius = Math.Min(HaloCorner, Math.Min(_size.X, _size.Y) / 2);
            using var hole = new SKRoundRect(SKRect.Create(corner.X, corner.Y, _size.X, _size.Y), radius);
            painter.Canvas.ClipRoundRect(hole, SKClipOperation.Difference);
        }

        painter.Fill(LocalRect, Palette.Scrim.Faded(Dimming));
        painter.Canvas.Restore();
    }

    /// <summary>Whether every tap but on the lit control, or on OK, is held back while the step shows.</summary>
    private bool IsHoldingTaps => !_step.letsTapsThrough && !_step.closesOnTapElsewhere;

    /// <summary>The number of taps held back since the step showed, which each nudged the player.</summary>
    public int Nudges { get; private set; }

    /// <summary>
    /// Answers a tap that the step held back: the message shakes, and what it asks for (OK, or the hand or the arrow at
    /// the lit control) swells for a moment, so that the player sees the tap was seen and where to tap instead.
    /// </summary>
    public void Nudge()
    {
        Nudges++;
        Message.Nudge();
        if (!Message.OkBtn.Active)
        {
            TutorialMessage.Swell(_hand.Active ? _handPicture : _arrowPicture);
        }
    }

    /// <summary>
    /// A control under the dimming is shut until the step is done, and a tap on it says so as a locked button's does:
    /// a padlock shows on it for a moment, and a toast.
    /// </summary>
    private void SayItIsShut(Vector2 point)
    {
        if (Parent is not Widget overlay || ControlBeneath(overlay, point) is not { } control)
        {
            return;
        }

        Toasts.Show(_shutUntil ?? GatingTexts.Locked);
        if (control is IShutForNow { IsShutForNow: true })
        {
            return;
        }

        Padlock.KillTweens();
        var corner = (control.ScreenSize / 2) - new Vector2(PadlockInset);
        Padlock.Position = control.ScreenPosition - ScreenUtils.GetCenterOfScreen() + corner;
        (Padlock.Active, Padlock.Alpha) = (true, 1);
        Padlock.PopIn(duration: 0.25f);
        Padlock.FadeTo(0, 0.3f).After(PadlockTime);
    }

    /// <summary>
    /// While the step holds taps, each named control under the dimming (a tab, a side button of home) wears its
    /// padlock, as a locked one does, so that it is seen to be shut before it is tapped.
    /// </summary>
    private void MarkShut()
    {
        if (!IsHoldingTaps || Parent is not Widget overlay)
        {
            ClearShut();
            return;
        }

        if (Time.Unscaled - _shutLookedAt < LookForShutAgain)
        {
            return;
        }

        _shutLookedAt = Time.Unscaled;
        var lit = _copy.Source;
        foreach (var control in Runtime.Current.Stage.FindAll<Button>())
        {
            if (control is IShutForNow { CouldOpen: true, IsShutForNow: false } shut && control.ActiveInTree
                && !control.IsUnder(overlay) && (lit is null || (!lit.IsUnder(control) && !control.IsUnder(lit))))
            {
                shut.IsShutForNow = true;
                _shut.Add(control);
            }
        }
    }

    private void ClearShut()
    {
        foreach (var control in _shut)
        {
            ((IShutForNow)control).IsShutForNow = false;
        }

        _shut.Clear();
    }

    /// <summary>The control that a tap would reach, were the overlay not there.</summary>
    private static Button? ControlBeneath(Widget overlay, Vector2 point)
    {
        overlay.IgnoresPointer = true;
        try
        {
            return Runtime.Current.Stage.WidgetAt(point)?.Closest<Button>();
        }
        finally
        {
            overlay.IgnoresPointer = false;
        }
    }

    private bool IsOnOk(Vector2 point) =>
        Message.OkBtn.ActiveInTree && Message.OkBtn.ScreenRect.Contains(point.X, point.Y);

    private bool IsOnLit(Vector2 point) =>
        _copy.Source is { ActiveInTree: true } lit
        && SKRect.Inflate(lit.ScreenRect, _realButton.Reach, _realButton.Reach).Contains(point.X, point.Y);

    private static Widget? PanelAround(Widget widget) => widget.Parent is Widget parent
        ? Skins.Panel.Equals(parent.Background) ? parent : PanelAround(parent)
        : null;

    /// <summary>The lit area, from the middle of the canvas. Its size goes in steps: each is rasterised.</summary>
    private void Measure(Widget target)
    {
        const float Step = 8;
        _centre = target.ScreenPosition - ScreenUtils.GetCenterOfScreen();
        _size = Vector2.Round(target.ScreenSize / Step) * Step + new Vector2(2 * HaloRoom);
    }

    /// <summary>Where the hand points from now, on the canvas; for checking that it keeps clear of words.</summary>
    public HandPlacement.Pointing Hand { get; private set; }

    /// <summary>Whether the hand lets what it lies on show through, having found no place clear of it.</summary>
    public bool HandIsSeenThrough => _hand.Alpha < 1;

    /// <summary>Where the words of a control are drawn, on the canvas.</summary>
    public static IEnumerable<Area> WordsOf(Node control, Func<Label, bool>? which = null) => control.FindAll<Label>()
        .Where(label => label.ActiveInTree && label.AlphaInTree > 0 && !string.IsNullOrWhiteSpace(label.Text))
        .Where(label => !label.IsHiddenBehindCover)
        .Where(label => which?.Invoke(label) != false)
        .Select(label => Area.Of(label, label.TextArea))
        .Where(area => area.Extent > 0);

    /// <summary>
    /// The plates on which a control shows its price or its value, as a price under a camera or the bar of a stat with
    /// its number: each word of it that stands on a small plate of its own within it, whole with that plate.
    /// </summary>
    public static IEnumerable<Area> WorthOf(Widget control)
    {
        var whole = Area.Of(control).Extent;
        foreach (var label in control.FindAll<Label>())
        {
            if (!label.ActiveInTree || label.AlphaInTree <= 0 || string.IsNullOrWhiteSpace(label.Text))
            {
                continue;
            }

            for (Node? node = label; node is Widget plate && node != control; node = node.Parent)
            {
                if (plate.Background is not null && Area.Of(plate).Extent is > 0 and var extent && extent < whole / 3)
                {
                    yield return Area.Of(plate);
                    break;
                }
            }
        }
    }

    /// <summary>
    /// The icons drawn within a widget, such as a face, a card or a magnifier, which a hand should leave in sight.
    /// Larger pictures are backgrounds and faces that fill their control, on whose rim the hand may lie.
    /// </summary>
    public static IEnumerable<Area> IconsOf(Node root, Func<Picture, bool>? which = null) =>
        PicturesOf(root, which).Where(area => Math.Max(area.Size.X, area.Size.Y) <= LargestIcon);

    /// <summary>The pictures drawn within a widget but for backdrops, which fill a quarter of the screen or more.
    /// </summary>
    public static IEnumerable<Area> PicturesOf(Node root, Func<Picture, bool>? which = null) => root.FindAll<Picture>()
        .Where(picture => picture.ActiveInTree && picture.AlphaInTree > 0 && picture.Art is not null)
        .Where(picture => !picture.IsHiddenBehindCover)
        .Where(picture => which?.Invoke(picture) != false)
        .Select(picture => Area.Of(picture))
        .Where(area => area.Extent > 0 && area.Extent < Stage.CanvasSize.X * Stage.CanvasSize.Y / 4);

    /// <summary>
    /// The other controls of the lit one's screen that can be pressed or dragged, which the hand must leave in sight;
    /// a control as large as a screen is a backdrop, and one around the lit one's middle is the lit one.
    /// </summary>
    public static IEnumerable<Area> ControlsBeside(Node root, Widget lit) =>
        ControlsOf(root, lit).Select(control => Area.Of(control));

    private static IEnumerable<Widget> ControlsOf(Node root, Widget lit) => ScreenOf(lit).FindAll<Widget>()
        .Where(control => control.IsUnder(root) && control is IPressable or IDraggable && !control.IgnoresPointer)
        .Where(control => control.ActiveInTree && control.AlphaInTree > 0)
        .Where(control => !lit.IsUnder(control) && !control.IsUnder(lit))
        .Where(control => Area.Of(control) is { Extent: > 0 } area
            && area.Extent < Stage.CanvasSize.X * Stage.CanvasSize.Y / 4 && !area.Contains(Area.Of(lit).Middle));

    /// <summary>The words beside the lit control on its own screen, not those of a screen beneath it that it hides.
    /// </summary>
    public static IEnumerable<Area> WordsBeside(Widget lit) => WordsOf(ScreenOf(lit), label => !label.IsUnder(lit));

    /// <summary>The icons and words of the controls beside the lit one, by which they are known and read.</summary>
    public static IEnumerable<Area> LabelsBeside(Node root, Widget lit) =>
        ControlsOf(root, lit).SelectMany(control => IconsOf(control).Concat(WordsOf(control)));

    /// <summary>The sliders among the controls beside the lit one.</summary>
    public static IEnumerable<Area> SlidersBeside(Node root, Widget lit) =>
        ControlsOf(root, lit).Where(control => control is Slider).Select(control => Area.Of(control));

    private static Node ScreenOf(Node node) => node.Parent is { Parent: not null } parent ? ScreenOf(parent) : node;

    /// <summary>Keeps the hand where it was chosen to be on the control, choosing again when the control
    /// moves.</summary>
    private void PlaceHand(Widget target)
    {
        var settled = (Vector2.Round(_centre / HandSettles), _size, Vector2.Round(Message.Position / HandSettles));
        if (settled != _handFor)
        {
            _handFor = settled;
            ChooseHandPlace(target);
        }

        Hand = Hand with { Fingertip = ScreenUtils.GetCenterOfScreen() + _centre + _handFromCentre };
        _hand.Scale = Hand.Side * Hand.Size;
        _hand.Position = Hand.Middle - ScreenUtils.GetCenterOfScreen();
    }

    /// <summary>The fingertip at the control's edge and the hand off its words: for a step that lets the hand reach
    /// in from the edge of the screen, enough of it to read as a hand may show.</summary>
    private void ChooseHandPlace(Widget target)
    {
        var control = Area.Of(target);
        var message = Message.ActiveInTree ? [Area.Of(Message)] : Array.Empty<Area>();
        var near = control.Grown(NearbyWords);
        var others = WordsOf(Runtime.Current.Stage, label => !label.IsUnder(target) && !label.IsUnder(this))
            .Where(near.Overlaps).ToArray();
        var showing = _step.handReachesInFromEdge ? ReachingIn : 0.8f;
        var words = WordsOf(target).ToArray();

        // At the control's edge, clear of the icons on and beside it, the message's words, the words beside it and the
        // other controls, with room to spare, reaching in from the edge of the screen if need be. Where there is no
        // room it gives up the icons, then the words beside it, then the room to spare; never its own words, the
        // message's or another control, while any place keeps clear of them. Where none does, it may lie on the rim
        // of a button beside, but not on its words nor on a slider, which a hand on it would read as pointing at.
        // It never lies on the icon or the words of another control, by which that control is known, nor, while a place
        // keeps clear of it, on the plate that shows the control's own price or value.
        Area[] icons = [.. IconsOf(Runtime.Current.Stage, picture => !picture.IsUnder(this)).Where(near.Overlaps)];
        Area[] said = Message.ActiveInTree ? [.. WordsOf(Message)] : [];
        Area[] controls = [.. ControlsBeside(Runtime.Current.Stage, target).Where(near.Overlaps)];
        Area[] labels = [.. LabelsBeside(Runtime.Current.Stage, target).Where(near.Overlaps)];
        Area[] sliders = [.. SlidersBeside(Runtime.Current.Stage, target).Where(near.Overlaps)];
        Area[] seen = [.. WordsBeside(target).Where(near.Overlaps)];
        Area[] avoid = [.. message, .. others];
        Area[] own = [.. words, .. labels, .. WorthOf(target)];
        Area[] touching = [.. own, .. said, .. controls];
        Area[] kept = [.. own, .. said.Concat(controls).Select(area => area.Grown(BesideRoom))];
        Area[] spaced = [.. others.Select(area => area.Grown(BesideRoom))];
        Area[] clear = [.. kept, .. icons, .. spaced];
        var aim = _step.handPadding;
        var reachingIn = Math.Min(showing, ReachingIn);
        var clearOfAll = HandPlacement.TryPlace(control, aim, clear, avoid, showing)
            ?? HandPlacement.TryPlace(control, aim, clear, avoid, reachingIn)
            ?? Smaller(clear);

        // Rather than lie on another control, which it would read as pointing at, it points from a smaller hand that
        // fits between them; where it has to lie on an icon, a control or the words beside, what is beneath shows
        // through.
        Hand = clearOfAll
            ?? Smaller([.. kept, .. spaced])
            ?? Smaller(kept)
            ?? Smaller(touching)
            ?? HandPlacement.TryPlace(control, aim, [.. kept, .. spaced], avoid, reachingIn)
            ?? HandPlacement.TryPlace(control, aim, kept, avoid, reachingIn)
            ?? HandPlacement.TryPlace(control, aim, touching, avoid, reachingIn)
            ?? HandPlacement.TryPlace(control, aim, [.. own, .. said, .. seen, .. sliders], avoid, reachingIn)
            ?? HandPlacement.TryPlace(control, aim, [.. own, .. said], avoid, showing)
            ?? HandPlacement.TryPlace(control, aim, [.. words, .. said], avoid, showing)
            ?? HandPlacement.Place(control, aim, words, avoid, showing);
        _handFromCentre = Hand.Fingertip - ScreenUtils.GetCenterOfScreen() - _centre;
        var onSomething = icons.Concat(controls).Concat(seen).Any(Hand.Area.Overlaps);
        _hand.Alpha = clearOfAll is null && onSomething ? HandSeenThrough : 1;

        // Only a hand wholly on the screen: a small one half off it reads as none.
        HandPlacement.Pointing? Smaller(Area[] marks)
        {
            foreach (var size in SmallerHands)
            {
                if (HandPlacement.TryPlace(control, aim, marks, avoid, 1, size: size) is { } hand)
                {
                    return hand;
                }
            }

            return null;
        }
    }

    /// <summary>On the step's side of the control, or the opposite one if that has no room; or at the screen's edge on
    /// that side.</summary>
    private Vector2 MessagePlace()
    {
        var direction = _step.messageAlignment switch
        {
            TutorialData.Alignment.Left => -Vector2.UnitX,
            TutorialData.Alignment.Right => Vector2.UnitX,
            TutorialData.Alignment.Top => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        var limit = Vector2.Max((Stage.CanvasSize - Message.Size) / 2 - new Vector2(Kit.Margin), Vector2.Zero);
        if (_step.messageAtScreenEdge)
        {
            var along = Vector2.One - Vector2.Abs(direction);
            var atTheEdge = (Vector2.Clamp(_centre, -limit, limit) * along) + (direction * limit);
            return ClearOfWhatLiesAlong(atTheEdge, direction);
        }

        var fits = Vector2.Dot(Beside(direction), direction) <= Vector2.Dot(limit, Vector2.Abs(direction));
        return Vector2.Clamp(Beside(fits ? direction : -direction), -limit, limit);
    }

    /// <summary>
    /// The message at the screen's edge, moved in past the words and pictures of the screens beneath that it would
    /// cover there, so long as it stops short of whoever those screens show in play; else at the edge, over them.
    /// </summary>
    private Vector2 ClearOfWhatLiesAlong(Vector2 edge, Vector2 direction)
    {
        if (_copy.Source is not { } lit || !_step.messageClearsWhatLiesAlong)
        {
            return edge;
        }

        // What the screens beneath show, rather than their controls: a pad as large as the screen is found by its dial.
        var stage = Runtime.Current.Stage;
        Area[] along =
        [
            .. WordsOf(stage, label => !label.IsUnder(lit) && !label.IsUnder(this)),
            .. PicturesOf(stage, picture => !picture.IsUnder(lit) && !picture.IsUnder(this)),
        ];
        Area[] inPlay =
        [
            .. stage.FindAll<Widget>().Where(screen => screen is IShowsPlay && screen.ActiveInTree)
                .SelectMany(screen => ((IShowsPlay)screen).InPlay),
        ];
        var (inward, axis) = (-direction, Vector2.Abs(direction));
        var place = edge;
        for (var moves = 0; moves <= along.Length; moves++)
        {
            var middle = ScreenUtils.GetCenterOfScreen() + place;
            var covers = new Area(middle - (Message.Size / 2), middle + (Message.Size / 2));
            if (inPlay.Any(covers.Grown(BesideRoom).Overlaps))
            {
                return edge;
            }

            var under = along.Where(covers.Overlaps).ToArray();
            if (under.Length == 0)
            {
                return place;
            }

            var beyond = under.Max(area => Vector2.Dot(area.Middle, inward) + (Vector2.Dot(area.Size, axis) / 2));
            var nearSide = Vector2.Dot(middle, inward) - (Vector2.Dot(Message.Size, axis) / 2);
            place += inward * (beyond + BesideRoom - nearSide);
        }

        return edge;
    }

    /// <summary>The message's place on one side, clear of the control and of the panel that it is in.</summary>
    private Vector2 Beside(Vector2 direction)
    {
        var axis = Vector2.Abs(direction);
        var clear = (Vector2.Dot(_size, axis) / 2) + (_step.showHand ? HandGap : MessageGap) - HaloRoom;
        if (_panel is { ActiveInTree: true } panel)
        {
            var toPanel = Vector2.Dot(panel.ScreenPosition - ScreenUtils.GetCenterOfScreen() - _centre, direction);
            clear = Math.Max(clear, toPanel + (Vector2.Dot(panel.ScreenSize, axis) / 2) + PanelGap);
        }

        return _centre + (direction * (clear + (Vector2.Dot(Message.Size, axis) / 2)));
    }
}
