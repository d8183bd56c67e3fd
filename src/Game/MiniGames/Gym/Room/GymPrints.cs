/*
 * Makes the two repeating textures that GymRoom lays on its floor and wall. The planks are drawn
 * by code and the wall comes from an SVG; both must join up with themselves at the edges, as the
 * room repeats them.
 */
namespace Vesk.Game.GYM;

/// <summary>The pictures on the gym's floor and wall.</summary>
public static class GymPrints
{
    private const int Side = 1000;

    public static readonly SharedTexture Planks = new(() => new(512, 512, PaintPlanks) { Repeats = true });

    /// <summary>One bay, as high as it is wide.</summary>
    public static readonly SharedTexture Wall = new(() =>
        new(Side, Side, canvas => Art.Svg("Gym/wall").Paint(canvas, new SKSize(Side, Side))) { Repeats = true });

    private static void PaintPlanks(SKCanvas canvas)
    {
        const int width = 43;
        const int length = 256;
        canvas.Clear(GymColors.DarkWood);
        // Twelve columns of 43 cover 516, just past the texture's 512, so no bare strip is left at
        // the right.
        for (var column = 0; column < 12; column++)
        {
            // Columns are shifted down by up to 255, and row -1 fills the gap this leaves at the
            // top: column 3 starts at 35, so its row -1 covers the first 35 pixels.
            for (var row = -1; row < 2; row++)
            {
                // Rows -1 and 1 are two ends of one plank across the repeat, as they lie 512
                // apart. The "& 1" gives both the same shade, so the seam stays hidden.
                var shade = GymColors.Wood.Lighter(((column * 7) + ((row & 1) * 3)) % 5 * 0.05f);
                var plank = SKRect.Create(column * width, (row * length) + (column * 97 % length), width, length);
                plank.Inflate(-0.7f, -1);
                canvas.FillDown(plank, shade, shade.Darker(0.03f));
            }
        }
    }
}
