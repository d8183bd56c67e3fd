/*
 * Checks the pictures that the build makes from the shipped SVG files by drawing both at the same
 * small size and comparing the bytes. Made loads the built picture, Read parses the SVG itself,
 * and the Drawn overloads all end in the one that paints into a bitmap.
 */
using Svg.Skia;

namespace Vesk.Tests;

public class MadeArtTests
{
    private const int Side = 96;

    private static readonly string[] SvgFiles =
        [.. Content.FilesIn("Art").Where(file => file.EndsWith(".svg", StringComparison.Ordinal))];

    [Fact]
    public void EveryShippedSvgHasAPictureMadeByTheBuildThatDrawsWhatTheFileDraws()
    {
        Assert.NotEmpty(SvgFiles);
        var differing = SvgFiles.Where(file => !Drawn(Made(file)).AsSpan().SequenceEqual(Drawn(Read(file))));

        Assert.Empty(differing);
    }

    [Fact]
    public void ALaunchThatStandsOtherBytesInForAnSvgDrawsThoseAndNotThePictureMadeFromTheShippedFile()
    {
        // Created before Replace, since the replaced file belongs to this launch.
        using var game = new TestGame();
        Content.Replace("Art/Icons/gold.svg", File.ReadAllBytes(Content.PathOf("Art/Icons/star.svg")));

        Assert.Null(Content.OpenMade("Art/Icons/gold.svg", ".skp"));
        Assert.Equal(Drawn(Read("Art/Icons/star.svg")), Drawn(Art.Svg("Icons/gold")));
    }

    private static Art Made(string file)
    {
        using var stream = Content.OpenMade(file, ".skp");
        // Art.Svg also draws when there is no made picture, so without this check the SVG could be
        // compared with itself.
        Assert.True(stream is not null, $"The build made no picture of {file}.");
        // Turns "Art/Icons/gold.svg" into "Icons/gold".
        return Art.Svg(file["Art/".Length..^".svg".Length]);
    }

    private static SKPicture Read(string file) => new SKSvg().FromSvg(Content.ReadText(file))!;

    private static byte[] Drawn(Art art) => Drawn(canvas => art.Paint(canvas, new SKSize(Side, Side)));

    private static byte[] Drawn(SKPicture picture) => Drawn(canvas =>
    {
        // Stretches the picture to the full square: one 48 wide is scaled by 2.
        canvas.Scale(Side / picture.CullRect.Width, Side / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    });

    private static byte[] Drawn(Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        paint(canvas);
        return bitmap.Bytes;
    }
}
