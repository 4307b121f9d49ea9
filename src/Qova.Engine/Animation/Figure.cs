using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;

namespace Qova.Engine;

/// <summary>How one part of a figure stands: moved in the drawing's units (y down), turned clockwise, and stretched.</summary>
public readonly record struct Pose(float X = 0, float Y = 0, float Turn = 0, float Stretch = 0);

/// <summary>
/// A character drawn once, as an SVG whose top-level groups are its parts. Each turns about its <c>data-pivot</c>.
/// </summary>
public sealed class Figure
{
    private const float PoseBleed = 0.3f;

    private static readonly ConcurrentDictionary<string, Figure> Files = new();

    private readonly string _name;
    private readonly Lazy<XElement> _svg;
    private readonly Lazy<Part[]> _parts;

    private Figure(string name, Func<XElement> read) => (_name, _svg, _parts) = (name, new(read), new(ReadParts));

    /// <summary>The figure <c>Art/{name}.svg</c>.</summary>
    public static Figure Get(string name) => Files.GetOrAdd(name, static name => new Figure(name, () => SvgFile.Read(name)));

    /// <summary>
    /// The figure <c>Art/{name}.svg</c> with some of its colours swapped for others, each given as <c>#rrggbb</c>: the same
    /// character dressed in another colour.
    /// </summary>
    public static Figure Get(string name, IReadOnlyDictionary<string, string> colours)
    {
        string key = name + "|" + string.Join(",", colours.Select(swap => swap.Key + swap.Value));
        return Files.GetOrAdd(key, _ => new Figure(key, () => Recoloured(SvgFile.Read(name), colours)));
    }

    /// <summary>Reads the figure's file and records its parts now, on any thread, so that its first drawing need not.</summary>
    public void Read() => _ = _parts.Value;

    /// <summary>A <c>data-</c> attribute of the drawing.</summary>
    public string? Data(string key) => _svg.Value.Attribute("data-" + key)?.Value;

    /// <summary>The frames of a movement. <paramref name="pose"/> is asked for each part's id at times from 0 up to 1.</summary>
    public Sprite[] Frames(int count, Func<string, float, Pose> pose) =>
    [
        .. Enumerable.Range(0, count).Select(frame =>
            new Sprite(_name, () => SvgFile.SizeOf(_svg.Value), canvas => Paint(canvas, part => pose(part, frame / (float)count)))
            {
                Bleed = PoseBleed,
            }),
    ];

    private void Paint(SKCanvas canvas, Func<string, Pose> poseOf)
    {
        foreach (var (id, pivot, unit, picture) in _parts.Value)
        {
            var pose = poseOf(id);
            canvas.Save();
            canvas.Translate(pivot.X + pose.X * unit, pivot.Y + pose.Y * unit);
            canvas.RotateDegrees(pose.Turn);
            canvas.Scale(1 - pose.Stretch / 2, 1 + pose.Stretch);
            canvas.Translate(-pivot.X, -pivot.Y);
            canvas.DrawPicture(picture);
            canvas.Restore();
        }
    }

    private Part[] ReadParts()
    {
        var svg = _svg.Value;
        float[] view = SvgFile.Numbers(svg, "viewBox")!;
        float unit = SvgFile.SizeOf(svg).X / view[2];
        var definitions = svg.Elements().Where(element => element.Name.LocalName == "defs").ToArray();
        return
        [
            .. svg.Elements().Except(definitions).Select(group =>
            {
                float[] pivot = SvgFile.Numbers(group, "data-pivot") ?? [view[0] + view[2] / 2, view[1] + view[3] / 2];
                var picture = SvgFile.Record(new XElement(svg.Name, svg.Attributes(), definitions, group));
                var fromCorner = new Vector2(pivot[0] - view[0], pivot[1] - view[1]) * unit;
                return new Part(group.Attribute("id")?.Value ?? "", fromCorner, unit, picture);
            }),
        ];
    }

    private static XElement Recoloured(XElement svg, IReadOnlyDictionary<string, string> colours)
    {
        foreach (var attribute in svg.DescendantsAndSelf().Attributes())
        {
            if (colours.TryGetValue(attribute.Value.ToLowerInvariant(), out string? swapped))
                attribute.Value = swapped;
        }
        return svg;
    }

    private sealed record Part(string Id, Vector2 Pivot, float Unit, SKPicture Picture);
}
