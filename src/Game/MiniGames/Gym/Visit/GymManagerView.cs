namespace Vesk.Game.GYM;

/// <summary>What lies over every station: the clock, the tabs, and the two dialogs that stop the training.</summary>
public sealed class GymManagerView : RegisterModule<GymManager>
{
    /// <summary>
    /// How long the dialogs' buttons, which come up where the player is tapping at speed, wait after the last tap. It
    /// outlasts the slowest beat any station asks for, the rope's turn at its first pace (1.1 s), with room for an
    /// uneven hand, so that the next tap of the beat still finds them waiting.
    /// </summary>
    public const float DialogSettle = 1.6f;

    private readonly Label statPopupText = Kit.Text();
    private readonly Particles confetti = Kit.Confetti();

    public GymManagerView()
    {
        var tabs = Kit.Stack(Kit.Row(Tabs).Spaced(16).FillWidth(), FullBtnTutorialPanel).FillWidth();
        FullBtnTutorialPanel.Floating(Anchor.Fill, 0, GymTab.Lift + 16).Margined(-12, -28);
        RvButton.Label.Lines(2).FontSize(50);
        RvButton.Face.Add(new TicketOrVideoIcon(96)).SiblingIndex = 0;
        RvPanel = Kit.Dialog(
            GymTexts.TimeUp,
            Kit.Stack(Kit.Rays(480), Kit.Icon("clock", 220).Bobbing()),
            Kit.Well(GymStat.All.Select(stat => Kit.Row(
                    Kit.Icon(stat.Icon), new GymStatBar(stat, 56, isValueBeside: true).Grow())
                .FillWidth())),
            Kit.Note(GymTexts.LastsOneMatch),
            RvButton.Tall(190).FillWidth()).Hidden();
        StatPopupPanel = Kit.Dialog(
            GymTexts.StatFull,
            Kit.Stack(Kit.Rays(480), Kit.Icon("medal", 240).Bobbing()),
            statPopupText,
            Kit.Column(StatPopupButtons).FillWidth(),
            ExitButtonStatPopup.FillWidth().Hidden()).Accented(Accent.Reward).WithoutClose().Behind(confetti).Hidden();
        foreach (var dialog in (Dialog[])[RvPanel, StatPopupPanel])
        {
            foreach (var button in dialog.FindAll<Button>())
            {
                (button.SettleSeconds, button.WaitsForTappingToStop) = (DialogSettle, true);
            }
        }

        Add(
            Kit.Column(
                    Kit.Stack(TutorialInfoBtn.At(Anchor.Left).Hidden(), Timer, CloseButton.At(Anchor.Right))
                        .FillWidth(),
                    tabs)
                .Spaced(GymTab.Lift + 56).Padded(Kit.Margin).At(Anchor.Top).FillWidth(),
            GymSpeedPlayTapButton.Hidden(),
            GymFocusPlayTapButton.Hidden(),
            RvPanel,
            StatPopupPanel);
    }

    public GymTimer Timer { get; } = new();

    /// <summary>In the order of <see cref="TrainType"/>.</summary>
    public GymTab[] Tabs { get; } = [.. GymStat.All.Select(stat => new GymTab(stat))];

    public CloseButton CloseButton { get; } = new();

    public Button TutorialInfoBtn { get; } = Kit.IconButton("glyph-info", Accent.Neutral, Kit.Target);

    /// <summary>Covers the tabs while the tutorial points at them.</summary>
    public Button FullBtnTutorialPanel { get; } = new() { ShowsState = false };

    public Button GymSpeedPlayTapButton { get; } = new();

    public Button GymFocusPlayTapButton { get; } = new();

    public Dialog RvPanel { get; }

    public KitButton RvButton { get; } =
        Kit.RewardButton(LiveText.From(() => $"{GymTexts.ExtraTime}\n{Phrase.Join("+15", GymTexts.Seconds)}"));

    public Dialog StatPopupPanel { get; }

    /// <summary>In the order of <see cref="TrainType"/>.</summary>
    public KitButton[] StatPopupButtons { get; } =
        [.. GymStat.All.Select(stat => new KitButton(stat.Accent, stat.Name, stat.Icon).FillWidth())];

    public KitButton ExitButtonStatPopup { get; } = Kit.PrimaryButton(GymTexts.ToTheMatch, "whistle");

    public void RefreshBars()
    {
        foreach (var bar in FindAll<GymStatBar>())
        {
            bar.Refresh();
        }
    }

    public void TimeComplete(bool canClose)
    {
        RefreshBars();
        RvPanel.Close.Active = canClose;
        Interrupt(RvPanel);
    }

    public void ShowStatPopup(bool areAllFull)
    {
        statPopupText.Caption = areAllFull ? GymTexts.AllFull : GymTexts.TrainAnother;
        Interrupt(StatPopupPanel);
        confetti.Emit(60);
    }

    /// <summary>The player is still tapping away; being new, the dialog's buttons ignore those taps.</summary>
    private static void Interrupt(Dialog dialog) => dialog.Active = true;
}
