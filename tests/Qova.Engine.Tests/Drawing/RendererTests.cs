/*
 * Draws small scenes into a bitmap and checks the colour of chosen pixels. The two sealed classes
 * at the end hand the base class a different GathersSprites, so xUnit runs the tests once for
 * each. A test places nodes in the world with Show or on the interface with ShowOnCanvas, calls
 * Draw, which steps a frame and paints a fresh bitmap, and passes points to AssertColours, which
 * reads that bitmap. The renderer lives as long as the test, so what an earlier Draw baked or
 * remembered can affect the next, and several tests depend on that.
 */
using SkiaSharp;

namespace Qova.Engine.Tests;

/// <summary>Every drawing test runs both ways that the renderer draws sprites.</summary>
public abstract class RendererTests : StageTest
{
    private const string Red = "#ff0000", Green = "#00ff00", Blue = "#0000ff", White = "#ffffff", Nothing = "#140e1f";

    private readonly Renderer _renderer;
    /// <summary>
    /// Replaced by each Draw, which disposes of the one before; the empty one here gives the first
    /// Draw something to dispose of.
    /// </summary>
    private SKBitmap _picture = new();

    protected RendererTests(bool meshes)
    {
        _renderer = new Renderer { GathersSprites = meshes };
        Stage.Camera = new Camera();
    }

    [Fact]
    public void TheWorldIsDrawnByOrderThenHeightAndTheInterfaceOverIt()
    {
        ShowOnCanvas(new Node().Sized(20, 20).At(-40, 0).With(new Image()));
        Show(new Node().At(0, 0.75f).With(new SpriteRenderer(Square(Blue)) { Order = 1 }));
        Show(new Node().With(new SpriteRenderer(Square(Red)) { SortsByHeight = true }));
        Show(new Node().At(0.5f, 0.1f).With(new SpriteRenderer(Square(Green)) { SortsByHeight = true }));
        Draw();
        // A world unit covers 120 pixels, so red spans -60 to 60 and green 0 to 120 across. They
        // overlap at (30, 0), where the lower red one wins; blue begins 30 pixels up and lies over
        // red by its Order.
        AssertColours((-40, 0, White), (30, 0, Red), (90, 0, Green), (0, 45, Blue), (0, -90, Nothing));
    }

    /// <summary>
    /// White at an alpha of 128 over the background gives the third row: for the red channel 20 +
    /// 235 * 128 / 255 is 138, or 8a.
    /// </summary>
    [Theory]
    [InlineData(White, "#ff8000", 0, "#ff8000")]
    [InlineData(Red, White, 1, White)]
    [InlineData(White, "#ffffff80", 0, "#8a878f")]
    public void ASpriteIsTintedAndFlashed(string colour, string tint, float flash, string expected)
    {
        Show(new Node().With(new SpriteRenderer(Square(colour)) { Color = Color.Parse(tint), Flash = flash }));
        Draw();
        AssertColours((0, 0, expected));
    }

    [Fact]
    public void GreyingReachesTheNodesBelow()
    {
        Show(new Node { Greyed = true }.Add(new Node().With(new SpriteRenderer(Square(Red)))));
        ShowOnCanvas(new Node { Greyed = true }.Add(new Node().At(200, 0).Sized(50, 50).With(new Image(Square(Red)))));
        Draw();
        AssertColours((0, 0, "#45454d"), (200, 0, "#45454d"));
    }

    [Theory]
    [InlineData("plain")]
    [InlineData("whole")]
    [InlineData("sliced")]
    public void ABarFillsFromTheLeft(string kind)
    {
        var sprite = kind == "plain" ? null : kind == "whole" ? Square(White) : Square(White).Sliced(20, 20);
        ShowOnCanvas(new Node().Sized(400, 100).With(new Image(sprite) { Fill = 0.25f }));
        Draw();
        // The bar runs from -200 to 200, and a quarter of it ends at -100, between the last two
        // points.
        AssertColours((-210, 0, Nothing), (-190, 0, White), (-106, 0, White), (-94, 0, Nothing));
    }

    [Fact]
    public void ASlicedPictureKeepsItsBorders()
    {
        var framed = Square(Red, $"<rect x='20' y='20' width='80' height='80' fill='{Blue}'/>");
        ShowOnCanvas(new Node().Sized(800, 400).With(new Image(framed.Sliced(30, 30))));
        Draw();
        // The red border stays 20 pixels wide, so it ends at -380 across and 180 up. Plain
        // stretching from 120 to 800 would widen it to about 133 and leave (-374, 0) red.
        AssertColours((-406, 0, Nothing), (-386, 0, Red), (-374, 0, Blue), (0, 174, Blue), (0, 186, Red), (394, -194, Red));
        Assert.Same(framed.Sliced(30, 30), framed.Sliced(30, 30));
    }

    [Fact]
    public void SpritesDrawnTogetherKeepTheirPlaceAmongText()
    {
        // Both squares share a page of the atlas, and the label between them must still come between them.
        ShowOnCanvas(
            new Node().Sized(400, 400).With(new Image(Square(Red))),
            new Node().With(new Label { Text = "■", FontSize = 200 }),
            new Node().At(60, 0).Sized(40, 40).With(new Image(Square(Green))));
        Draw();
        // Drawn as one batch before the label, green would vanish beneath it; drawn after the
        // label, red would hide the glyph at (-30, 0).
        AssertColours((-180, 180, Red), (-30, 0, White), (60, 0, Green));
    }

    [Fact]
    public void AClipCutsOffOnlyTheNodesBelowIt()
    {
        ShowOnCanvas(
            new Node().Sized(100, 100).Clipped().Add(new Node().Sized(400, 400).With(new Image(Square(Red)))),
            new Node().At(300, 0).Sized(50, 50).With(new Image()));
        Draw();
        // The clip reaches 50 pixels from the centre, so the points near its edge lie 6 to either
        // side.
        AssertColours((44, 44, Red), (56, 0, Nothing), (0, -56, Nothing), (300, 0, White));
    }

    [Fact]
    public void PackingAndAChangeOfDensityLeaveEverySpriteAsItWas()
    {
        // More than one page of the atlas holds.
        var probes = Enumerable.Range(0, 120)
            .Select(i => (X: i % 8 * 126 - 440, Y: i / 8 * 126 - 880,
                Colour: Color.FromBytes(2 * i, 255 - i, i % 2 * 255).ToString()))
            .ToArray();
        // Squares of 120 set 126 apart leave gaps, and each has its own colour, so one taken from
        // the wrong place in the atlas shows.
        ShowOnCanvas([.. probes.Select(probe =>
            new Node().At(probe.X, probe.Y).Sized(120, 120).With(new Image(Square(probe.Colour))))]);
        foreach (int width in new[] { 1080, 540, 1080 })
        {
            Draw(width);
            // Bytes is a copy, so it outlives the bitmap that the next Draw disposes of.
            byte[] unpacked = _picture.Bytes;
            // New sprites are packed together within half a second.
            for (int frame = 0; frame < 30; frame++)
                Draw(width);
            AssertColours(probes);
            Assert.True(unpacked.AsSpan().SequenceEqual(_picture.Bytes));
        }
    }

    [Fact]
    public void ASpriteIsBakedAgainForADenserWindow()
    {
        Show(new Node().With(new SpriteRenderer(Square(Red, $"<rect x='60' width='2' height='120' fill='{Blue}'/>"))));
        // At a quarter of the later width the stripe is half a pixel wide, so reusing that picture
        // would blur it.
        Draw(270);
        Draw(1080);
        AssertColours((-1, 0, Red), (0, 0, Blue), (2, 0, Red));
    }

    [Fact]
    public void APictureBakedAheadIsDrawnAtTheWindowsDensity()
    {
        Sprite Striped(string colour) => Square(colour, $"<rect x='60' width='2' height='120' fill='{Blue}'/>");
        Sprite early = Striped(Red), late = Striped(Green);
        Draw(270);
        // Baked ahead for a window that then grows denser: those pixels must not be drawn.
        early.BakeAhead();
        ShowOnCanvas(new Node().At(-200, 0).Sized(120, 120).With(new Image(early)));
        Draw(1080);
        // By now the renderer has drawn at 1080, so this one is baked at the density it is shown
        // at.
        late.BakeAhead();
        ShowOnCanvas(new Node().At(200, 0).Sized(120, 120).With(new Image(late)));
        Draw(1080);
        AssertColours((-201, 0, Red), (-200, 0, Blue), (-198, 0, Red), (199, 0, Green), (200, 0, Blue), (202, 0, Green));
    }

    [Fact]
    public void ATranslucentLineIsEvenAlongItsLength()
    {
        var line = new Line { Color = Color.White.Faded(0.5f), StartWidth = 0.6f, EndWidth = 0.3f };
        line.Points.AddRange([new(-2, 0), new(0, 0), new(2, 0)]);
        Show(new Node().With(line));
        Draw();
        // Points every 10 pixels from -240 to 240, across the joint at 0: segments laid over each
        // other there would come out lighter than half white.
        AssertColours([.. Enumerable.Range(-24, 49).Select(step => (10 * step, 0, "#8a878f"))]);
        // Half the line's width is nearly 36 pixels at the left and 18 at the right, so 28 up is
        // inside only on the left.
        AssertColours((-230, 28, "#8a878f"), (230, 28, Nothing));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void ALabelShowsItsLatestTextUprightOrTurned(float degrees)
    {
        var label = new Label { Text = $"<color={Red}>■</color>", FontSize = 200 };
        ShowOnCanvas(new Node().Turned(degrees).With(label));
        Draw();
        AssertColours((0, 0, Red), (0, 150, Nothing));
        label.Text = "■";
        Draw();
        AssertColours((0, 0, White));
    }

    [Fact]
    public void AMovementWaitsOnItsFrameUntilTheNextIsBakedButAPictureSetOutrightShowsAtOnce()
    {
        var renderer = new SpriteRenderer(Square(Red));
        Show(new Node().With(renderer));
        Draw();
        renderer.ShowFrame(Square(Blue));
        Draw();
        AssertColours((0, 0, Red));
        // The new frame is baked while draws go on, so this polls for up to 200 rounds of 10 ms
        // and stops once blue shows; the check after it fails if it never does.
        for (int frame = 0; frame < 200 && _picture.GetPixel(_picture.Width / 2, _picture.Height / 2) != SKColor.Parse(Blue); frame++)
        {
            Thread.Sleep(10);
            Draw();
        }
        AssertColours((0, 0, Blue));
        renderer.Sprite = Square(Green);
        Draw();
        AssertColours((0, 0, Green));
        // Nothing that was on screen before a picture set outright comes back, even if a movement goes on before it is drawn.
        renderer.Sprite = Square(Red);
        renderer.ShowFrame(Square(White));
        Draw();
        AssertColours((0, 0, White));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMissingPictureIsLoggedOnceAndTheRestIsDrawn(bool bakedAhead)
    {
        var missing = Sprite.Get($"no such picture, baked ahead: {bakedAhead}");
        Draw();
        if (bakedAhead)
            missing.BakeAhead();
        Show(new Node().With(new SpriteRenderer(missing)));
        Show(new Node().With(new SpriteRenderer(Square(Red))));
        Draw();
        Draw();
        AssertColours((0, 0, Red));
        AssertErrors(1);
    }

    [Fact]
    public void AHiddenPageIsBakedAheadAPictureOrATextAtAStepAndThenDrawsAsAnyOther()
    {
        var page = new Node { Active = false }.Sized(400, 200).Add(
            new Node().At(-100, 0).Sized(100, 100).With(new Image(Square(Red))),
            new Node().At(100, 0).Sized(100, 100).With(new Image(Square(Blue))),
            new Node { Active = false }.At(0, 70).Sized(40, 40).With(new Image(Square(Green))),
            new Node().At(0, -70).With(new Label { Text = "■" }));
        ShowOnCanvas(page);
        Draw();
        // Count walks the whole sequence, one step for each thing that will show: red, blue and
        // the label. The hidden green picture is left out.
        Assert.Equal(3, Renderer.BakeAhead(page).Count());
        page.Active = true;
        Draw();
        AssertColours((-100, 0, Red), (100, 0, Blue), (0, 70, Nothing), (0, -70, White));
    }

    [Fact]
    public void AFrameIsDrawnAgainOnlyWhenItWouldShowSomethingElse()
    {
        var label = new Label { Text = "■" };
        var node = new Node().Sized(100, 100).With(new Image(Square(Red)));
        ShowOnCanvas(node, new Node().At(0, 200).With(label));
        Assert.True(_renderer.Changed(540, 960));
        Draw();
        Assert.False(_renderer.Changed(540, 960));
        Assert.True(_renderer.Changed(1080, 1920));
        // Changed remembers what it was last asked about, so a second call with nothing new is
        // false even though nothing was drawn in between.
        Assert.False(_renderer.Changed(1080, 1920));
        (Action Change, bool Shows)[] changes =
        [
            (() => node.At(10, 0), true),
            (() => label.Text = "□", true),
            (() => node.Opacity = 0.5f, true),
            (() => node.Need<Image>().Color = Color.Parse(Blue), true),
            (() => Stage.Pointer.Move(Vector2.One), false),
            (() => Show(new Node().With(new Particles(Square(Green)) { Stream = true })), true),
        ];
        foreach (var (change, shows) in changes)
        {
            change();
            Frames();
            Assert.Equal(shows, _renderer.Changed(1080, 1920));
        }
        // A stream of particles moves by itself.
        Frames();
        Assert.True(_renderer.Changed(1080, 1920));
    }

    [Fact]
    public void APictureLetGoToKeepWithinTheBudgetIsBakedAgainWhenItComesBack()
    {
        // Each of these takes 4 MB at the art's own size, and together they take more than the atlas keeps.
        var nodes = Enumerable.Range(0, 20)
            .Select(i => new Node { Active = false }.Sized(1000, 1000).With(new Image(Square(Color.FromBytes(10 * i, 200, 50).ToString(), size: 1000))))
            .ToArray();
        ShowOnCanvas(nodes);
        // The first node comes again at the end, after the others; together the 20 pictures take
        // 80 MB.
        foreach (var node in nodes.Append(nodes[0]))
        {
            node.Active = true;
            Draw(1080);
            node.Active = false;
            // Long enough unseen to go.
            for (int frame = 0; frame < 30; frame++)
                Draw(1080);
        }
        nodes[0].Active = true;
        Draw(1080);
        AssertColours((0, 0, "#00c832"), (480, 480, "#00c832"));
    }

    /// <summary>
    /// The extra markup is drawn over the square, in its own coordinates from the top left, so an x
    /// of 60 is the middle of 120.
    /// </summary>
    private static Sprite Square(string colour, string more = "", int size = 120) => Sprite.FromSvg($"{colour} {size}",
        $"<svg xmlns='http://www.w3.org/2000/svg' width='{size}' height='{size}'>"
        + $"<rect width='{size}' height='{size}' fill='{colour}'/>{more}</svg>");

    /// <summary>
    /// Steps a frame first, so that changes made since the last call are in effect. The picture
    /// keeps the screen's proportions: a width of 540 gives a height of 960.
    /// </summary>
    private void Draw(int width = 540)
    {
        Frames();
        _picture.Dispose();
        _picture = new SKBitmap(width, width * Screen.Height / Screen.Width);
        using var canvas = new SKCanvas(_picture);
        _renderer.Draw(canvas, _picture.Width, _picture.Height);
    }

    /// <summary>Points are in screen pixels from the centre, y up.</summary>
    private void AssertColours(params (int X, int Y, string Colour)[] probes)
    {
        foreach (var (x, y, colour) in probes)
        {
            // A point 40 to the left lands 20 to the left in a picture half as wide as the screen,
            // and y turns over since bitmap rows run downwards.
            var point = (Screen.Centre + new Vector2(x, -y)) * _picture.Width / Screen.Width;
            SKColor found = _picture.GetPixel((int)point.X, (int)point.Y), wanted = SKColor.Parse(colour);
            int error = Math.Abs(found.Red - wanted.Red) + Math.Abs(found.Green - wanted.Green) + Math.Abs(found.Blue - wanted.Blue);
            // The three channels together may be off by 4, which leaves room for rounding.
            Assert.True(error <= 4, $"({x}, {y}) is {found}, not {wanted}.");
        }
    }
}

public sealed class RendererDrawingOneByOneTests() : RendererTests(meshes: false);

public sealed class RendererDrawingMeshesTests() : RendererTests(meshes: true);
