/*
 * Builds its whole content in the constructor: a numbered title, then either a notice that the
 * incident was missed or a score bar followed by the decisions. The score comes from ShareOf, and
 * AddLines picks a line type for each decision. AddLine then enforces a separate limit for cards
 * and for balls by counting the children already present.
 */
namespace Vesk.Game.Career;

/// <summary>One incident of the match report, with its mark and a line for each decision.</summary>
public sealed class ReportItem : Column
{
    private const float LowestShown = 0.35f;
    private const float HighestShown = 0.95f;
    private const float PassMark = 0.5f;
    private const int CardLines = 6;
    private const int BallLines = 1;

    /// <param name="index">Its place in the match, from 0.</param>
    public ReportItem(int index, LevelEvents.OnLevelEnd.PositionContainer position)
    {
        var number = LanguageInfo.ToDisplayOrder(LanguageInfo.Current.Language, $"{index + 1}.");
        var title = Kit.Small(Phrase.Join(number, position.positionName)).Aligned(Alignment.Start);
        var header = Kit.Row(Kit.Stack(title).Grow()).Spaced(14).FillWidth();
        this.On(Skins.Well).Padded(24, 12).Spaced(4).FillWidth().With(header);
        // A missed incident ends here, so it gets no score bar and no decision lines.
        if (position.isMissed)
        {
            var missed = Kit.Note(SuccessTexts.Missed).Colored(Palette.Red.Lighter(0.3f)).Aligned(Alignment.Start);
            Add(Kit.Row(Kit.Stack(missed).Grow(), Kit.Icon("warning", 42)).FillWidth());
            return;
        }

        // Full points, say 10 of 10, give 1 and are clamped to 0.95, shown as 95%. Zero points, a
        // maximum of zero or fewer than two entries give 0.35.
        var share = ShareOf(position);
        var slider = Kit.Bar(share >= PassMark ? Accent.Go : Accent.Danger, 28).On(Skins.Pill).Wide(190);
        slider.Value = share;
        header.Add(slider, Kit.Small($"{MathF.Round(share * 100)}%").Wide(84));
        AddLines(position.decisions);
    }

    /// <summary>The points gained as a share of the most, never shown as flawless or hopeless.</summary>
    private static float ShareOf(LevelEvents.OnLevelEnd.PositionContainer position) =>
        position.points is [var gained, > 0 and var most, ..]
            ? Math.Clamp(gained / most, LowestShown, HighestShown)
            : LowestShown;

    private void AddLines(IEnumerable<LevelEvents.OnLevelEnd.Decision> decisions)
    {
        foreach (var decision in decisions)
        {
            // A decision of another type adds no line and logs nothing.
            if (decision.decisionType == PositionItem.DecisionType.CardDecision)
            {
                AddLine<CardPositionItem>(decision, CardLines, "card");
            }
            else if (decision.decisionType == PositionItem.DecisionType.BallDecision)
            {
                AddLine<BallPositionItem>(decision, BallLines, "ball");
            }
        }
    }

    private void AddLine<T>(LevelEvents.OnLevelEnd.Decision decision, int limit, string kind)
        where T : PositionItem, new()
    {
        // Only children of type T count, so the header and the other kind of line use up none of
        // the limit: a seventh card is dropped with a warning, while a first ball still fits.
        if (Children.OfType<T>().Count() < limit)
        {
            Add(new T().Init(decision));
        }
        else
        {
            VeskLogger.LogWarning($"Pozisyon için açılacak {kind} item kalmadı!");
        }
    }
}
