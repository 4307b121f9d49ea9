using SkiaSharp;

namespace Qova.Engine;

/// <summary>Draws the stage on any Skia canvas: first the world, then the interface.</summary>
public sealed class Renderer
{
    // Pictures and outlines may reach a little beyond their node's rectangle.
    private const float Overhang = 160;

    private static readonly SKColor Backdrop = new(0x14, 0x0e, 0x1f);

    private static readonly Painter Rehearsal = new() { Ahead = true, Canvas = new SKNoDrawCanvas(1, 1), Opacity = 1 };
    private static readonly Painter FirstSight = new() { Ahead = true, Soon = true, Canvas = new SKNoDrawCanvas(1, 1), Opacity = 1 };

    private static readonly Stack<Node> Waiting = new();

    // The last frame's, for what is baked between frames.
    private static Matrix3x2 _toDevice;

    private readonly Painter _painter = new();
    private readonly List<WorldItem> _world = [];
    private Fingerprint _lastDrawn;

    /// <summary>
    /// Whether runs of sprites go to the canvas as one mesh. By default they do on a graphics card, where each draw costs far
    /// more than its corners; on the processor, Skia draws pictures one by one faster than it fills meshes.
    /// </summary>
    public bool? GathersSprites { get; init; }

    /// <summary>Whether a frame would show more than the bare backdrop: a window stays hidden until it would.</summary>
    public static bool HasAnythingToDraw => Stage.Camera != null || Stage.Pointer.Canvases.Count > 0;

    /// <summary>What the atlas's pages and large pictures hold, in bytes; it keeps within a budget.</summary>
    public static long AtlasBytes => Atlas.HeldBytes;

    /// <summary>How many sprites the last frame drew, and how many device pixels they covered in all.</summary>
    public (int Sprites, double Pixels) LastFrame { get; private set; }

    /// <summary>Draws one frame, fitted into a target of this many device pixels.</summary>
    /// <param name="card">The graphics card that the canvas draws on, if it does.</param>
    public void Draw(SKCanvas canvas, int width, int height, IGraphicsCard? card = null)
    {
        _painter.Tally = default;
        var toDevice = _toDevice = Screen.ToWindow(new Vector2(width, height));
        var screen = new Bounds(Vector2.Zero, Screen.Size).Transformed(toDevice);
        Atlas.BeginFrame(toDevice.M11, card);
        BakeJustShown(toDevice);
        _painter.Canvas = canvas;
        _painter.Gathers = GathersSprites ?? canvas.Context != null;
        canvas.Clear(Backdrop);
        BeginClip(screen);
        if (Stage.Camera != null)
            DrawWorld(Stage.Camera.ToScreen * toDevice);
        foreach (var layer in Stage.Pointer.Canvases)
        {
            _painter.View = layer.WorldToScreen * toDevice;
            DrawInterface(layer.Node, 1, false, screen, Overhang * toDevice.M11);
        }
        _painter.Canvas.Restore();
        LastFrame = _painter.Tally;
    }

    /// <summary>
    /// Whether a frame drawn now would show anything other than the last one drawn; if it would not, the window can keep showing
    /// that one. What it cannot tell, such as a stream of particles, counts as a change.
    /// </summary>
    public bool Changed(int width, int height)
    {
        var print = new Fingerprint();
        print.Add(width);
        print.Add(height);
        if (Atlas.Unfinished)
            print.Move();
        if (Stage.Camera != null)
        {
            print.Add(Stage.Camera.ToScreen);
            Describe(Stage.Root, ref print, inWorld: true);
        }
        foreach (var layer in Stage.Pointer.Canvases)
        {
            print.Add(layer.WorldToScreen);
            Describe(layer.Node, ref print, inWorld: false);
        }
        bool changed = !print.Equals(_lastDrawn);
        _lastDrawn = print;
        return changed;
    }

    /// <summary>The next frame is drawn whatever it shows: the window lost what it showed.</summary>
    public void Forget() => _lastDrawn.Move();

    /// <summary>
    /// Starts baking on other threads the pictures that a hidden part of the interface shows, at the sizes at which it would
    /// show them as it is laid out now, so that the frame that first shows it need not: a page before it is first opened. It
    /// goes a graphic at a step, so that the caller may spread the steps over frames. Text has its glyphs rasterised ahead.
    /// </summary>
    public static IEnumerable<Graphic> BakeAhead(Node node)
    {
        if (node.GetAbove<Canvas>() is not { } layer || Atlas.Density == 0)
            yield break;
        node.Arrange();
        var waiting = new Stack<Node>([node]);
        while (waiting.TryPop(out var next))
        {
            if (!next.Exists())
                continue;
            var view = layer.WorldToScreen * _toDevice;
            if (next.Graphic is Label { Visible: true } label)
            {
                label.WarmGlyphs(next.ToWorld * view);
                yield return label;
            }
            else if (next.Graphic is { Visible: true } graphic)
            {
                Rehearse(Rehearsal, graphic, view);
                yield return graphic;
            }
            PushChildren(waiting, next);
        }
    }

    /// <summary>Draws one frame without a window and saves it as a PNG file.</summary>
    public void SavePicture(string path, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Atlas.Exact = true;
        try
        {
            Draw(surface.Canvas, width, height);
        }
        finally
        {
            Atlas.Exact = false;
        }
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        png.SaveTo(file);
    }

    private void DrawWorld(Matrix3x2 view)
    {
        _painter.View = view;
        Collect(Stage.Root, 1, false);
        _world.Sort();
        foreach (var item in _world)
            Draw(item.Graphic, item.Opacity, item.Greyed);
        _world.Clear();
    }

    private void Collect(Node node, float opacity, bool greyed)
    {
        if (!node.Active || node.Get<Canvas>() != null)
            return;
        opacity *= node.Opacity;
        greyed |= node.Greyed;
        if (node.Graphic is { Visible: true } graphic)
            _world.Add(new WorldItem(graphic, graphic.SortsByHeight ? -node.WorldPosition.Y : 0, _world.Count, opacity, greyed));
        for (int i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], opacity, greyed);
    }

    /// <summary>Once something moves, the frame is drawn, and the rest need not be looked at.</summary>
    private static void Describe(Node node, ref Fingerprint print, bool inWorld)
    {
        if (print.Moving || !node.Active || (inWorld && node.Get<Canvas>() != null))
            return;
        print.Add(node.Opacity);
        print.Add(node.Greyed);
        if (node.Graphic is { Visible: true } graphic)
        {
            print.Add(graphic);
            print.Add(node.ToWorld);
            graphic.Describe(ref print);
        }
        if (node.Clips)
        {
            print.Add(node.ToWorld);
            print.Add(node.Size);
        }
        for (int i = 0; i < node.Children.Count; i++)
            Describe(node.Children[i], ref print, inWorld);
    }

    private void DrawInterface(Node node, float opacity, bool greyed, Bounds clip, float overhang)
    {
        opacity *= node.Opacity;
        greyed |= node.Greyed;
        if (!node.Active || opacity <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
            return;
        var area = node.LocalBounds.Transformed(node.ToWorld * _painter.View);
        if (node.Size.Y > 0 && !area.Grown(overhang).Overlaps(clip))
            return;

        if (node.Graphic is { Visible: true } graphic)
            Draw(graphic, opacity, greyed);
        if (node.Clips)
            BeginClip(clip = area);
        for (int i = 0; i < node.Children.Count; i++)
            DrawInterface(node.Children[i], opacity, greyed, clip, overhang);
        if (node.Clips)
            _painter.Canvas.Restore();
    }

    private void Draw(Graphic graphic, float opacity, bool greyed)
    {
        _painter.Transform = graphic.Node.ToWorld * _painter.View;
        _painter.Opacity = opacity;
        _painter.Greyed = greyed;
        try
        {
            graphic.Draw(_painter);
        }
        catch (Exception error)
        {
            // Switched off, or it would fail again sixty times a second.
            graphic.Visible = false;
            Log.Error(error);
        }
    }

    /// <summary>
    /// Starts baking at once the pictures that this frame shows for the first time, the small ones each on a thread of its
    /// own and the large ones one after another, so that they bake while the frame draws what it already has.
    /// </summary>
    private static void BakeJustShown(in Matrix3x2 toDevice)
    {
        foreach (var top in Node.JustShown)
        {
            // Empty nodes and numbers, most of what a battle shows, have nothing to bake.
            if (!top.IsShown || (top.Children.Count == 0 && top.Graphic is null or Label { Turned: false }))
                continue;
            Matrix3x2 view;
            if (top.GetAbove<Canvas>() is { } layer)
                view = layer.WorldToScreen * toDevice;
            else if (Stage.Camera is { } camera)
                view = camera.ToScreen * toDevice;
            else
                continue;
            Waiting.Push(top);
            while (Waiting.TryPop(out var next))
            {
                // Text at an angle is drawn as a picture of its own.
                if (next.Graphic is { Visible: true } graphic and not Label { Turned: false })
                    Rehearse(FirstSight, graphic, view);
                PushChildren(Waiting, next);
            }
        }
        Node.JustShown.Clear();
    }

    private static void PushChildren(Stack<Node> waiting, Node node)
    {
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i].Active)
                waiting.Push(node.Children[i]);
        }
    }

    private static void Rehearse(Painter painter, Graphic graphic, in Matrix3x2 view)
    {
        painter.View = view;
        painter.Transform = graphic.Node.ToWorld * view;
        try
        {
            graphic.Draw(painter);
        }
        catch (Exception)
        {
            // Drawn for real, it fails again, and is logged then.
        }
    }

    private void BeginClip(Bounds area)
    {
        _painter.Canvas.Save();
        _painter.Canvas.ResetMatrix();
        _painter.Canvas.ClipRect(new SKRect(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y));
    }

    private readonly record struct WorldItem(Graphic Graphic, float Depth, int Index, float Opacity, bool Greyed)
        : IComparable<WorldItem>
    {
        public int CompareTo(WorldItem other) =>
            Graphic.Order != other.Graphic.Order ? Graphic.Order - other.Graphic.Order
            : Depth != other.Depth ? Depth.CompareTo(other.Depth)
            : Index - other.Index;
    }
}
