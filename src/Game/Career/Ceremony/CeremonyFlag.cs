/*
 * Builds a waving flag out of narrow vertical strips, each a clipped window onto the same drawn
 * cloth. Unfurl draws the cloth for a cup, clears the old children, then adds the carriers and the
 * strips. Strips and carriers loop over the same period and take their height from Wave, so they
 * move as one cloth.
 */
namespace Vesk.Game.Career;

/// <summary>A cup's great flag seen from above, shaken by the carriers who stand around it.</summary>
public sealed class CeremonyFlag : Widget
{
    private const int Strips = 20;
    private const float StripWidth = 26;
    private const float ClothHeight = 350;
    private const float ShakePeriod = 0.8f;
    private const int CarriersPerSide = 5;

    private static readonly Art Carrier = Art.Svg("Career/flag-carrier");

    public void Unfurl(CupData cup)
    {
        const float Width = Strips * StripWidth;
        var cloth = Art.Drawn((nameof(CeremonyFlag), cup.defaultName), Width, ClothHeight, canvas =>
        {
            Paint(canvas, cup.backSprite, SKRect.Create(Width, ClothHeight));
            Paint(canvas, Skins.Rays, SKRect.Create(Width / 2 - 170, 5, 340, 340));
            Paint(canvas, cup.cupSprite, SKRect.Create(Width / 2 - 140, 35, 280, 280));
        });
        DestroyChildren();
        for (var i = 0; i < CarriersPerSide; i++)
        {
            // Spaces the carriers evenly about the middle: with a width of 520 they stand at -208,
            // -104, 0, 104 and 208.
            var x = (i - ((CarriersPerSide - 1) / 2f)) * Width / CarriersPerSide;
            Add(CarrierAt(x, 1, i), CarrierAt(x, -1, i));
        }

        Add(Enumerable.Range(0, Strips).Select(index => Strip(cloth, index)));
    }

    private static void Paint(SKCanvas canvas, Art? art, SKRect place)
    {
        canvas.Save();
        canvas.Translate(place.Location);
        art?.Paint(canvas, place.Size);
        canvas.Restore();
    }

    /// <param name="side">1 above the flag, -1 below it.</param>
    private static Picture CarrierAt(float x, int side, int index)
    {
        var carrier = Kit.Icon(Carrier, 88).Rotated(side > 0 ? 180 : 0);
        // Five carriers share twenty strips, so each takes the phase of a strip near him: the
        // first, at -208, moves with strip 2, at -195.
        return carrier.Looping(ShakePeriod, turn =>
            carrier.Position = new Vector2(x, (side * ((ClothHeight / 2) + 26)) + (8 * Wave(turn, (index * 4) + 2))));
    }

    private static Widget Strip(Art cloth, int index)
    {
        var x = (index - ((Strips - 1) / 2f)) * StripWidth;
        // Shifting the cloth by -x cancels the strip's own offset, so each window shows its own
        // slice. The 2 extra units of width below make neighbours overlap, which hides gaps when
        // their heights differ.
        var picture = new Picture(cloth).Sized(Strips * StripWidth, ClothHeight).Floating(Anchor.Center, -x);
        var strip = Kit.Stack(picture).Sized(StripWidth + 2, ClothHeight).Clipped();
        return strip.Looping(ShakePeriod, turn => strip.Position = new Vector2(x, 8 * Wave(turn, index)));
    }

    /// <summary>
    /// Each strip lags the one before by 0.4 radians, so the 20 strips span 7.6, a little over one
    /// full wave.
    /// </summary>
    private static float Wave(float turn, int strip) => MathF.Sin((turn * MathF.Tau) - (strip * 0.4f));
}
