/*
 * Lays out the cup-guess screen once, in its constructor, and then only changes what the finished
 * widgets show. The matches and the leaderboard lie in one stack, so changing tab means switching
 * one on and the other off. Match cards are built hidden along with the screen, and AddCard hands
 * those out in order before it builds more. The tab bar, the name dialog and the buttons are
 * exposed as properties for other code to drive.
 */
namespace Vesk.Game.Component.CupBeet;

/// <summary>The cup-guess screen: the matches on one tab and the leaderboard on the other.</summary>
public sealed class CupBeetView : RegisterModule<CupBeetPresenter>
{
    private const int LongestNickname = 16;

    private readonly Label title = Kit.Ribbon(accent: Accent.Reward).AtMost(800);
    private readonly Label matchTxt = Kit.Tag().FontSize(38);
    private readonly Column cards = Kit.Column().Padded(Kit.Margin, 12, Kit.Margin, Kit.Margin).FillWidth();
    private readonly CupBeetLeaderboardView leaderboardObj = new();
    private readonly Particles confetti = Kit.Confetti();
    private readonly CloseButton close = new();
    private readonly ScrollView scroll;
    private readonly Column eventObj;
    /// <summary>
    /// The queue's constructor runs the query at once, so these cards join the column in the same
    /// order in which AddCard later takes them out.
    /// </summary>
    private readonly Queue<MatchItemView> madeAhead;

    public CupBeetView()
    {
        scroll = Kit.Scroll(cards);
        eventObj = Kit.Column(matchTxt, scroll).Spaced(12).Fill();
        NameTxt.MaxLength = LongestNickname;
        EnterNamePanel = Kit.Dialog(
            GuessTexts.Nickname, Kit.Icon("medal", 220), Kit.Text(GuessTexts.NicknameHint), NameTxt, NameOkButton);
        var header = Kit.Column(
            new LiveCounter(ResourceType.Gold).At(Anchor.Left),
            title,
            Tabs).Spaced(16).Padded(Kit.Margin, 28, Kit.Margin, 0).FillWidth();
        Add(
            Kit.Backdrop(withTurf: true),
            confetti,
            Kit.Column(header, Kit.Stack(eventObj, leaderboardObj).Fill().Grow()).Spaced(16).Fill(),
            EnterNamePanel.WithoutClose().Hidden(),
            close.At(Anchor.TopRight, -Kit.Margin, -28));
        // Both tabs fill the same stack, so without this call the matches and the leaderboard
        // would lie on top of each other.
        SelectTab(0);

        // A card for each match the cup has now, made with the screen ahead of its opening; each is shown once filled.
        madeAhead = new(Enumerable.Range(0, DataView.Data.GuessMatchServerData.Length)
            .Select(_ => cards.Add(new MatchItemView()).Hidden()));
    }

    public override Button[] CloseButtons => [close];

    public TabBar Tabs { get; } = new(GuessTexts.Matches, GuessTexts.Leaderboard);

    public Dialog EnterNamePanel { get; }

    public TextField NameTxt { get; } = Kit.Field(GuessTexts.EnterName);

    public KitButton NameOkButton { get; } = Kit.PrimaryButton(GuessTexts.Ok).FillWidth();

    public override void Register(ScopeBuilder builder)
    {
        base.Register(builder);
        // The leaderboard is a module inside this one, so it has to pass its own registrations to
        // the same builder.
        leaderboardObj.Register(builder);
    }

    public void SelectTab(int tab)
    {
        Tabs.Selected = tab;
        (eventObj.Active, leaderboardObj.Active) = (tab == 0, tab != 0);
    }

    public void ShowHeader(string eventName, int open, int total)
    {
        title.Text = eventName;
        matchTxt.Text = GuessTexts.MatchCount.With($"<color=#32FF00>{open}</color>/{total}");
    }

    /// <summary>
    /// Dequeued cards come back still hidden, so the caller has to show them after filling them.
    /// With three cards made ahead, the fourth call adds a new card below them, and that one is not
    /// hidden.
    /// </summary>
    public MatchItemView AddCard() => madeAhead.TryDequeue(out var card) ? card : cards.Add(new MatchItemView());

    public void ScrollTo(MatchItemView card) => scroll.ScrollTo(card);

    public void Celebrate() => confetti.Emit(60);
}
