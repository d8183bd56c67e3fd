/*
 * Builds the season popup with all its faces at once: both buy buttons, the continue button and
 * the list of perks. The presenter then switches off what the occasion does not need. The season's
 * name fills the title, the headline and the continue button.
 */
namespace Vesk.Game.Shop;

/// <summary>Sells the season's paid track or, from the home screen, introduces the season.</summary>
public sealed class IAPSeasonPassPopupView : OfferView<IAPSeasonPassPopupPresenter>
{
    private static readonly Phrase GoTo = new(613, "GO TO XXX");
    private static readonly Phrase Headline =
        new(575, "The <color=#F9CA30>XXX</color> will give you a chance to get special rewards!");

    private static readonly Phrase PaidTrack = new(4586, "A second reward at every step");
    private static readonly Phrase NoAds = new(4587, "No more ad breaks");

    public IAPSeasonPassPopupView()
    {
        var season = SeasonPassView.GetPassName;
        ContinueBtn = Kit.PrimaryButton(GoTo.With(season));
        // Frame's close button is kept so that the presenter can hide it.
        CloseBtn = Frame(
            season,
            Accent.Premium,
            new OfferStage(ProductIds.SeasonPass, Accent.Premium, Headline.With(season)),
            Goods.Perks(Goods.Perk("chest", PaidTrack), Goods.Perk("energy", EnergyInfo), NoAdsReward),
            Pass1Btn,
            Pass2Btn,
            ContinueBtn.FillWidth()).Close;
    }

    /// <summary>Names the energy limit that the pass would bring.</summary>
    public static Phrase EnergyInfo => ShopTexts.EnergyLimit.With(
        DataView.Data.EnergyLimit
        + (Array.Find(ProductList.Get(ProductIds.SeasonPass).rewards, IsEnergyLimit)?.value ?? 0));

    /// <summary>
    /// Stands in the list of perks from the start, and is shown only for the first pass while
    /// IsSubPlayPass_Sold is false.
    /// </summary>
    public Widget NoAdsReward { get; } = Goods.Perk("no-ads", NoAds);

    public IAPButton Pass1Btn { get; } = Goods.BigButton(ProductList.Get(ProductIds.SeasonPass));

    public IAPButton Pass2Btn { get; } = Goods.BigButton(ProductList.Get(ProductIds.SeasonPass2));

    public KitButton ContinueBtn { get; }

    public Button CloseBtn { get; }

    /// <summary>
    /// Lets EnergyInfo find the pass's energy reward, whose value is added to the present limit: 30
    /// with a reward of 20 reads 50. Without such a reward 0 is added.
    /// </summary>
    private static bool IsEnergyLimit(IAPReward reward) => reward.rewardType == IAPProductType.EnergyLimit;
}
