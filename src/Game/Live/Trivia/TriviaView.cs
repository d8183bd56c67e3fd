/*
 * Lays out the quiz and plays its movements, while TriviaPresenter decides when. ShowQuestion
 * fills the cards, SetRoadMapElements colours the way to the prize, and ShowSuccess brings in the
 * winnings. Between questions the presenter awaits SlideOut, fills the cards while they are off
 * screen, then awaits SlideIn. The retry, wait and success panels start hidden and are switched on
 * over the same layout.
 */
namespace Vesk.Game.MiniEvent.Trivia;

/// <summary>The quiz: five steps to the prize, a question card and its two answers.</summary>
public sealed class TriviaView : RegisterModule<TriviaPresenter>
{
    /// <summary>
    /// Far enough sideways to take the cards out of sight; ShowSuccess uses the same distance for
    /// its panel.
    /// </summary>
    private const float OffScreen = 1500;
    private const float InfoDuration = 3;

    private readonly Label question = Kit.Text().FontSize(56).Colored(Palette.Night);
    private readonly Label prizeAmount = Bubble.Message().FontSize(48);
    private readonly Row prizes = Kit.Row();
    private readonly Particles confetti = Kit.Confetti();
    private readonly RoadmapItem[] roadmapItems =
        [.. Enumerable.Range(1, TriviaQuestionPackSO.QuestionsInSet).Select(number => new RoadmapItem(number))];

    /// <summary>
    /// The question card first, then the answers. The slides depend on this order: the last card's
    /// tween is the one awaited.
    /// </summary>
    private readonly Widget[] cards;
    private readonly Widget successPanel;
    private readonly Label successTitle = Kit.Ribbon(TriviaTexts.Success, Accent.Reward);
    private readonly Bubble info;

    public TriviaView()
    {
        var paper = new Box(Palette.White, Colors.Rgb(0xDCE6F8), 48) { Lip = Palette.Muted, LipHeight = Kit.Lip };
        var questionCard = Kit.Stack(
            Kit.Icon("trivia", 230).Floating(Anchor.Top, 0, 140).Bobbing(),
            question).On(paper).Padded(56, 100, 56, 56).Tall(560).Margined(0, 130, 0, Kit.Gap).FillWidth();
        // The answers already exist here, because property initialisers run before the
        // constructor's body.
        cards = [questionCard, .. Answers];
        info = new Bubble(Kit.Icon("gold"), prizeAmount);
        RetryPanel = Notice(
            TriviaTexts.Wrong, Accent.Danger, "card-red", Kit.Text(TriviaTexts.RetryHint), ExtraChance, NoThanks);
        WaitPanel = Notice(
            TriviaTexts.Title, Accent.Premium, "clock", Kit.Text(TriviaTexts.Locked), CountDownText, Unlock);
        // The confetti falls in the panel behind its words and prizes, which stay readable through it.
        successPanel = Kit.Panel(
            confetti,
            successTitle,
            Kit.Stack(Kit.Rays(620), Kit.Icon("chest-open", 300)),
            prizes,
            Claim.FillWidth()).Padded(44).Margined(Kit.Margin, 260, Kit.Margin, 0).FillWidth().Hidden();
        // The panels come after the quiz column so that they lie over it, and the close button
        // comes last because the notices have none of their own.
        Add(
            Kit.Backdrop(withTurf: true),
            Kit.Column(
                Kit.Row(new LiveCounter(ResourceType.Gold), new LiveCounter(ResourceType.Energy).Wide(260))
                    .At(Anchor.Left),
                Kit.Ribbon(TriviaTexts.Title, Accent.Premium),
                Kit.Panel(Kit.Row([.. roadmapItems, RewardInfo]).Spaced(0).FillWidth()).Padded(32, 12).FillWidth(),
                Kit.Column(cards).Spaced(32).FillWidth().Grow()).Padded(Kit.Margin, 28).Fill(),
            successPanel,
            info,
            RetryPanel,
            WaitPanel,
            Close.At(Anchor.TopRight, -Kit.Margin, -28));
    }

    public CloseButton Close { get; } = new();

    public override Button[] CloseButtons => [Close];

    public AnswerItem[] Answers { get; } = [new(), new()];

    public Button RewardInfo { get; } = Kit.Tappable(Kit.Glow(220, Palette.Gold), Kit.Icon("chest", 130));

    public Dialog RetryPanel { get; }

    public KitButton ExtraChance { get; } = TicketOrVideoIcon.Button(TriviaTexts.ExtraChance).FillWidth();

    public KitButton NoThanks { get; } = Kit.QuietButton(TriviaTexts.NoThanks).FillWidth();

    /// <summary>Covers the answers while the quiz is locked.</summary>
    public Dialog WaitPanel { get; }

    public Label CountDownText { get; } = Kit.Title().FontSize(96).Colored(Palette.Gold);

    public KitButton Unlock { get; } = TicketOrVideoIcon.Button(TriviaTexts.Unlock).FillWidth();

    public KitButton Claim { get; } = Kit.PrimaryButton(TriviaTexts.Claim);

    /// <summary>
    /// Resets each answer before filling it, which clears the mark and colour of the last reveal. A
    /// retry relies on this, since it shows the same question on the same buttons.
    /// </summary>
    public void ShowQuestion(TriviaQuestionPackSO pack, TriviaQuestionAnswerSO asked)
    {
        pack.ProcessTextImages(question, asked.Question);
        foreach (var (index, answer) in Answers.Index())
        {
            answer.Reset();
            pack.ProcessTextImages(answer.Label, asked.Answer(index));
        }
    }

    public void SetRoadMapElements(int current)
    {
        foreach (var (index, item) in roadmapItems.Index())
        {
            // Positive for questions passed, 0 for the current one, negative for those ahead. With
            // current at 2, the items get 2, 1, 0, -1 and -2.
            item.Show(stepsAgo: current - index);
        }
    }

    public void ShowInfoPopup(int gold)
    {
        prizeAmount.Text = $"{gold}";
        info.ShowUnder(RewardInfo);
        info.After(InfoDuration, () => info.Active = false);
    }

    /// <summary>The question and both answers swell and leave as one, so that no answer is left behind on its own,
    /// as if it had been the one chosen.</summary>
    public async Task SlideOut()
    {
        // ConvertAll starts the tweens on all the cards before the last is awaited. They share one
        // delay and one length, so the last stands for the whole group.
        await Array.ConvertAll(cards, card => card.ScaleTo(1.05f, 0.25f).After(0.6f))[^1];
        await Array.ConvertAll(cards, card => card.MoveTo(new Vector2(OffScreen, 0), 0.15f))[^1];
        // The cards left to the right and are now put on the left, so the next question enters
        // from the other side. They keep the scale of 1.05 until SlideIn.
        Array.ForEach(cards, card => card.Position = new Vector2(-OffScreen, 0));
    }

    public async Task SlideIn()
    {
        // The cards start 0.05, 0.1 and 0.15 in, and the last arrives at 0.35. Only this movement
        // is awaited; the shrink back to full size runs on while the answers can already be
        // pressed.
        await EachCard(0.05f, card => card.MoveTo(Vector2.Zero, 0.2f));
        _ = EachCard(0.05f, card => card.ScaleTo(1, 0.25f));
    }

    /// <summary>Slides in the prize; a set that needed an extra chance does not claim five out of five.</summary>
    public void ShowSuccess(int gold, int energy, bool retried)
    {
        successTitle.Caption = retried ? TriviaTexts.SuccessAfterRetry : TriviaTexts.Success;
        // Each call adds two more cells, so this is for one call per popup; the presenter makes it
        // once, after the last question.
        prizes.Add(
            new RewardCell(ResourceIcons.Of(ResourceType.Gold), $"{gold}", 220),
            new RewardCell(ResourceIcons.Of(ResourceType.Energy), $"{energy}", 220));
        // The panel is put out of sight before it is made active, so it does not flash in its
        // final place. The confetti waits until it has arrived.
        successPanel.At(successPanel.Anchor, -OffScreen).Active = true;
        successPanel.MoveTo(Vector2.Zero, 1).Eased(Ease.OutQuint).OnComplete(() => confetti.Emit(80));
    }

    /// <summary>
    /// Builds a hidden dialog with no close button, so the player leaves it through the buttons
    /// passed in as content or the popup's own close button.
    /// </summary>
    private static Dialog Notice(Phrase title, Accent accent, string icon, params Widget[] content) =>
        Kit.Dialog(title, [Kit.Icon(icon, 240), .. content]).Accented(accent).WithoutClose().Hidden();

    /// <summary>Plays a tween on the question and on each answer in turn, and answers with the last.</summary>
    private Tween EachCard(float stagger, Func<Widget, Tween> play) =>
        cards.Select((card, index) => play(card).After(stagger * (index + 1))).ToArray()[^1];
}
