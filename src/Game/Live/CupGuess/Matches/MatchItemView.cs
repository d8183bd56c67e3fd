/*
 * Shows one cup match with its teams, its score or time left, three outcome buttons and a row for
 * claiming a win or a loss. Init copies the whole state of a match into the widgets, and calling
 * it again refreshes the card. HideVerdict takes the claim row away without touching the match.
 * The claim buttons are public so that other code can attach the handlers.
 */
namespace Vesk.Game.Component.CupBeet;

/// <summary>The card of one cup match: open, picked, waiting for its score, or finished.</summary>
public sealed class MatchItemView : Column
{
    private const string Blank = "-";

    private readonly Label cupName = Kit.Note().Lines(1).Aligned(Alignment.Start).Grow();
    private readonly Label timeTitle = Kit.Note().Lines(1).AtMost(360);
    private readonly Label time = Kit.Tag().Colored(Palette.Gold);
    private readonly Label score = Kit.Title().FontSize(84).Wide(240);
    private readonly GuessTeamBadge teamA = new();
    private readonly GuessTeamBadge teamB = new();
    private readonly Row winObj;
    private readonly Row lostObj;

    public MatchItemView()
    {
        // Property initialisers run before the constructor body, so the claim buttons and the
        // outcome buttons already exist when the rows take them in.
        winObj = Verdict(GuessTexts.YouWin, Palette.Gold, WinButton);
        lostObj = Verdict(GuessTexts.YouLost, Palette.Red, LostButton);
        this.Spaced(18).Padded(28, 22, 28, 28).FillWidth().With(
            Kit.Row(cupName, Kit.Sentence(timeTitle, time).Spaced(12)).Spaced(12).Tall(56).FillWidth(),
            Kit.Row(teamA, score, teamB).FillWidth(),
            Kit.Row(this[GuessOutcome.TeamA], this[GuessOutcome.Draw], this[GuessOutcome.TeamB]).Spaced(14).FillWidth(),
            winObj,
            lostObj);
    }

    /// <summary>Null until the card is first filled.</summary>
    public CupMatch? Match { get; private set; }

    public KitButton WinButton { get; } = Kit.RewardButton(icon: "gold").Compact().Wide(520).Pulsing(1.03f);

    public KitButton LostButton { get; } = Kit.QuietButton(GuessTexts.Ok).Compact();

    /// <summary>
    /// Held in the order of the enum's values: team A at 0, team B at 1, draw at 2. The indexer
    /// casts the outcome straight to a position, so a new outcome needs a button here too. On the
    /// card the draw stands in the middle, which is only the order of the row.
    /// </summary>
    private GuessButton[] Buttons { get; } = [new(), new(), new()];

    public GuessButton this[GuessOutcome outcome] => Buttons[(int)outcome];

    /// <summary>
    /// Sets each part that depends on the match, including those to be hidden, so nothing is left
    /// over from an earlier fill.
    /// </summary>
    public void Init(CupMatch match)
    {
        Match = match;
        var (info, result) = (match.Info, match.Result);
        cupName.Text = info.CupName;
        timeTitle.Caption = !match.HasStarted ? GuessTexts.RemainingTime
            : result is null ? GuessTexts.ScorePending
            : GuessTexts.MatchEnded;
        time.Active = !match.HasStarted;
        time.Text = VeskDateUtils.FormatRemainingCompact(match.Remaining);
        // The goals stay at -1 until the result is known, so they are printed only when there is a
        // result.
        score.Text = result is null ? CouponTexts.Versus : $"{info.TeamA.Score} - {info.TeamB.Score}";
        score.Color = result is null ? Palette.Muted : Palette.White;
        // Pick and result may be null, and null equals neither team, so no badge is ticked without
        // a guess or crowned without a result.
        teamA.Show(info.TeamA, match.Pick == GuessOutcome.TeamA, result == GuessOutcome.TeamA);
        teamB.Show(info.TeamB, match.Pick == GuessOutcome.TeamB, result == GuessOutcome.TeamB);
        foreach (var outcome in Enum.GetValues<GuessOutcome>())
        {
            this[outcome].Show(match, outcome, Caption(match, outcome));
        }

        WinButton.Label.Text = GuessTexts.ClaimGold.With(match.RewardOf(result));
        (winObj.Active, lostObj.Active) = (match.CanClaimWin, match.CanClaimLoss);
        Background = match.CanClaimWin ? Skins.Highlight : Skins.Panel;
    }

    /// <summary>
    /// The match itself stays as it is, so a later Init brings the row back if the match still
    /// counts as claimable.
    /// </summary>
    public void HideVerdict()
    {
        winObj.Active = lostObj.Active = false;
        Background = Skins.Panel;
    }

    private static Row Verdict(Phrase text, SKColor color, Button button) =>
        Kit.ListRow(Kit.Heading(text).Colored(color).Aligned(Alignment.Start).Grow(), button);

    /// <summary>
    /// The order of the arms matters: after kick-off a pending match reads as waiting even on the
    /// picked outcome. If team A has won, the captions are won for A, lost for B and a dash for the
    /// draw. If the match was drawn, the draw keeps its name and both teams get the dash.
    /// </summary>
    private static string Caption(CupMatch match, GuessOutcome outcome) => (match.Result, outcome) switch
    {
        (null, _) when match.HasStarted => GuessTexts.Waiting,
        (null, _) when match.Pick == outcome => GuessTexts.Selected,
        (null, GuessOutcome.TeamA) => GuessTexts.TeamWins.With(match.Info.TeamA.TeamName),
        (null, GuessOutcome.TeamB) => GuessTexts.TeamWins.With(match.Info.TeamB.TeamName),
        (null or GuessOutcome.Draw, GuessOutcome.Draw) => GuessTexts.Draw,
        (GuessOutcome.Draw, _) or (_, GuessOutcome.Draw) => Blank,
        _ => match.Result == outcome ? GuessTexts.Won : GuessTexts.Lost,
    };
}
