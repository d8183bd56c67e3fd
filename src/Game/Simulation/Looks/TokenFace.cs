namespace Vesk.Game.Simulation;

/// <summary>
/// A token's shirt, its rim and its number, rasterised as one picture: they only ever move together and change only
/// as the player is dressed, so a frame draws them in one draw rather than three, in the same place in the order.
/// </summary>
internal sealed class TokenFace : FlatSprite
{
    private const float NumberSize = 37;

    private readonly string shape;
    private string number = "";
    private SKColor shirt = Palette.White;
    private string language = "";

    /// <param name="shape">The shirt's shape, "round" or "square".</param>
    public TokenFace(string shape, float width)
        : base(PitchArt.Named("shirt_" + shape), width)
    {
        this.shape = shape;
        Order = PitchOrder.Players;
        Art = Face();
    }

    public void Dress(int jerseyNumber, SKColor color)
    {
        (number, shirt) = ($"{jerseyNumber}", color);
        Art = Face();
    }

    protected override void OnDrawing()
    {
        // The number's letters are chosen for the language, as a label's are.
        if (language != TextBlock.Language)
        {
            Art = Face();
        }
    }

    private Art Face()
    {
        language = TextBlock.Language;
        var side = Width * DrawUnits;
        var whole = SKRect.Create(side, side);
        var shirtLayer = new ArtLayer(PitchArt.Named("shirt_" + shape), whole, shirt);
        var rim = new ArtLayer(PitchArt.Named("rim_" + shape), whole, SKColors.White);
        if (number.Length == 0)
        {
            return Art.Stacked(side, side, shirtLayer, rim);
        }

        // Laid out as a label of the number would be, centred on the shirt.
        var style = Styles.Heading with { Size = NumberSize, Color = PitchColors.InkOn(shirt), Shadow = default };
        var text = TextBlock.Of(number, style);
        var place = SKRect.Create((side - text.Size.X) / 2, (side - text.Size.Y) / 2, text.Size.X, text.Size.Y);
        return Art.Stacked(side, side, shirtLayer, rim, new ArtLayer(text.Art, place, SKColors.White));
    }
}
