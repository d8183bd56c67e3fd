using SkiaSharp;
using Svg.Skia;

namespace Vesk.ArtBaker;

/// <summary>
/// Draws each SVG file under a folder into a picture of Skia's own, by the same path, so that the game plays the
/// pictures back and never needs the SVG reader and the libraries under it. A file that does not read is left out:
/// the game then reads it itself and reports it where it is drawn.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args.Length != 2)
        {
            Console.Error.WriteLine("Usage: ArtBaker SVG-FOLDER PICTURE-FOLDER");
            return 1;
        }

        var (from, to) = (Path.GetFullPath(args[0]), Path.GetFullPath(args[1]));
        if (Directory.Exists(to))
        {
            Directory.Delete(to, recursive: true);
        }

        foreach (var file in Directory.EnumerateFiles(from, "*.svg", SearchOption.AllDirectories))
        {
            if (Draw(file) is { } picture)
            {
                var made = Path.ChangeExtension(Path.Combine(to, Path.GetRelativePath(from, file)), ".skp");
                Directory.CreateDirectory(Path.GetDirectoryName(made)!);
                using var data = picture.Serialize();
                using var stream = File.Create(made);
                data.SaveTo(stream);
            }
        }

        return 0;
    }

    /// <summary>Reads a file as the game reads it, so that the picture is the one that it would draw.</summary>
    private static SKPicture? Draw(string file)
    {
        using var reader = new StreamReader(file, detectEncodingFromByteOrderMarks: true);
        try
        {
            return new SKSvg().FromSvg(reader.ReadToEnd());
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Console.Error.WriteLine($"{file}: {exception.Message}; the game will read it itself.");
            return null;
        }
    }
}
