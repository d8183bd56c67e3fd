namespace Vesk.Game.MiniEvent.Trivia;

/// <summary>One of the two answers, which turns green or red once it is chosen.</summary>
public sealed class AnswerItem : Button
{
    private const float ScaleUpTime = 0.35f;
    private const float ScaleDownTime = 0.15f;

    private readonly Picture mark = Kit.Icon((Art?)null, 110).Floating(Anchor.TopRight, 16, 26);

    public AnswerItem()
    {
        this.Tall(190).Padded(Kit.Margin, 0, Kit.Margin, Kit.Lip).FillWidth().With(Label, mark);
        Reset();
    }

    public Label Label { get; } = Kit.Title().FontSize(64);

    public void Reset()
    {
        mark.Active = false;
        Dress(Accent.Neutral);
    }

    /// <summary>Swells for a right answer or shakes for a wrong one, then shows which it was.</summary>
    public async Task Reveal(bool isCorrect)
    {
        await (isCorrect
            ? this.ScaleTo(1.125f, ScaleUpTime).Eased(Ease.OutBounce)
            : this.Shake(25, ScaleUpTime + 0.2f, perSecond: 25));
        Dress(isCorrect ? Accent.Go : Accent.Danger);
        await this.ScaleTo(1, ScaleDownTime);
        mark.Art = Icons.Named(isCorrect ? "check" : "cross");
        mark.Active = true;
        _ = mark.PopIn();
    }

    private void Dress(Accent accent) => this.On(accent.Raised(44)).Label.Styled(accent.Inked(Label.Style));
}
