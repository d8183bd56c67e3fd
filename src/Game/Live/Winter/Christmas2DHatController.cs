namespace Vesk.Game.Live;

/// <summary>The bobble hat on the referee's token, which he wears all year.</summary>
public sealed class Christmas2DHatController : WorldNode
{
    private const float Width = 0.62f;

    /// <summary>How high over the middle of his token the tallest hat reaches, in pitch units.</summary>
    public const float Top = 0.45f + (Width / 2);

    /// <summary>For each referee, a colour that suits the portrait and the height that clears the hair.</summary>
    private static readonly (string Color, float Height)[] Hats =
    [
        ("red", 0.4f), ("red", 0.4f), ("blue", 0.42f), ("red", 0.4f), ("blue", 0.4f), ("red", 0.45f),
        ("gold", 0.4f), ("gold", 0.42f), ("gold", 0.4f),
    ];

    protected override void OnStart() => SetHat();

    private void SetHat()
    {
        var (color, height) = Hats[Math.Clamp(DataView.Data.SelectedRefereeIndex, 0, Hats.Length - 1)];
        Add(PitchArt.Sprite(Art.Svg($"Live/Winter/hat-{color}"), Width, PitchOrder.Referee).OnGround(0.03f, height));
    }
}
