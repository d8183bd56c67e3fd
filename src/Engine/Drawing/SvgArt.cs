using System.Collections.Concurrent;
using Svg.Skia;

namespace Vesk.Engine;

internal sealed record SvgArt(string File) : Art
{
    private static readonly ConcurrentDictionary<string, SKSvg> Parsed = new();

    public override float? Aspect => Picture?.CullRect is { Height: > 0 } box ? box.Width / box.Height : 1;

    private SKPicture? Picture => Parsed.GetOrAdd(File, Parse).Picture;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        if (Picture is { } picture)
        {
            canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
    }

    private static SKSvg Parse(string file)
    {
        var svg = new SKSvg();
        try
        {
            svg.FromSvg(Content.ReadText(file));
        }
        catch (Exception exception)
        {
            // Reported once; from then on the picture is simply blank.
            Log.Exception(exception as ContentException ?? new ContentException(file, exception.Message, exception));
        }

        return svg;
    }
}
