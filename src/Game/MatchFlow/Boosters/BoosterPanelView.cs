namespace Vesk.Game.MatchFlow;

/// <summary>The three boosters below the pitch. The rating beside them comes and goes with them.</summary>
public sealed class BoosterPanelView : RegisterModule<BoosterPanelPresenter>
{
    private const float HintDelay = 1;

    /// <summary>The hint comes round once in this many seconds, stays for a share of them, and fades in less.</summary>
    private const float HintPeriod = 14;
    private const float HintShare = 0.3f;
    private const float HintFade = 0.02f;

    /// <summary>
    /// The hint's bottom above the strip, whatever its height in a language, so that even at the low end of its bob
    /// it reads as apart from the counts on the buttons' corners.
    /// </summary>
    private const float BubbleLift = 16;

    /// <summary>How far at a time the hint is tried further left, off a board, and the room it keeps by one.</summary>
    private const float BoardStep = 12;

    private readonly MatchUIView _screen;
    private readonly Row _panel;
    private readonly Label _boosterBubble = Kit.Tag(BoosterTexts.DrinkHint, Accent.Reward).FontSize(30).Hidden();
    private Func<SKRect?>[] _covers = [];
    private Predicate<Vector2> _isOnBoard = _ => false;
    private Func<bool> _isWorn = () => true;
    private bool _offered;
    private float _lastTurn = 1;

    public BoosterPanelView(MatchUIView screen)
    {
        _screen = screen;
        Buttons = [FreezeButton, X2GoldButton, DrinkBoosterButton];
        _panel = Add(Kit.Row(Buttons).Spaced(10).At(Anchor.BottomRight, -24)
            .Tall(MatchUIView.StripHeight).Padded(0, 16, 0, 0));
        _panel.Add(_boosterBubble.Floating(Anchor.BottomRight, 0, MatchUIView.StripHeight + BubbleLift).Bobbing(4)
            .Looping(HintPeriod, FadeHint));
        this.After(HintDelay, () => _boosterBubble.Active = true);
    }

    public BoosterButton FreezeButton { get; } = new(BoosterKind.FreezeTime);

    public BoosterButton X2GoldButton { get; } = new(BoosterKind.DoubleGold);

    public BoosterButton DrinkBoosterButton { get; } = new(BoosterKind.Drink);

    public BoosterButton[] Buttons { get; }

    /// <summary>The row of the boosters on the strip, with nothing of the strip to its right.</summary>
    public Widget Row => _panel;

    /// <summary>
    /// It opens a shop over the match as an empty booster does, and so opens it when they can be used. On hold it looks
    /// so, and answers a tap, as they do, to say why nothing opens.
    /// </summary>
    public Button RemoveAdsButton => _screen.RemoveAdsButton;

    /// <summary>Lies just above the pitch, under the rest of the screen.</summary>
    public FreezeAnimatorEvent Frost { get; } = new();

    public void ShowAll()
    {
        _panel.Active = _screen.Strip.Active = true;
        _screen.Coach.Active = false;
    }

    public void HideAll() => _panel.Active = _screen.Strip.Active = false;

    /// <summary>
    /// Whether the boosters are on hold, as before the whistle. They still answer a tap, to say why nothing starts.
    /// </summary>
    public bool IsPassive { get; private set; }

    public void SetBoostersActive(bool isActive)
    {
        IsPassive = !isActive;
        RemoveAdsButton.Grey = !isActive;
        Array.ForEach(Buttons, button => button.SetButtonActive(isActive));
    }

    public void PauseAllBoosters() => Array.ForEach(Buttons, button => button.Pause());

    public void ResumeAllBoosters() => Array.ForEach(Buttons, button => button.Resume());

    public void HideHint() => _boosterBubble.Active = false;

    /// <summary>
    /// The hint steps back while what comes in over the bottom of the pitch would lie on its words or come close.
    /// </summary>
    public void GiveWayTo(params Func<SKRect?>[] covers) => _covers = covers;

    /// <summary>
    /// The hint stands off the boards by the pitch, whose names would be read under it: each time it comes round it
    /// goes left along the boosters, from above the drink, to the first place that lies on none.
    /// </summary>
    public void KeepOffBoards(Predicate<Vector2> isOnBoard) => _isOnBoard = isOnBoard;

    /// <summary>
    /// The hint asks whether the referee is tired, so it comes round only while he is: not while his stats are full, as
    /// just after a drink or the gym. Once they are, it goes at once and waits for a turn when he is worn again.
    /// </summary>
    public void OfferWhen(Func<bool> isWorn) => _isWorn = isWorn;

    /// <summary>It offers no drink that cannot be had, as before the whistle, nor one that is not needed.</summary>
    private void FadeHint(float turn)
    {
        var isWorn = _isWorn();
        if (turn < _lastTurn)
        {
            PlaceOffBoards();
            _offered = isWorn;
        }

        _offered &= isWorn;
        _lastTurn = turn;
        _boosterBubble.Alpha = _offered && !IsPassive && !IsCovered()
            ? Math.Clamp(Math.Min(turn, HintShare - turn) / HintFade, 0, 1)
            : 0;
    }

    private void PlaceOffBoards()
    {
        var home = PlayInSight.ScreenRect(_boosterBubble);
        home.Offset(-_boosterBubble.Position.X, 0);
        home.Inflate(BoardStep, 0);
        var most = PlayInSight.ScreenRect(_panel).Width;
        for (var shift = 0f; shift <= most; shift += BoardStep)
        {
            if (!IsOnBoard(SKRect.Create(home.Left - shift, home.Top, home.Width, home.Height)))
            {
                _boosterBubble.Position = _boosterBubble.Position with { X = -shift };
                return;
            }
        }

        _boosterBubble.Position = _boosterBubble.Position with { X = 0 };
    }

    /// <summary>Whether any of a few points across a rectangle, its edges among them, lies on a board.</summary>
    private bool IsOnBoard(SKRect rect)
    {
        const int Across = 11, Up = 3;
        for (var at = 0; at < Across * Up; at++)
        {
            var point = new Vector2(
                rect.Left + (rect.Width * (at % Across) / (Across - 1)), rect.Top + (rect.Height * (at / Across) / 2));
            if (_isOnBoard(point))
            {
                return true;
            }
        }

        return false;
    }

    // A loop rather than a query: this runs every frame of play, and makes no garbage.
    private bool IsCovered()
    {
        foreach (var area in _covers)
        {
            if (area() is { } cover
                && SKRect.Inflate(cover, Kit.Gap, Kit.Gap).IntersectsWith(PlayInSight.ScreenRect(_boosterBubble)))
            {
                return true;
            }
        }

        return false;
    }
}
