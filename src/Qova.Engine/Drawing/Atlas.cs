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

    public Texture(SKBitmap pixels) => (_pixels, Bytes) = (pixels, pixels.ByteCount);

    private Texture(IGraphicsCard card, GRBackendTexture onCard) =>
        (_card, _onCard, Bytes) = (card, onCard, 4L * onCard.Width * onCard.Height);

    /// <summary>What its pixels take, in memory or on the card.</summary>
    public long Bytes { get; }

    /// <summary>The atlas's frame in which something was last drawn from it.</summary>
    public int LastDrawn { get; set; }

    /// <summary>Baked ahead for a page or a scene to come, rather than for what was on screen.</summary>
    public bool Ahead { get; set; }

    /// <summary>Shared by many small pictures.</summary>
    public bool IsPage { get; private init; }

    /// <summary>The sprites' sizes that are drawn from it, which go with it.</summary>
    public List<(Sprite Sprite, int Level)> Residents { get; } = [];

    public SKBitmap Pixels => _pixels ?? throw new InvalidOperationException("The pixels are on the graphics card alone.");

    /// <summary>A clear page for packing pictures onto: on the graphics card that frames are drawn on, if any.</summary>
    public static Texture Page(int size, IGraphicsCard? card) =>
        card != null && OnCard(card, size, size, null) is { } onCard
            ? new Texture(card, onCard) { IsPage = true }
            : new Texture(Atlas.NewPixels(size, size, SKImageInfo.PlatformColorType)) { IsPage = true };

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
/// Bakes sprites at the window's pixel density, up to a cap, in steps of √2 of their natural size, and packs the small ones
/// into shared pages so that they draw in few batches. What it holds stays within a budget that is the same for every
/// window: what has not been drawn for longest goes, and is baked again from its recording if it comes back.
/// </summary>
internal static class Atlas
{
    public const int Levels = 12;

    /// <summary>Pages and large pictures together; the pictures that stay unpacked for a moment are not counted.</summary>
    public const long Budget = 64L << 20;

    /// <summary>
    /// Device pixels to a screen pixel that pictures are baked at, at most: the art's own size. A larger window draws them a
    /// little enlarged, which filtering keeps smooth, rather than holding pixels that grow with the square of its size.
    /// </summary>
    public const float MostDensity = 1;

    private const int NaturalLevel = 5;
    private const int PageSize = 1024;
    private const int LargestPacked = 256;
    private const int LargestBake = 4096;
    private const int FramesBetweenPackings = 30;

    /// <summary>How long a sprite is drawn at a new size from a near one before that size is worth baking.</summary>
    private const int FramesToStay = 10;

    /// <summary>Long enough to tell a picture that has gone from one that is only hidden for a moment.</summary>
    private const int FramesUnseen = 120;

    /// <summary>After a new scene is up, what it has not drawn by then, and was not baked ahead, goes.</summary>
    private const int FramesIntoScene = 60;

    private static readonly HashSet<Sprite> Sprites = [];
    private static readonly HashSet<Texture> Held = [];
    private static readonly List<Texture> Leaving = [];
    private static readonly Dictionary<(Sprite Sprite, int Level), (int First, int Last)> Wanted = [];
    private static readonly List<(Sprite Sprite, int Level)> Unwanted = [];
    private static readonly List<(Sprite Sprite, int Level, Baked Baked)> Unpacked = [];
    private static readonly List<Texture> Discarded = [];
    private static readonly Queue<Texture> Settling = [];
    private static readonly List<Task<Baked>> Abandoned = [];
    private static readonly Dictionary<(Sprite Sprite, int Level), Task<Baked>> Baking = [];
    private static readonly List<(Sprite Sprite, float Zoom)> BeforeFirstFrame = [];
    private static readonly List<(Sprite Sprite, int Level)> Done = [];
    private static Task _lastBakedAhead = Task.CompletedTask, _lastBakedSoon = Task.CompletedTask;
    private static Texture? _page, _nextPage;
    private static int _shelfX, _shelfY, _shelfHeight, _framesUnpacked, _frame, _scene, _sceneFrom = -1;
    private static long _heldBytes;
    private static float _density, _bakeDensity;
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

    /// <summary>
    /// The frame drawn last showed something from pixels of another size, or left something out, while its own were baking:
    /// the next frame must be drawn even if nothing else changes.
    /// </summary>
    public static bool Unfinished { get; set; }

    /// <summary>What the pages and large pictures hold now.</summary>
    public static long HeldBytes => _heldBytes;

    /// <summary>Between frames, when no drawing refers to a texture any more.</summary>
    /// <param name="card">The graphics card that the frame is drawn on, if any.</param>
    public static void BeginFrame(float density, IGraphicsCard? card)
    {
        // Whatever is on one card cannot be drawn without it.
        bool anew = density != _density || card != _card;
        (_density, _bakeDensity, _card) = (density, MathF.Min(density, MostDensity), card);
        _pixelOrder = card != null ? SKColorType.Rgba8888 : SKImageInfo.PlatformColorType;
        _frame++;
        Unfinished = false;
        if (anew)
        {
            foreach (var sprite in Sprites.ToArray())
                Forget(sprite);
            foreach (var texture in Held)
                Discarded.Add(texture);
            Held.Clear();
            _heldBytes = 0;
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
        LeaveScene();
        KeepToBudget();
        // New sprites are drawn from their own pixels for a while, and packed together: on a graphics card each packing is a
        // round of writes, and a page in memory is sent to the card again whole.
        if (Unpacked.Count > 0 && ++_framesUnpacked >= FramesBetweenPackings)
        {
            // Side by side by name, however their baking finished: a character's poses and their outlines, which are drawn
            // one after another, then share a page and a mesh.
            Unpacked.Sort(static (a, b) => string.CompareOrdinal(a.Sprite.Name, b.Sprite.Name));
            foreach (var (sprite, level, baked) in Unpacked)
                Pack(sprite, level, baked);
            Unpacked.Clear();
            _framesUnpacked = 0;
            ForgetPassingSizes();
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
        Discarded.AddRange(sprite.Bakes.OfType<Baked>().Select(baked => baked.Texture).Where(texture => !Held.Contains(texture)));
        Array.Clear(sprite.Bakes);
        Sprites.Remove(sprite);
        for (int level = 0; level < Levels; level++)
        {
            if (Baking.Remove((sprite, level), out var baking))
                Abandoned.Add(baking);
        }
    }

    /// <summary>The sprite's pixels for drawing at <paramref name="scale"/> device pixels to one of its own.</summary>
    public static Baked Get(Sprite sprite, float scale) => Drawn(Find(sprite, LevelOf(scale / _density)));

    private static Baked Find(Sprite sprite, int level)
    {
        if (Ready(sprite, level) is { } baked)
            return baked;
        // What shows at a new size, as a page opens or a figure swells, is drawn from pixels of a size near it; only a size that
        // stays for a while is baked, on another thread, and one that it only passes through never is.
        if (!Exact && !sprite.ShortLived && Near(sprite, level) is { } near && !(Baking.TryGetValue((sprite, level), out var baking) && baking.IsFaulted))
        {
            if (Stays(sprite, level))
                StartBaking(sprite, level, soon: true);
            Unfinished = true;
            return near;
        }
        // One that is being baked is waited for: it is well on its way, and baking it again would only add to the wait. One
        // whose baking failed is baked here, to fail as any other does.
        return Keep(sprite, level, TakenOver(sprite, level) ?? Bake(sprite, ScaleOf(level), _pixelOrder));
    }

    private static Baked Drawn(Baked baked)
    {
        baked.Texture.LastDrawn = _frame;
        return baked;
    }

    /// <summary>
    /// Whether the sprite has been wanted at this size for a while, with no long gap: one that sways across the line between
    /// two sizes stays at both.
    /// </summary>
    private static bool Stays(Sprite sprite, int level)
    {
        ref var wanted = ref CollectionsMarshal.GetValueRefOrAddDefault(Wanted, (sprite, level), out bool before);
        if (!before || wanted.Last < _frame - FramesToStay)
            wanted.First = _frame;
        wanted.Last = _frame;
        return _frame - wanted.First >= FramesToStay;
    }

    private static void ForgetPassingSizes()
    {
        foreach (var (key, wanted) in Wanted)
        {
            if (wanted.Last < _frame - FramesToStay)
                Unwanted.Add(key);
        }
        foreach (var key in Unwanted)
            Wanted.Remove(key);
        Unwanted.Clear();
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
        StartBaking(sprite, LevelOf(zoom), soon, ahead: !soon);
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

    private static void StartBaking(Sprite sprite, int level, bool soon, bool ahead = false)
    {
        if (sprite.Bakes[level] == null && !Baking.ContainsKey((sprite, level)))
            Baking[(sprite, level)] = BakeElsewhere(sprite, ScaleOf(level), soon, ahead);
    }

    // Apart from the checks above, whose early return would otherwise make the lambdas' closure on every call.
    private static Task<Baked> BakeElsewhere(Sprite sprite, float scale, bool soon, bool ahead)
    {
        var order = _pixelOrder;
        if (soon && sprite.Size.X * scale <= LargestPacked && sprite.Size.Y * scale <= LargestPacked)
            return Task.Run(() => Bake(sprite, scale, order));
        // One large picture after another, so that no two are read at a time, which would raise the memory's peak; those
        // drawn soon queue only behind each other.
        ref var last = ref soon ? ref _lastBakedSoon : ref _lastBakedAhead;
        var baking = last.ContinueWith(_ => Bake(sprite, scale, order, ahead), TaskScheduler.Default);
        last = baking;
        return baking;
    }

    /// <summary>Pixels baked at no more than twice or half the size of this level's, the larger first.</summary>
    private static Baked? Near(Sprite sprite, int level) =>
        At(sprite, level + 2) ?? At(sprite, level - 1) ?? At(sprite, level - 2);

    private static Baked? At(Sprite sprite, int level) => level is >= 0 and < Levels ? sprite.Bakes[level] : null;

    private static int LevelOf(float zoom) =>
        Math.Clamp((int)MathF.Ceiling(2 * MathF.Log2(zoom) - 0.15f) + NaturalLevel, 0, Levels - 1);

    private static float ScaleOf(int level) => _bakeDensity * MathF.Pow(2, (level - NaturalLevel) / 2f);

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
            Unpacked.Add((sprite, level, baked));
        else
        {
            if (!sprite.ShortLived)
                Hold(baked.Texture, sprite, level);
            if (_card != null)
            {
                baked.Texture.Settle(_card);
                if (!sprite.ShortLived)
                    Settling.Enqueue(baked.Texture);
            }
        }
        return sprite.Bakes[level] = baked;
    }

    private static void Hold(Texture texture, Sprite sprite, int level)
    {
        if (Held.Add(texture))
        {
            _heldBytes += texture.Bytes;
            texture.LastDrawn = _frame;
        }
        texture.Residents.Add((sprite, level));
    }

    /// <summary>Lets a page or a large picture go; whatever was drawn from it is baked again when it is next drawn.</summary>
    private static void Evict(Texture texture)
    {
        foreach (var (sprite, level) in texture.Residents)
        {
            if (sprite.Bakes[level]?.Texture == texture)
                sprite.Bakes[level] = null;
        }
        Held.Remove(texture);
        _heldBytes -= texture.Bytes;
        if (texture == _page)
            _page = null;
        Discarded.Add(texture);
    }

    /// <summary>
    /// Once a new scene has been up for a moment, lets go of what the last one drew that this one has not, unless it was
    /// baked ahead for a page or a scene to come.
    /// </summary>
    private static void LeaveScene()
    {
        if (Stage.ScenesSwitched != _scene)
            (_scene, _sceneFrom) = (Stage.ScenesSwitched, _frame);
        if (_frame - _sceneFrom != FramesIntoScene)
            return;
        foreach (var texture in Held)
        {
            if (!texture.Ahead && texture.LastDrawn < _sceneFrom && texture != _page)
                Leaving.Add(texture);
        }
        Leaving.ForEach(Evict);
        Leaving.Clear();
    }

    /// <summary>Over the budget, lets go of what has not been drawn for longest: large pictures first, then pages.</summary>
    private static void KeepToBudget()
    {
        while (_heldBytes > Budget && (Oldest(pages: false, FramesUnseen) ?? Oldest(pages: true, FramesUnseen) ?? Oldest(pages: null, FramesBetweenPackings)) is { } oldest)
            Evict(oldest);
    }

    private static Texture? Oldest(bool? pages, int unseen)
    {
        Texture? oldest = null;
        foreach (var texture in Held)
        {
            if ((pages == null || texture.IsPage == pages) && texture.LastDrawn <= _frame - unseen && texture.LastDrawn < (oldest?.LastDrawn ?? int.MaxValue))
                oldest = texture;
        }
        return oldest;
    }

    /// <summary>Touches nothing but the sprite and its own pixels, so that it may run on any thread.</summary>
    private static Baked Bake(Sprite sprite, float scale, SKColorType order, bool ahead = false)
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
            Texture = new Texture(pixels) { Ahead = ahead },
            Source = used,
            Covers = SKRect.Create((used.Left - left) / scale, (used.Top - top) / scale, used.Width / scale, used.Height / scale),
        };
    }

    private static void Pack(Sprite sprite, int level, Baked baked)
    {
        int width = (int)baked.Source.Width, height = (int)baked.Source.Height;
        if (_shelfX + width > PageSize)
            (_shelfX, _shelfY, _shelfHeight) = (0, _shelfY + _shelfHeight, 0);
        if (_page == null || _shelfY + height > PageSize)
        {
            (_page, _shelfX, _shelfY, _shelfHeight) = (_nextPage ?? Texture.Page(PageSize, _card), 0, 0, 0);
            _nextPage = null;
        }

        Hold(_page, sprite, level);
        _page.Ahead |= baked.Texture.Ahead;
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
