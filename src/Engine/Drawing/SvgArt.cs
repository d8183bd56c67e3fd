using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Svg.Skia;

namespace Vesk.Engine;

internal sealed record SvgArt(string File) : Art
{
    private static readonly ConcurrentDictionary<string, SKPicture?> Parsed = new();

    public override float? Aspect => Picture?.CullRect is { Height: > 0 } box ? box.Width / box.Height : 1;

    /// <summary>A file taken out of the launch was named then, and is simply blank.</summary>
    private SKPicture? Picture =>
        Content.IsWithdrawn(File) ? null
        : Content.IsReplaced(File) ? PerRun<StandIns>.Value.GetOrAdd(File, ParseOrReport)
        : Parsed.GetOrAdd(File, ParseOrReport);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        if (Picture is { } picture)
        {
            canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
    }

    /// <summary>Parses a file ahead of its use, on any thread.</summary>
    internal static void ReadAhead(string file)
    {
        try
        {
            Parsed.GetOrAdd(file, Parse);
        }
        catch (ContentException)
        {
            // It is reported when the game comes to draw it.
        }
    }

    private static SKPicture? ParseOrReport(string file)
    {
        try
        {
            return Parse(file);
        }
        catch (ContentException exception)
        {
            // Reported once; from then on the picture is simply blank.
            Log.Exception(exception);
            return null;
        }
    }

    private static SKPicture? Parse(string file) => Made(file) ?? Read(file);

    /// <summary>
    /// The picture that the build drew from the file, which spares the launch the SVG reader and the libraries under
    /// it; null where there is none, or where it does not read, and then the file itself is read.
    /// </summary>
    private static SKPicture? Made(string file)
    {
        using var stream = Content.OpenMade(file, ".skp");
        return stream is null ? null : SKPicture.Deserialize(stream);
    }

    /// <summary>
    /// Only the picture is kept: the document that it came from is many times larger. Never taken into its caller,
    /// so that a launch that plays back made pictures alone never loads the reader's libraries.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static SKPicture? Read(string file)
    {
        var text = Content.ReadText(file);
        try
        {
            return new SKSvg().FromSvg(text);
        }
        catch (Exception exception)
        {
            throw new ContentException(file, exception.Message, exception);
        }
    }

    /// <summary>The pictures of files that this launch alone sees.</summary>
    private sealed class StandIns : Dictionary<string, SKPicture?>
    {
        public SKPicture? GetOrAdd(string file, Func<string, SKPicture?> parse) =>
            TryGetValue(file, out var known) ? known : this[file] = parse(file);
    }
}
