namespace Vesk.Game.Level.VarUIScene;

/// <summary>The review's screen: the replay, and over it the panels that the flow shows one at a time.</summary>
public sealed class VarUIView : RegisterModule
{
    public static readonly Art WarningImage = Icons.Named("warning");
    public static readonly Art RedCardImage = Icons.Named("card-red");

    private const float LiftTime = 0.4f;
    private const float DuskHeight = 460;

    /// <summary>The room between the Watch button and the incident's number: the lesson's frame round it fits there.
    /// </summary>
    private const float BelowWatch = 30;

    private readonly RoadmapSliderView stepSlider = new();
    private readonly Label caption = Kit.Ribbon(default, Accent.Danger);
    private readonly Label currentLevelTxt = Kit.Note();
    private readonly Label selectHint = Kit.Text(ReviewTexts.TapAPlayer);
    private readonly Widget curtain = new Widget { IsOpaque = true }.Fill().On(new Box(Palette.Night)).Faded(0);
    private readonly Widget replayTag = new OnAirTag(ReviewTexts.Replay).Hidden();
    private readonly Widget firstScreenPanel;
    private readonly Widget[] stepPanels;
    private readonly Widget overlay;
    private readonly ReviewGiftsView winterGifts;
    private bool isSelectable;

    /// <summary>Counts the liftings of the curtain, so that only the last one asked for lifts it.</summary>
    private int curtainCalls;

    public VarUIView()
        : this(new SoccerTimelineSceneManager(), new GiveBallPanel())
    {
    }

    /// <param name="timelineManager">The 3D picture, which may be built a frame ahead of the rest.</param>
    /// <param name="giveBallPanel">The last step's panel, slow enough to take a frame of its own.</param>
    public VarUIView(SoccerTimelineSceneManager timelineManager, GiveBallPanel giveBallPanel)
    {
        (TimelineManager, GiveBallPanel) = (timelineManager, giveBallPanel);
        Pointers = new PointerCards(TimelineManager);
        winterGifts = new ReviewGiftsView(TimelineManager);
        TimelineOffsideController = new TimelineOffsideController(TimelineManager.OffsideLine);
        firstScreenPanel = new BottomSheet(
            caption.Floating(Anchor.Top, 0, 76),
            Kit.Text(ReviewTexts.WatchClosely).Margined(0, 48, 0, 0),
            PlayButton.Wide(560).Pulsing(1.04f),
            currentLevelTxt.Margined(0, BelowWatch));
        BottomButtonsPanel = new BottomSheet(
            selectHint, Kit.Row(VarCamButton.Grow(), ContinueButton.Grow()).FillWidth());
        RoadMapHolder = Kit.Stack(stepSlider, BottomButtonsPanel).Fill();
        stepPanels = [BottomButtonsPanel, DesicionPanel, GiveBallPanel, AfterDecisionPanel];
        overlay = Kit.Stack(
            new Dusk().At(Anchor.Bottom).FillWidth().Tall(DuskHeight),
            Pointers,
            firstScreenPanel,
            replayTag,
            DesicionPanel,
            GiveBallPanel,
            AfterDecisionPanel,
            RoadMapHolder,
            VarScreen,
            winterGifts,
            TimelineOffsideController,
            GoldBadgeBtn.At(Anchor.TopRight).Margined(Kit.Margin - 8, Kit.Margin),
            NonSelectedPlayerContinue,
            RedCardWarningPanel,
            TransitionCanvas,
            curtain);
        Add(TimelineManager, overlay.Fill());
        Close();
    }

    public SoccerTimelineSceneManager TimelineManager { get; }

    /// <summary>The replay of the incident.</summary>
    public Timeline? CurrentPlayableDirector { get; set; }

    public PointerCards Pointers { get; }

    public PillCounter GoldBadgeBtn { get; } = new(Icons.Named("gold"), withPlus: true);

    public KitButton PlayButton { get; } = Kit.PrimaryButton(ReviewTexts.Watch, "glyph-play");

    public KitButton VarCamButton { get; } = Kit.NeutralButton(ReviewTexts.Var, "camera");

    public KitButton ContinueButton { get; } = Kit.PrimaryButton(ReviewTexts.Continue);

    /// <summary>Holds the step slider and the first step's buttons, which both make way for the VAR screens.</summary>
    public Widget RoadMapHolder { get; }

    public Widget BottomButtonsPanel { get; }

    public CardPanel DesicionPanel { get; } = new();

    public GiveBallPanel GiveBallPanel { get; }

    public AfterDecisionPanel AfterDecisionPanel { get; } = new();

    public VarScreen VarScreen { get; } = new VarScreen().Hidden();

    public TimelineOffsideController TimelineOffsideController { get; }

    public VarTransition TransitionCanvas { get; } = new();

    public InlineQuestion NonSelectedPlayerContinue { get; } =
        new(ReviewTexts.NoCardHeader, WarningImage, LiveText.From(() => ReviewTexts.NoCardMessage));

    public InlineQuestion RedCardWarningPanel { get; } =
        new(ReviewTexts.ForfeitHeader, RedCardImage, ReviewTexts.Forfeit);

    public override void Register(ScopeBuilder builder)
    {
        stepSlider.Register(builder);
        winterGifts.Register(builder);
        builder.Instance(this);
        builder.Scoped<VarUIPresenter>();
        builder.EntryPoint<VarUIInitalizer>();
    }

    public void Open(ReviewCase review)
    {
        var incident = review.Incident;
        caption.Caption = new Phrase(incident.captionLocalizationID, incident.panelCaption);
        currentLevelTxt.Caption = ReviewTexts.IncidentNumber.With($"{incident.timeLineSceneID:000}");
        isSelectable = incident.playerIndexes.Exists(player => player.isSelectable);
        selectHint.Active = isSelectable;
        Pointers.Reset(review.Players);
        RoadMapHolder.Active = false;
        overlay.Active = firstScreenPanel.Active = true;

        // The curtain hides all while the incident is set up, until it is lifted.
        curtain.Faded(1);
    }

    /// <summary>Shows the curtain alone, over all, until an incident is set up.</summary>
    public void Cover()
    {
        overlay.Active = true;
        curtain.Faded(1);
    }

    /// <summary>
    /// Lifts the curtain once the incident is set up: from the next frame on, as the frame that sets it up has done
    /// its share, and once the replay's first picture is readied under it, its prints painted and handed to the
    /// renderer, so that the replay shows whole and its first frames are not slow; for a few frames at most.
    /// </summary>
    public async Task Uncover()
    {
        const int MostFramesCovered = 20;
        var covered = ++curtainCalls;
        var frames = 0;
        do
        {
            await Wait.Frame(FramePhase.Early, Lifetime);
        }
        while (covered == curtainCalls && TimelineManager.PrepareUnderCover() && ++frames < MostFramesCovered);

        if (covered == curtainCalls)
        {
            _ = curtain.FadeTo(0, LiftTime);
        }
    }

    /// <summary>
    /// Puts by the hint to tap a player while the review asks for something else first, as the first match's asks for
    /// the VAR, so that no words ask for a tap that is held back.
    /// </summary>
    public void HoldSelectHint(bool isHeld) => selectHint.Active = isSelectable && !isHeld;

    public void ShowFirstViewing() => (firstScreenPanel.Active, replayTag.Active) = (false, true);

    public void ShowSteps() => (replayTag.Active, RoadMapHolder.Active) = (false, true);

    /// <summary>Shows one of the panels at the bottom, or none.</summary>
    public void ShowStepPanel(Widget? shown) => Array.ForEach(stepPanels, panel => panel.Active = panel == shown);

    public void HideAllPanels()
    {
        ShowStepPanel(null);
        Pointers.SelectButtonsHolder.Active = false;
        NonSelectedPlayerContinue.Hide();
    }

    public void Close()
    {
        HideAllPanels();
        overlay.Active = VarScreen.Active = TransitionCanvas.Active = false;
    }

    public void SetGoldTxt(int gold) => GoldBadgeBtn.Amount.Text = $"{gold}";

    /// <param name="price">Null when the screen is paid for.</param>
    public void SetVarLockStatus(int? price) => VarCamButton.Label.Caption = price is null
        ? ReviewTexts.Var
        : LiveText.From(() => $"{ReviewTexts.Var.Capitals} <sprite=9> {price}");
}
