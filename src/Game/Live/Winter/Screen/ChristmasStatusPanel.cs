namespace Vesk.Game.Live;

/// <summary>The track of four prizes that the ornaments fill, a quarter for each.</summary>
public sealed class ChristmasStatusPanel : Column
{
    private const float Quarter = 200;

    private readonly Bar mainProgress = Kit.Bar(Accent.Reward, 44);
    private readonly Bubble bubble = new();

    public ChristmasStatusPanel()
    {
        var prizes = Kit.Row(StatusRewardBtns.Select(button => Kit.Stack(button).Wide(Quarter))).Spaced(0);
        var track = Kit.Stack(
            mainProgress.Margined(0, 0, Quarter / 2, 0),
            Kit.Icon("snowflake", 84).Floating(Anchor.Left, -68, 0),
            prizes.Margined(Quarter / 2, 0, 0, 0));
        this.FillWidth().Grow().With(
            Kit.Panel(track).Padded(88, 24, 8, 72).FillWidth(),
            Kit.Spacer(),
            InfoBtn.FillWidth().Margined(0, 0, 0, Kit.Margin),
            bubble);
    }

    /// <summary>A prize's confetti, which the screen lays behind its panels so that it keeps off their words.</summary>
    public Particles Confetti { get; } = Kit.Confetti();

    public IReadOnlyList<TierButton> StatusRewardBtns { get; } =
        [.. Enumerable.Range(0, ChristmasRewards.TierCount).Select(tier => new TierButton(tier))];

    /// <summary>Says all there is to say already, so a press opens nothing.</summary>
    public Button InfoBtn { get; } = new Button { ShowsState = false }.On(Skins.Panel).Padded(32, 24).With(
        Kit.Row(Kit.Icon(Art.Svg("Live/Winter/snowman"), 120), Kit.Text(WinterTexts.Hint).Grow()).FillWidth());

    /// <summary>The tier whose prizes the bubble shows, if any.</summary>
    public int? BubbleTier { get; private set; }

    public void ShowProgress(float share) => mainProgress.Value = Math.Min(1, share);

    public void ShowBubble(int tier, IEnumerable<(ResourceType Type, int Amount)> prizes)
    {
        BubbleTier = tier;
        bubble.Body.DestroyChildren();
        bubble.Body.Add(prizes.Select(prize => new RewardCell(ResourceIcons.Of(prize.Type), $"{prize.Amount}", 150)));
        bubble.ShowUnder(StatusRewardBtns[tier]);
    }

    public void HideBubble() => (BubbleTier, bubble.Active) = (null, false);

    public void Celebrate(int tier)
    {
        Confetti.ScreenPosition = StatusRewardBtns[tier].ScreenPosition;
        Confetti.Emit(60);
        StatusRewardBtns[tier].Bump(1.4f);
    }
}
