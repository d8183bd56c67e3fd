/*
 * Plays the filling and the cracking of the bank on pictures that the constructor builds once.
 * PiggybankPresenter calls ShowPiggybankOpenAnim on start, Crack on purchase, and
 * ShowPiggybankOpenAnim again 1.6 seconds later with the emptied bank. Both animations scale the
 * same pig, coins and cracks, so the filling first resets what a crack has left behind.
 */
namespace Vesk.Game.Shop;

/// <summary>A pig with a window in its belly, through which the saved coins show.</summary>
public sealed class PiggybankView : OfferView<PiggybankPresenter>
{
    private const float FillSeconds = 0.5f;
    private const float BurstDelay = 0.75f;
    private const float BurstSeconds = 2;
    private const float BurstDistance = 750;

    private static readonly Phrase Pitch = new(4595, "Every match you referee drops extra gold in the bank.");
    private static readonly Phrase NotFull = new(4596, "Fill it up, then crack it open!");
    private static readonly Phrase Full = new(4597, "It is full. Crack it open!");

    /// <summary>From the bottom of the window up.</summary>
    private static readonly Vector2[] CoinPlaces =
    [
        new(-46, -102), new(-102, -84), new(10, -84), new(-74, -52), new(-16, -52), new(-132, -34),
        new(42, -34), new(-46, -10), new(-104, 6), new(14, 6), new(-72, 38), new(-20, 40),
    ];

    /// <summary>
    /// Coin i belongs to CoinPlaces[i], and PlayCoinExplosion pairs them again by that order. Scale
    /// 0 hides them until the filling reaches them.
    /// </summary>
    private readonly Picture[] coins =
        [.. CoinPlaces.Select(place => Kit.Icon("gold", 74).Floating(Anchor.Center, place.X, place.Y).Scaled(0))];

    private readonly Picture[] cracks = [CrackMark(-150, 110, 40), CrackMark(130, -110, -30), CrackMark(70, 110, -10)];
    private readonly Widget pig;
    private readonly Particles confetti = Kit.Confetti();
    private readonly LabelledBar fillbar = new(Accent.Reward, 76);
    private readonly Label message = Kit.Heading(NotFull).Colored(Palette.Gold).Tall(Kit.Target);
    private readonly Widget crackButton;

    public PiggybankView()
    {
        var product = ProductList.Get(ProductIds.PiggyBank);
        // The cracks sit inside the pig's stack, so they shake and shrink with it. The coins are
        // stacked beside it, and stay visible when the pig is scaled to 0.
        pig = Kit.Stack([Kit.Icon(Art.Svg("Shop/piggy-bank"), 600), .. cracks]);
        crackButton = Kit.Column(Kit.Heading(Full).Colored(Palette.Gold), Goods.BigButton(product)).Hidden();
        var stage = new OfferStage(Kit.Stack([pig, .. coins]), ShopAccents.Teal, Pitch);
        Frame(product.Title, ShopAccents.Pink, stage, fillbar, message, crackButton).Behind(confetti);
    }

    /// <summary>
    /// A one-way switch: nothing in this class brings the message back.
    /// </summary>
    public void SetCrackAvailable() => (message.Active, crackButton.Active) = (false, true);

    public void ShowPiggybankOpenAnim(int gold, int capacity)
    {
        Array.ForEach(coins, coin => coin.Scaled(0));
        Array.ForEach(cracks, crack => crack.Scaled(0));
        pig.ScaleTo(1, FillSeconds / 2).Eased(Ease.OutBack);
        var shown = 0;
        Tween.Value(0, 1, FillSeconds, time =>
        {
            // Math.Max keeps a capacity of 0 from dividing by zero.
            var share = fillbar.Bar.Value = time * gold / Math.Max(1, capacity);
            fillbar.Label.Text = $"<sprite=9> {(int)(time * gold)}/{capacity}";
            // Any gold above 0 shows at least the first coin, since 0 <= share * 12 holds at once.
            // A half-full bank ends at 0.5 * 12 = 6, which lets indices 0 to 6 through: seven
            // coins.
            while (gold > 0 && shown < coins.Length && shown <= share * coins.Length)
            {
                coins[shown++].ScaleTo(1, FillSeconds).Eased(Ease.InOutQuint);
            }
        }).Eased(Ease.Linear).OwnedBy(this);
    }

    public void Crack()
    {
        // It keeps its room, so that the card does not jump.
        crackButton.Faded(0).Interactable = false;
        pig.Shake(16, BurstDelay);
        foreach (var (index, crack) in cracks.Index())
        {
            // With three cracks and a delay of 0.75, they appear at 0, 0.25 and 0.5 seconds, all
            // before the pig starts to shrink.
            crack.PopIn(index * BurstDelay / cracks.Length, 0.15f);
        }

        // The confetti waits for the pig to vanish, about one second after the crack begins.
        pig.ScaleTo(0, 0.25f).Eased(Ease.InBack).After(BurstDelay).OnComplete(Burst);
        PlayCoinExplosion();
    }

    private void Burst()
    {
        confetti.ScreenPosition = pig.ScreenPosition;
        confetti.Emit(70);
    }

    private static Picture CrackMark(float x, float y, float degrees) =>
        Kit.Icon(Art.Svg("Shop/crack"), 150).Floating(Anchor.Center, x, y).Rotated(degrees).Scaled(0);

    private void PlayCoinExplosion()
    {
        foreach (var (coin, place) in coins.Zip(CoinPlaces))
        {
            // Each coin flies 750 straight out from the centre: (14, 6) lands near (703, 301). A
            // place at (0, 0) has no direction and would normalize to NaN, so CoinPlaces must not
            // hold one.
            var landing = place + (Vector2.Normalize(place) * BurstDistance);
            coin.MoveTo(landing, BurstSeconds).Eased(Ease.InOutCirc).After(BurstDelay);
            coin.RotateTo(Rng.Range(-180f, 180f), BurstSeconds).After(BurstDelay);
            coin.ScaleTo(1.2f, 0.2f).Yoyo(2).After(BurstDelay);
        }
    }
}
