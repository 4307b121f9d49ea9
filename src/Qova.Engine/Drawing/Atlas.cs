using System.Runtime.InteropServices;
using SkiaSharp;

namespace Qova.Engine;

/// <summary>A sprite as pixels, at one size.</summary>
internal sealed class Baked
{
    public required Texture Texture { get; set; }

    /// <summary>Where the pixels lie in the texture.</summary>
    public required SKRect Source { get; set; }

    /// <summary>What they cover, in the sprite's natural coordinates.</summary>
    public required SKRect Covers { get; init; }
}

internal sealed class Texture : IDisposable
{
    // The graphics card that the pixels are on, or are to move to; once there, the card's copy is the only one.
    private IGraphicsCard? _card;
    private GRBackendTexture? _onCard;
    private SKBitmap? _pixels;
    private SKImage? _image;
    private SKShader? _shader;

    public Texture(SKBitmap pixels) => _pixels = pixels;

    private Texture(IGraphicsCard card, GRBackendTexture onCard) => (_card, _onCard) = (card, onCard);

    public SKBitmap Pixels => _pixels ?? throw new InvalidOperationException("The pixels are on the graphics card alone.");

    /// <summary>A clear page for packing pictures onto: on the graphics card that frames are drawn on, if any.</summary>
    public static Texture Page(int size, IGraphicsCard? card) =>
        card != null && OnCard(card, size, size, null) is { } onCard
            ? new Texture(card, onCard)
            : new Texture(Atlas.NewPixels(size, size, SKImageInfo.PlatformColorType));

    /// <summary>
    /// Nothing will draw into these pixels or read them again: they move to the graphics card, and are drawn only there from
    /// then on. They move between frames (see <see cref="MoveToCard"/>) or, at the latest, as they are first drawn.
    /// </summary>
    public void Settle(IGraphicsCard card) => _card ??= card;

    /// <summary>Moves pixels that have settled to their graphics card; false if there were none to move.</summary>
    public bool MoveToCard()
    {
        if (_card == null || _onCard != null || _pixels == null)
            return false;
        using (var pixels = _pixels.PeekPixels())
            _onCard = OnCard(_card, pixels.Width, pixels.Height, pixels);
        if (_onCard == null)
        {
            _card = null;
            return false;
        }
        DropImage();
        _pixels.Dispose();
        _pixels = null;
        return true;
    }

    public SKImage ImageFor(SKCanvas canvas)
    {
        if (_image != null)
            return _image;
        MoveToCard();
        return _image = _onCard != null
            ? SKImage.FromTexture(canvas.Context, _onCard, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul)
                ?? throw new InvalidOperationException("Skia cannot draw from a texture on the graphics card.")
            : SKImage.FromPixels(Pixels.Info, Pixels.GetPixels(), Pixels.RowBytes);
    }

    /// <summary>The image for meshes whose corners say where in it they read, in its pixels.</summary>
    public SKShader ShaderFor(SKCanvas canvas) =>
        _shader ??= ImageFor(canvas).ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth);

    /// <summary>Copies a piece of another texture's pixels onto a clear place in this one, between frames.</summary>
    public void Put(Texture from, SKRectI source, SKPointI at)
    {
        if (_onCard != null)
        {
            using var all = from.Pixels.PeekPixels();
            using var piece = all.ExtractSubset(source) ?? throw new ArgumentOutOfRangeException(nameof(source));
            _card!.Write(_onCard, at, piece);
            return;
        }
        using (var canvas = new SKCanvas(Pixels))
            canvas.DrawImage(from.ImageFor(canvas), source, SKRect.Create(at.X, at.Y, source.Width, source.Height), SKSamplingOptions.Default);
        DropImage();
    }

    /// <summary>Null if the card cannot make it: the pixels are then drawn from memory, as without a card.</summary>
    private static GRBackendTexture? OnCard(IGraphicsCard card, int width, int height, SKPixmap? pixels)
    {
        try
        {
            return card.NewTexture(width, height, pixels);
        }
        catch (InvalidOperationException error)
        {
            Log.Warning($"Pixels stay in memory: {error.Message}");
            return null;
        }
    }

    /// <summary>Lets the image and shader of the pixels go, once they changed or moved: the next are made afresh.</summary>
    private void DropImage()
    {
        _shader?.Dispose();
        _image?.Dispose();
        (_shader, _image) = (null, null);
    }

    public void Dispose()
    {
        DropImage();
        _pixels?.Dispose();
        if (_onCard != null)
        {
            _card!.Delete(_onCard);
            _onCard.Dispose();
        }
        (_pixels, _card, _onCard) = (null, null, null);
    }
}

/// <summary>
/// Bakes sprites at the window's pixel density, in steps of √2 of their natural size, and packs the small ones into shared
/// pages so that they draw in few batches.
/// </summary>
internal static class Atlas
{
    public const int Levels = 12;

    private const int NaturalLevel = 5;
    private const int PageSize = 1024;
    private const int LargestPacked = 256;
    private const int LargestBake = 4096;
    private const int FramesBetweenPackings = 30;

    private static readonly HashSet<Sprite> Sprites = [];
    private static readonly List<(string Name, Baked Baked)> Unpacked = [];
    private static readonly List<Texture> Discarded = [];
    private static readonly Queue<Texture> Settling = [];
    private static readonly List<Task<Baked>> Abandoned = [];
    private static readonly Dictionary<(Sprite Sprite, int Level), Task<Baked>> Baking = [];
    private static readonly List<(Sprite Sprite, float Zoom)> BeforeFirstFrame = [];
    private static readonly List<(Sprite Sprite, int Level)> Done = [];
    private static Task _lastBakedAhead = Task.CompletedTask, _lastBakedSoon = Task.CompletedTask;
    private static Texture? _page, _nextPage;
    private static int _shelfX, _shelfY, _shelfHeight, _framesUnpacked;
    private static float _density;
    private static IGraphicsCard? _card;

    // The order of colours of the graphics card's textures, which then take the pixels as they are, or else the processor's.
    private static SKColorType _pixelOrder = SKImageInfo.PlatformColorType;

    /// <summary>
    /// Every sprite is drawn from its own size's pixels, baked at once if need be, and every frame of a movement shows
    /// when it is set: for a single picture of the screen.
    /// </summary>
    public static bool Exact { get; set; }

    /// <summary>Device pixels to a screen pixel in the last frame; 0 before the first.</summary>
    public static float Density => _density;

    /// <summary>Between frames, when no drawing refers to a texture any more.</summary>
    /// <param name="card">The graphics card that the frame is drawn on, if any.</param>
    public static void BeginFrame(float density, IGraphicsCard? card)
    {
        // Whatever is on one card cannot be drawn without it.
        bool anew = density != _density || card != _card;
        (_density, _card) = (density, card);
        _pixelOrder = card != null ? SKColorType.Rgba8888 : SKImageInfo.PlatformColorType;
        if (anew)
        {
            foreach (var sprite in Sprites.ToArray())
                Forget(sprite);
            Unpacked.Clear();
            if (_nextPage != null)
                Discarded.Add(_nextPage);
            (_page, _nextPage, _framesUnpacked) = (null, null, 0);
            // Left to finish: a window being resized changes its density every frame.
            Abandoned.AddRange(Baking.Values);
            Baking.Clear();
        }
        foreach (var (sprite, zoom) in BeforeFirstFrame)
            BakeAhead(sprite, zoom);
        BeforeFirstFrame.Clear();
        foreach (var ((sprite, level), baking) in Baking)
        {
            if (baking.IsCompletedSuccessfully)
                Done.Add((sprite, level));
        }
        foreach (var (sprite, level) in Done)
            Keep(sprite, level, TakenOver(sprite, level)!);
        Done.Clear();
        // New sprites are drawn from their own pixels for a while, and packed together: on a graphics card each packing is a
        // round of writes, and a page in memory is sent to the card again whole.
        if (Unpacked.Count > 0 && ++_framesUnpacked >= FramesBetweenPackings)
        {
            // Side by side by name, however their baking finished: a character's poses and their outlines, which are drawn
            // one after another, then share a page and a mesh.
            Unpacked.Sort(static (a, b) => string.CompareOrdinal(a.Name, b.Name));
            foreach (var (_, baked) in Unpacked)
                Pack(baked);
            Unpacked.Clear();
            _framesUnpacked = 0;
        }
        // Making a page takes a few milliseconds, which are better spent in a frame that packs nothing; a window being
        // resized changes its density every frame.
        else if (!anew && _nextPage == null && (_page == null || _shelfY >= PageSize / 2))
            _nextPage = Texture.Page(PageSize, card);
        for (int i = Abandoned.Count - 1; i >= 0; i--)
        {
            if (Abandoned[i].IsCompleted)
            {
                Finished(Abandoned[i])?.Texture.Dispose();
                Abandoned.RemoveAt(i);
            }
        }
        Discarded.ForEach(static texture => texture.Dispose());
        Discarded.Clear();
        // A large picture baked ahead takes a few milliseconds to send to the card: one a frame.
        while (Settling.TryDequeue(out var texture) && !texture.MoveToCard())
        {
        }
    }

    public static void Forget(Sprite sprite)
    {
        Discarded.AddRange(sprite.Bakes.OfType<Baked>().Select(baked => baked.Texture));
        Array.Clear(sprite.Bakes);
        Sprites.Remove(sprite);
        for (int level = 0; level < Levels; level++)
        {
            if (Baking.Remove((sprite, level), out var baking))
                Abandoned.Add(baking);
        }
    }

    /// <summary>The sprite's pixels for drawing at <paramref name="scale"/> device pixels to one of its own.</summary>
    public static Baked Get(Sprite sprite, float scale)
    {
        int level = LevelOf(scale / _density);
        if (Ready(sprite, level) is { } baked)
            return baked;
        // What first shows at a new size, as a page opens or a figure swells, is drawn for a frame or two from pixels of a
        // size near it, while its own are baked on another thread.
        if (!Exact && !sprite.ShortLived && Near(sprite, level) is { } near && !(Baking.TryGetValue((sprite, level), out var baking) && baking.IsFaulted))
        {
            StartBaking(sprite, level, soon: true);
            return near;
        }
        // One that is being baked is waited for: it is well on its way, and baking it again would only add to the wait. One
        // whose baking failed is baked here, to fail as any other does.
        return Keep(sprite, level, TakenOver(sprite, level) ?? Bake(sprite, ScaleOf(level), _pixelOrder));
    }

    /// <summary>Whether <see cref="Get"/> would find the pixels ready; if it would not, they start baking on another thread.</summary>
    public static bool IsReady(Sprite sprite, float scale)
    {
        if (_density == 0 || sprite.ShortLived || Exact)
            return true;
        int level = LevelOf(scale / _density);
        if (Ready(sprite, level) != null)
            return true;
        if (Baking.TryGetValue((sprite, level), out var baking))
            return baking.IsCompleted;
        StartBaking(sprite, level, soon: true);
        return false;
    }

    /// <summary>
    /// Starts baking on another thread what is about to be drawn at <paramref name="zoom"/> times its natural size, so that
    /// its first drawing need not. Before the first frame the window's density is unknown: the baking starts with that frame.
    /// </summary>
    /// <param name="soon">
    /// Drawn in this very frame: a small picture then bakes on a thread of its own, beside the others, and a large one only
    /// after the others drawn soon, rather than after everything else that was started ahead.
    /// </param>
    public static void BakeAhead(Sprite sprite, float zoom, bool soon = false)
    {
        if (_density == 0)
        {
            BeforeFirstFrame.Add((sprite, zoom));
            return;
        }
        StartBaking(sprite, LevelOf(zoom), soon);
    }

    /// <summary>What is baked for this level, or a level that will do instead; null if it must be baked.</summary>
    private static Baked? Ready(Sprite sprite, int level)
    {
        var baked = sprite.Bakes[level] ?? sprite.Bakes[Math.Min(level + 1, Levels - 1)];
        // A large picture that swells for a moment is not worth the hitch of baking it again.
        if (baked == null && level > NaturalLevel && sprite.Size.X > 2 * LargestPacked)
            baked = sprite.Bakes[level - 1];
        // One that has just finished baking is as good as kept.
        if (baked == null && Baking.TryGetValue((sprite, level), out var baking) && baking.IsCompletedSuccessfully)
            baked = Keep(sprite, level, TakenOver(sprite, level)!);
        return baked;
    }

    private static void StartBaking(Sprite sprite, int level, bool soon)
    {
        if (sprite.Bakes[level] == null && !Baking.ContainsKey((sprite, level)))
            Baking[(sprite, level)] = BakeElsewhere(sprite, ScaleOf(level), soon);
    }

    // Apart from the checks above, whose early return would otherwise make the lambdas' closure on every call.
    private static Task<Baked> BakeElsewhere(Sprite sprite, float scale, bool soon)
    {
        var order = _pixelOrder;
        if (soon && sprite.Size.X * scale <= LargestPacked && sprite.Size.Y * scale <= LargestPacked)
            return Task.Run(() => Bake(sprite, scale, order));
        // One large picture after another, so that no two are read at a time, which would raise the memory's peak; those
        // drawn soon queue only behind each other.
        ref var last = ref soon ? ref _lastBakedSoon : ref _lastBakedAhead;
        var baking = last.ContinueWith(_ => Bake(sprite, scale, order), TaskScheduler.Default);
        last = baking;
        return baking;
    }

    /// <summary>Pixels baked at no more than twice or half the size of this level's, the larger first.</summary>
    private static Baked? Near(Sprite sprite, int level) =>
        At(sprite, level + 2) ?? At(sprite, level - 1) ?? At(sprite, level - 2);

    private static Baked? At(Sprite sprite, int level) => level is >= 0 and < Levels ? sprite.Bakes[level] : null;

    private static int LevelOf(float zoom) =>
        Math.Clamp((int)MathF.Ceiling(2 * MathF.Log2(zoom) - 0.15f) + NaturalLevel, 0, Levels - 1);

    private static float ScaleOf(int level) => _density * MathF.Pow(2, (level - NaturalLevel) / 2f);

    /// <summary>What was baked ahead for this level, waiting for it if need be; null if nothing was, or its baking failed.</summary>
    private static Baked? TakenOver(Sprite sprite, int level) =>
        Baking.Remove((sprite, level), out var task) ? Finished(task) : null;

    private static Baked? Finished(Task<Baked> task)
    {
        ((Task)task).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        return task.IsCompletedSuccessfully ? task.Result : null;
    }

    private static Baked Keep(Sprite sprite, int level, Baked baked)
    {
        Sprites.Add(sprite);
        if (!sprite.ShortLived && baked.Source.Width <= LargestPacked && baked.Source.Height <= LargestPacked)
            Unpacked.Add((sprite.Name, baked));
        else if (_card != null)
        {
            baked.Texture.Settle(_card);
            if (!sprite.ShortLived)
                Settling.Enqueue(baked.Texture);
        }
        return sprite.Bakes[level] = baked;
    }

    /// <summary>Touches nothing but the sprite and its own pixels, so that it may run on any thread.</summary>
    private static Baked Bake(Sprite sprite, float scale, SKColorType order)
    {
        scale = MathF.Min(scale, LargestBake / MathF.Max(sprite.Size.X, sprite.Size.Y));
        // A clear pixel all round lets filtering smooth the edges and keeps neighbours on a page apart.
        int left = (int)MathF.Ceiling(sprite.Size.X * sprite.Bleed * scale) + 1;
        int top = (int)MathF.Ceiling(sprite.Size.Y * sprite.Bleed * scale) + 1;
        var pixels = NewPixels(
            (int)MathF.Ceiling(sprite.Size.X * scale) + 2 * left, (int)MathF.Ceiling(sprite.Size.Y * scale) + 2 * top, order);
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.ClipRect(new SKRect(1, 1, pixels.Width - 1, pixels.Height - 1));
            canvas.Translate(left, top);
            canvas.Scale(scale);
            sprite.Paint(canvas);
        }

        var used = sprite.Slice == Vector2.Zero ? UsedArea(pixels) : pixels.Info.Rect;
        return new Baked
        {
            Texture = new Texture(pixels),
            Source = used,
            Covers = SKRect.Create((used.Left - left) / scale, (used.Top - top) / scale, used.Width / scale, used.Height / scale),
        };
    }

    private static void Pack(Baked baked)
    {
        int width = (int)baked.Source.Width, height = (int)baked.Source.Height;
        if (_shelfX + width > PageSize)
            (_shelfX, _shelfY, _shelfHeight) = (0, _shelfY + _shelfHeight, 0);
        if (_page == null || _shelfY + height > PageSize)
        {
            (_page, _shelfX, _shelfY, _shelfHeight) = (_nextPage ?? Texture.Page(PageSize, _card), 0, 0, 0);
            _nextPage = null;
        }

        _page.Put(baked.Texture, SKRectI.Truncate(baked.Source), new SKPointI(_shelfX, _shelfY));
        Discarded.Add(baked.Texture);
        (baked.Texture, baked.Source) = (_page, SKRect.Create(_shelfX, _shelfY, width, height));
        _shelfX += width;
        _shelfHeight = Math.Max(_shelfHeight, height);
    }

    internal static SKBitmap NewPixels(int width, int height, SKColorType order)
    {
        var pixels = new SKBitmap(new SKImageInfo(width, height, order, SKAlphaType.Premul));
        pixels.Erase(SKColors.Empty);
        return pixels;
    }

    /// <summary>What is not clear, with the clear pixel round it: nothing else need be drawn.</summary>
    private static SKRectI UsedArea(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int width = bitmap.Width, left = width, right = 0, top = bitmap.Height, bottom = 0;
        for (int y = bitmap.Height - 1; y >= 0; y--)
        {
            var row = pixels.Slice(y * width, width);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
            (top, bottom) = (y, Math.Max(bottom, y));
        }
        return left > right ? new SKRectI(0, 0, 1, 1) : new SKRectI(left - 1, top - 1, right + 2, bottom + 2);
    }
}
