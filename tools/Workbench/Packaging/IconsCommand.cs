/*
 * Renders one SVG drawing at many sizes and packs the results as an .ico, an .icns and a hicolor
 * folder, which also gets the SVG itself. Write loads the drawing and its local Png makes every
 * bitmap, while Ico and Icns only put headers around finished PNG bytes. Files already there under
 * the same names are overwritten.
 */
using System.Buffers.Binary;
using System.CommandLine;
using Svg.Skia;

namespace Vesk.Workbench;

/// <summary>The game's icon, drawn from its whistle, in the forms that Windows, Linux's menus and macOS want.</summary>
internal sealed class IconsCommand : Command
{
    private const string Art = "Art/Icons/whistle.svg";

    /// <summary>
    /// Ico pairs its pictures with this list by position, so they must be rendered from it, in this
    /// order.
    /// </summary>
    private static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];
    private static readonly int[] LinuxSizes = [16, 24, 32, 48, 64, 128, 256, 512];
    /// <summary>
    /// Each kind is a four-letter ASCII code that stands for a fixed pixel size, so the two halves
    /// of a pair must change together.
    /// </summary>
    private static readonly (string Kind, int Size)[] MacSizes =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
    ];

    public IconsCommand()
        : base("icons", "Writes the icon as FairWhistle.ico, FairWhistle.icns and a hicolor folder of pictures")
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where to write them" };
        Add(folder);
        SetAction(given => Write(given.GetRequiredValue(folder).FullName));
    }

    private static int Write(string folder)
    {
        using var picture = new SKSvg().FromSvg(Content.ReadText(Art))
            ?? throw new ContentException(Art, "not a picture");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "FairWhistle.ico"), Ico([.. WindowsSizes.Select(Png)]));
        // Nothing is rendered until Icns goes through the sequence, which it does once, while the
        // drawing is still open.
        var mac = MacSizes.Select(size => (size.Kind, Png(size.Size)));
        File.WriteAllBytes(Path.Combine(folder, "FairWhistle.icns"), Icns(mac));
        foreach (var size in LinuxSizes)
        {
            var apps = Directory.CreateDirectory(Path.Combine(folder, "hicolor", $"{size}x{size}", "apps"));
            File.WriteAllBytes(Path.Combine(apps.FullName, "fairwhistle.png"), Png(size));
        }

        var scalable = Directory.CreateDirectory(Path.Combine(folder, "hicolor", "scalable", "apps"));
        File.Copy(Content.PathOf(Art), Path.Combine(scalable.FullName, "fairwhistle.svg"), overwrite: true);
        Console.WriteLine($"The icons are in {folder}.");
        return 0;

        byte[] Png(int side)
        {
            var info = new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info);
            // The longer side fills the square and the proportions stay: a drawing of 100 by 50 at
            // side 256 is scaled by 2.56 to 256 by 128, against the top edge if its bounds start
            // at zero.
            var scale = side / Math.Max(picture.CullRect.Width, picture.CullRect.Height);
            surface.Canvas.Scale(scale);
            surface.Canvas.DrawPicture(picture);
            using var image = surface.Snapshot();
            using var png = image.Encode(SKEncodedImageFormat.Png, 100);
            return png.ToArray();
        }
    }

    /// <summary>An icon file of PNG pictures, which Windows has read since Vista.</summary>
    private static byte[] Ico(byte[][] pictures)
    {
        const int headerSize = 6;
        const int entrySize = 16;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        // The file header is a reserved zero, type 1 for an icon, and the number of pictures, all
        // little-endian as BinaryWriter writes them.
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Length);
        // Pictures start after the header and all the entries: with seven, the first is at 6 + 16
        // * 7 = 118.
        var offset = headerSize + (entrySize * pictures.Length);
        foreach (var (png, side) in pictures.Zip(WindowsSizes))
        {
            // A side of 256 does not fit a byte, and is written as 0.
            writer.Write((byte)(side % 256));
            writer.Write((byte)(side % 256));
            // No palette, then a reserved byte, one colour plane and 32 bits a pixel.
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }

        // The bytes must follow in the order of the entries with nothing between, or the offsets
        // above would point wrong.
        Array.ForEach(pictures, writer.Write);
        return file.ToArray();
    }

    /// <summary>A macOS icon file: a list of kinds and lengths, big-endian, each holding a PNG picture.</summary>
    private static byte[] Icns(IEnumerable<(string Kind, byte[] Png)> pictures)
    {
        const int headerSize = 8;
        using var body = new MemoryStream();
        foreach (var (kind, png) in pictures)
        {
            // A length counts its own 8-byte header, so a PNG of 1000 bytes is entered as 1008.
            // The same holds for the whole file below.
            body.Write(Header(kind, headerSize + png.Length));
            body.Write(png);
        }

        return [.. Header("icns", headerSize + (int)body.Length), .. body.ToArray()];

        static byte[] Header(string kind, int length)
        {
            var header = new byte[headerSize];
            System.Text.Encoding.ASCII.GetBytes(kind, header);
            BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), length);
            return header;
        }
    }
}
