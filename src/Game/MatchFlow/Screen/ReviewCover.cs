namespace Vesk.Game.MatchFlow;

/// <summary>Hides the cut from the pitch to the review, while that loads.</summary>
public sealed class ReviewCover : Widget
{
    private readonly Picture _monitor = Kit.Icon("var", 380);

    public ReviewCover() => this.Fill().Hidden().With(
        Kit.Backdrop(),
        Kit.Column(Kit.Stack(Kit.Rays(1000, Palette.Blue.Faded(0.6f)), _monitor), Kit.Title(MatchTexts.TakingALook))
            .Spaced(56));

    protected override void OnEnable() => _monitor.PopIn();
}
