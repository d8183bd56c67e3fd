/*
 * Lays out the result of a match and offers Show methods that SuccessPresenter calls to fill it.
 * The constructor builds the card with empty score and report areas and a hidden Next button.
 * ShowMatch, ShowRating, ShowReward and ShowPenalties then fill it once, while ShowMultiplied runs
 * again whenever the multiplier changes. RevealNext comes last, after the presenter's delay.
 * Register supplies the service through which the lamps of Multipliers set the multiplier.
 */
using System.Globalization;

namespace Vesk.Game.Career;

/// <summary>The end of a match: the rating, the score, a report on every incident, and the rewards.</summary>
public sealed class SuccessView : RegisterModule<SuccessPresenter>
{
    private const float StarSize = 170;
    private const float RatingFillTime = 0.3f;
    private const int ReportRows = 8;

    private readonly StarRow stars = new StarRow(StarSize, arched: true).Floating(Anchor.Top, 0, 118);
    private readonly Particles confetti = Kit.Confetti();
    private readonly Widget card;
    private readonly Label rating = Kit.Title().FontSize(130).Colored(Palette.Gold);
    private readonly Bar ratingBar = Kit.Bar(Accent.Reward, 30).Wide(420);
    private readonly Widget score = Kit.Stack().FillWidth();
    private readonly Column report = Kit.Column().Spaced(10);
    private readonly Prize gold = new("gold");
    private readonly Prize xp = new("xp");

    public SuccessView()
    {
        // Property initialisers run before this body, so the buttons and the multiplier bar
        // declared below already exist. Next is hidden inside a Stack that grows, which holds its
        // place in the row beside the claim button.
        card = Kit.Panel(
                Kit.Column(rating, ratingBar, Kit.Note(SuccessTexts.Rating)).Spaced(0),
                score,
                new ScrollView(report) { ShowsWholeLines = true }.FillWidth(),
                Kit.Row(gold, xp, Kit.Spacer(), GolieBtn).Spaced(14).FillWidth(),
                Multipliers,
                Kit.Row(Kit.Stack(NextBtn.FillWidth().Hidden()).Grow(), MultiplyBtn.Grow(1.15f)).FillWidth())
            .Spaced(20)
            .Padded(36, 96, 36, 36)
            .Wide(1000)
            .Margined(0, 200, 0, Kit.Margin);
        // The confetti bursts from the card's top edge and falls behind the card, off its words and buttons.
        Add(Kit.Backdrop(withTurf: true), Kit.Scrim().Faded(0.7f), confetti, card.With(stars));
        // Index 0 puts the rays behind the stars.
        stars.Add(Kit.Rays(620)).SiblingIndex = 0;
        card.Scaled(0.85f).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }

    public PayButton NextBtn { get; } = new(Accent.Neutral, CareerTexts.Next);

    public PayButton MultiplyBtn { get; } = TicketOrVideoIcon.WaitingForTappingToStop(
        new PayButton(Accent.Reward, SuccessTexts.Claim, new TicketOrVideoIcon()));

    public KitButton GolieBtn { get; } = new KitButton(Accent.Premium, SuccessTexts.Penalties, "ball").Compact();

    public MultiplierBar Multipliers { get; } = new();

    /// <summary>
    /// The invariant culture keeps a point as the decimal mark in any language: 1.5 gives x1.5, and
    /// 2 gives x2.
    /// </summary>
    public static string Times(float multiplier) => string.Create(CultureInfo.InvariantCulture, $"x{multiplier}");

    public override void Register(ScopeBuilder builder)
    {
        // SuccessPresenter takes an ISuccessService in its constructor. A singleton makes the
        // Multiplier it watches the same one that the lamps set.
        builder.Singleton<SuccessService>().As<ISuccessService>();
        base.Register(builder);
    }

    /// <summary>
    /// Appends to the score and the report without clearing them, so a second call would repeat the
    /// rows. A null level passes null teams to FinalScore.
    /// </summary>
    public void ShowMatch(LevelEvents.OnLevelEnd end, LevelData? level)
    {
        score.Add(new FinalScore(level?.teamDownData, level?.teamUpData, end.TeamScores));
        // Incidents past the eighth are left out. The fade value grows by 0.12 a row, from 0.25
        // for the first to 1.09 for the eighth, so the rows appear in turn.
        foreach (var (index, position) in end.positionContainer.Take(ReportRows).Index())
        {
            report.Add(new ReportItem(index, position)).FadeIn(0.25f + (0.12f * index));
        }
    }

    public void ShowRating(float value, int starCount)
    {
        rating.Text = LeagueScore.OutOfTen(value);
        // The bar takes a share of the best score, while the label above it shows the value out of
        // ten.
        ratingBar.FillTo(value / LeagueScore.Best, RatingFillTime);
        stars.Land(starCount, landed: star =>
        {
            Sounds.Play(WhichSound.PopTap);
            // Read afresh at each landing, since the card may still be scaling up; half its height
            // above the centre is its top edge.
            confetti.ScreenPosition = card.ScreenPosition + new Vector2(0, card.ScreenSize.Y / 2);
            // The burst grows with the square of the star's number: 2 emits 80 and 3 emits 180.
            confetti.Emit(star * star * 20);
        });
    }

    /// <summary>A shoot-out whose prizes have all been won looks spent: grey, with a tick for its ball.</summary>
    public void ShowPenalties(bool areAllWon)
    {
        GolieBtn.Accent = areAllWon ? Accent.Quiet : Accent.Premium;
        GolieBtn.Icon.Art = Icons.Named(areAllWon ? "check" : "ball");
    }

    /// <summary>
    /// The doubled flag only shows the x2 badge; no amount is multiplied here. Next shows the plain
    /// reward, which is what it pays.
    /// </summary>
    public void ShowReward(MatchReward reward, bool isDoubled)
    {
        gold.Show(reward.Gold, isDoubled);
        xp.Show(reward.XP, isDoubled);
        NextBtn.Show(reward);
    }

    /// <summary>
    /// The reward arrives already multiplied, so the word and the amounts must come from the same
    /// multiplier, as they do in the presenter's subscription.
    /// </summary>
    public void ShowMultiplied(float multiplier, MatchReward reward)
    {
        MultiplyBtn.Word.Text = Phrase.Join(SuccessTexts.Claim, Times(multiplier));
        MultiplyBtn.Show(reward);
    }

    /// <summary>A tap on its way to where Next comes, and that lands beside it, starts no video.</summary>
    public void RevealNext()
    {
        NextBtn.Active = true;
        NextBtn.PopIn();
        MultiplyBtn.WaitAsIfShown();
    }

    private sealed class Prize : Row
    {
        private readonly Picture icon;
        private readonly Label amount = Kit.Number();
        private readonly Label doubled = Kit.Badge("x2", Accent.Go).Hidden();

        public Prize(string picture)
        {
            icon = Kit.Icon(picture);
            this.On(Skins.Well).Sized(224, Kit.Target).Spaced(10).With(icon, amount, doubled);
        }

        public void Show(int value, bool isDoubled)
        {
            doubled.Active = isDoubled;
            icon.PopIn(0.3f);
            // Counts up from 0, so a repeated call restarts the count.
            amount.CountTo(0, value, count => $"+{count}", 0.8f);
        }
    }
}
