using System.Globalization;

namespace Vesk.Game.MatchFlow;

/// <summary>The referee's portrait and his rating so far.</summary>
public sealed class RatingPanel : Row
{
    private const float Lowest = 3.5f;
    private const float Highest = 9.5f;
    private const float Fair = 6;
    private const float Good = 7.5f;

    /// <summary>
    /// The words are edged in the strip's own colour, which shows only where the kick-off referee rises behind them.
    /// </summary>
    private const float Edge = 6;

    private readonly Label _ratingValue = Kit.Number().FontSize(44).Outlined(Palette.Night, Edge);
    private readonly Bar _ratingSlider = Kit.Bar(height: 44).On(Skins.Pill).Padded(7);

    /// <summary>The portrait, where a season-pass whistle caught in play lands, as the match shows no count of them.
    /// </summary>
    private readonly Widget _portrait;

    public RatingPanel(Widget portrait)
    {
        _portrait = portrait;
        this.Spaced(18).Wide(490).With(
            portrait.Sized(116),
            Kit.Column(
                    Kit.Row(
                            Kit.Small(MatchTexts.Rating).FontSize(30).Colored(Palette.Muted)
                                .Outlined(Palette.Night, Edge),
                            Kit.Spacer(),
                            _ratingValue)
                        .Spaced(4).FillWidth(),
                    _ratingSlider)
                .Spaced(6).Grow());
    }

    /// <summary>Before the first position there is nothing to rate.</summary>
    public void CreateRating()
    {
        _ratingSlider.Value = 0;
        _ratingValue.Caption = MatchTexts.NotRated;
    }

    public void SetRating(float rating)
    {
        _ratingSlider.FillArt = (rating > Good ? Accent.Go : rating >= Fair ? Accent.Reward : Accent.Danger).Flat();
        _ratingSlider.FillTo(MathUtils.Remap(rating, Lowest, Highest, 0, 1), 0.5f).Eased(Ease.OutQuad);
        _ratingValue.Text = string.Create(CultureInfo.InvariantCulture, $"{rating} / 10");
        _ratingValue.Bump();
    }

    // The whistle flies to the referee who caught it rather than to the middle of the screen's top, where the clock is.
    protected override void OnEnable()
    {
        base.OnEnable();
        GlobalValues.ResourceEndPoint[ResourceType.Whistle].Add(_portrait);
    }

    protected override void OnDisable()
    {
        GlobalValues.ResourceEndPoint[ResourceType.Whistle].Remove(_portrait);
        base.OnDisable();
    }
}
