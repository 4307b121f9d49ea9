using SkiaSharp;

namespace Qova.Playtest;

/// <summary>The garbage that frames leave behind, on every thread.</summary>
public static class AllocationBench
{
    private const int IdleFrames = 600, WarmingFrames = 120;

    public static IEnumerable<Reading> Run()
    {
        var heavy = Heavy();
        var (menu, idle) = IdleMenus().MaxBy(menu => menu.Costs.BytesPerFrame);
        return
        [
            new("Heavy scene, allocated a frame", heavy.BytesPerFrame / 1000, "KB", 8),
            new("Heavy scene, full collections", heavy.FullCollections, "", 0),
            new($"Idle menu, allocated a frame, most ({menu})", idle.BytesPerFrame, "B", 64),
        ];
    }

    /// <summary>Drawn as the window would draw it, so that the drawing's garbage counts too, once its pictures are baked.</summary>
    private static FrameCosts Heavy()
    {
        using var scene = new HeavyScene();
        using var surface = SKSurface.Create(new SKImageInfo(WindowWorker.Width, WindowWorker.Height));
        var renderer = new Renderer();
        void Frame()
        {
            scene.Frame();
            renderer.Draw(surface.Canvas, WindowWorker.Width, WindowWorker.Height);
        }
        for (int i = 0; i < WarmingFrames; i++)
            Frame();
        return new FrameCosts(SimulationBench.Frames, Frame);
    }

    /// <summary>The main screen and each menu, drawn as the window would draw them, once they have settled.</summary>
    private static IEnumerable<(string Menu, FrameCosts Costs)> IdleMenus()
    {
        using var game = Menus.Open();
        using var surface = SKSurface.Create(new SKImageInfo(WindowWorker.Width, WindowWorker.Height));
        var renderer = new Renderer();
        game.AfterFrame = () => renderer.Draw(surface.Canvas, WindowWorker.Width, WindowWorker.Height);
        yield return ("主界面", Idle(game));
        foreach (string menu in Menus.Walk(game))
            yield return (menu, Idle(game));
    }

    /// <summary>Ten seconds, after two for the menu to settle.</summary>
    private static FrameCosts Idle(TestGame game)
    {
        game.Seconds(2);
        return new FrameCosts(IdleFrames, () => game.Frames(1));
    }
}
