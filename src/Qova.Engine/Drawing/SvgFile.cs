/*
 * Loads SVG art by name as an XML tree, which Record turns into a Skia picture.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Qova.Engine;

internal static class SvgFile
{
    public static string PathOf(string name) => AssetFiles.PathOf($"Art/{name}.svg");

    public static XElement Read(string name) => XElement.Load(PathOf(name));

    /// <summary>
    /// Both attributes must be present and plain numbers, since the casts throw otherwise.
    /// </summary>
    public static Vector2 SizeOf(XElement svg) => new((float)svg.Attribute("width")!, (float)svg.Attribute("height")!);

    /// <summary>
    /// Null without the attribute; "0 0,24" gives 0, 0 and 24.
    /// </summary>
    public static float[]? Numbers(XElement element, string attribute) =>
        element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();

    public static SKPicture Record(XElement svg)
    {
        // Recorded again as a picture of our own, so that the parsed document, which is large, can go.
        using var document = new SKSvg();
        using var recorder = new SKPictureRecorder();
        var picture = document.FromSvg(svg.ToString(SaveOptions.DisableFormatting))!;
        // Playback copies the drawing commands into the recorder, and has to happen while the
        // document that made the picture is still undisposed.
        picture.Playback(recorder.BeginRecording(picture.CullRect));
        return recorder.EndRecording();
    }
}
