using System.Buffers.Binary;
using System.CommandLine;
using System.Text;
using SkiaSharp;
using Qova.Desktop;
using Svg.Skia;

namespace Qova.Playtest;

/// <summary>The window's icon in the files that each system wants for a program, for packing.</summary>
public static class Icons
{
    /// <summary>The sizes of the freedesktop icon theme's folders that the Linux archive fills.</summary>
    public static readonly int[] PngSizes = [16, 32, 48, 64, 128, 256, 512];

    private static readonly int[] IcoSizes = [16, 32, 48, 256];

    // The types of the entries of an .icns file that hold a PNG, by the image's size.
    private static readonly (string Type, int Size)[] IcnsTypes = [("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    public static Command Command()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the icons go." };
        var command = new Command("icons", "Draws the icon as qova-SIZE.png, qova.ico and qova.icns.") { folder };
        command.SetAction(line => Write(line.GetRequiredValue(folder)));
        return command;
    }

    private static void Write(DirectoryInfo folder)
    {
        folder.Create();
        var pngs = PngSizes.Concat(IcoSizes).Concat(IcnsTypes.Select(entry => entry.Size)).Distinct().ToDictionary(size => size, Draw);
        foreach (int size in PngSizes)
            File.WriteAllBytes(Path.Combine(folder.FullName, $"qova-{size}.png"), pngs[size]);
        File.WriteAllBytes(Path.Combine(folder.FullName, "qova.ico"), Ico([.. IcoSizes.Select(size => (size, pngs[size]))]));
        File.WriteAllBytes(Path.Combine(folder.FullName, "qova.icns"), Icns([.. IcnsTypes.Select(entry => (entry.Type, pngs[entry.Size]))]));
    }

    private static byte[] Draw(int size)
    {
        using var file = typeof(GameWindow).Assembly.GetManifestResourceStream("icon.svg")!;
        using var svg = new SKSvg();
        var picture = svg.Load(file)!;
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(size / picture.CullRect.Width);
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>A header, an entry for each image, and the images, each a PNG; a size of 256 is written as 0.</summary>
    private static byte[] Ico(List<(int Size, byte[] Png)> images)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write((short)0);
        writer.Write((short)1);
        writer.Write((short)images.Count);
        int offset = 6 + 16 * images.Count;
        foreach (var (size, png) in images)
        {
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((short)0);
            writer.Write((short)1);
            writer.Write((short)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }
        images.ForEach(image => writer.Write(image.Png));
        return stream.ToArray();
    }

    /// <summary>Big-endian: the magic and the file's length, then each entry's type, length and PNG.</summary>
    private static byte[] Icns(List<(string Type, byte[] Png)> images)
    {
        using var stream = new MemoryStream();
        var length = new byte[4];
        void Chunk(string type, int size)
        {
            stream.Write(Encoding.ASCII.GetBytes(type));
            BinaryPrimitives.WriteInt32BigEndian(length, size);
            stream.Write(length);
        }
        Chunk("icns", 8 + images.Sum(image => 8 + image.Png.Length));
        foreach (var (type, png) in images)
        {
            Chunk(type, 8 + png.Length);
            stream.Write(png);
        }
        return stream.ToArray();
    }
}
