using Qova.Desktop;
using SkiaSharp;

namespace Qova.Playtest;

/// <summary>The cost of drawing on OpenGL, at the size at which the game is promised to hold its frame rate.</summary>
public static class DrawingBench
{
    private const int WarmingFrames = 120, Frames = 600;
    public const double FrameBudget = 1000.0 / FramePacer.FramesPerSecond;

    /// <summary>Room for the machine's other work and the monitor's own timing, so that no frame is dropped.</summary>
    private const double MostOrdinaryFrame = 12;
    private const double OrdinaryBattleSeconds = 20;

    public static IEnumerable<Reading> Run(GameWindow window)
    {
        var (heavy, sprites, pixels) = DrawHeavyScene(window);
        double bare = DrawBareSprites(window, (int)Math.Round(sprites), pixels / sprites).Mean;
        yield return new("Heavy scene, sprites a frame", sprites, "");
        yield return new("Heavy scene, device pixels a sprite", pixels / sprites, "px");
        yield return new("Heavy scene, drawn on OpenGL, mean", heavy.Mean, "ms");
        yield return new("As many bare sprites in one call, drawn, mean", bare, "ms");
        yield return new("Heavy scene against bare sprites", heavy.Mean / bare, "times", 2);

        var battle = OrdinaryBattle(window);
        yield return new("Ordinary battle, 99th percentile frame", battle.Percentile(99), "ms", MostOrdinaryFrame);
        yield return new("Ordinary battle, worst frame", battle.Worst, "ms", FrameBudget);
        foreach (var (menu, costs) in EveryMenu(window))
        {
            yield return new($"Menu {menu}, 99th percentile frame", costs.Percentile(99), "ms", MostOrdinaryFrame);
            yield return new($"Menu {menu}, worst frame", costs.Worst, "ms", FrameBudget);
        }
    }

    /// <summary>Times the drawing alone, and counts the sprites that it draws.</summary>
    private static (FrameCosts Costs, double Sprites, double Pixels) DrawHeavyScene(GameWindow window)
    {
        using var scene = new HeavyScene();
        for (int i = 0; i < WarmingFrames; i++)
        {
            scene.Frame();
            window.Draw();
        }
        double sprites = 0, pixels = 0;
        var costs = new FrameCosts(Frames, window.Draw, untimed: () =>
        {
            (sprites, pixels) = (sprites + window.Renderer.LastFrame.Sprites, pixels + window.Renderer.LastFrame.Pixels);
            scene.Frame();
        });
        return (costs, sprites / Frames, pixels / Frames);
    }

    /// <summary>
    /// So many soft round sprites of one size, scattered over the window and drawn straight onto its canvas in one call, as
    /// the renderer's batches would at best.
    /// </summary>
    private static FrameCosts DrawBareSprites(GameWindow window, int count, double pixelsEach)
    {
        const int Side = 128;
        using var pixels = new SKBitmap(Side, Side);
        using (var canvas = new SKCanvas(pixels))
        using (var glow = new SKPaint())
        {
            glow.Shader = SKShader.CreateRadialGradient(
                new SKPoint(Side / 2, Side / 2), Side / 2, [SKColors.Gold, SKColors.Gold.WithAlpha(0)], SKShaderTileMode.Clamp);
            canvas.Clear(SKColors.Empty);
            canvas.DrawCircle(Side / 2, Side / 2, Side / 2, glow);
        }
        using var sprite = SKImage.FromBitmap(pixels);
        using var paint = new SKPaint();
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        var places = new Rng(1);
        float size = MathF.Sqrt((float)pixelsEach), scale = size / Side;
        var sources = Enumerable.Repeat(SKRect.Create(Side, Side), count).ToArray();
        var placings = Enumerable.Range(0, count)
            .Select(_ => new SKRotationScaleMatrix(
                scale, 0, places.Float(0, WindowWorker.Width) - size / 2, places.Float(0, WindowWorker.Height) - size / 2))
            .ToArray();

        void Frame()
        {
            var canvas = window.Surface.Begin(WindowWorker.Width, WindowWorker.Height);
            canvas.Clear(SKColors.Black);
            canvas.DrawAtlas(sprite, sources, placings, sampling, paint);
            window.Surface.Present();
        }

        for (int i = 0; i < WarmingFrames; i++)
            Frame();
        return new FrameCosts(Frames, Frame);
    }

    /// <summary>A level in the middle of the campaign, played by the scripted player, after the first few seconds.</summary>
    private static FrameCosts OrdinaryBattle(GameWindow window)
    {
        using var game = TestGame.AtMainScreen(profile => profile.当前关卡ID = 8);
        var player = new Player(game).Start();
        using var watch = new FrameWatch(game, window);
        player.Fight(atMostSeconds: 4);
        watch.Take();
        player.Fight(atMostSeconds: OrdinaryBattleSeconds);
        return watch.Take();
    }

    /// <summary>The main screen and each menu, left alone for two seconds once it has settled.</summary>
    private static IEnumerable<(string Menu, FrameCosts Costs)> EveryMenu(GameWindow window)
    {
        using var game = Menus.Open();
        using var watch = new FrameWatch(game, window);
        game.Seconds(1);
        watch.Take();
        yield return ("主界面", Idle(game, watch));
        foreach (string menu in Menus.Walk(game))
        {
            game.Seconds(1);
            watch.Take();
            yield return (menu, Idle(game, watch));
        }
    }

    private static FrameCosts Idle(TestGame game, FrameWatch watch)
    {
        game.Seconds(2);
        return watch.Take();
    }
}
