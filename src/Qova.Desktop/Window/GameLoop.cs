namespace Qova.Desktop;

internal static class GameLoop
{
    /// <summary>Plays the open stage in a window until the player, the game or the token asks to quit.</summary>
    public static void Run(GameWindow window, CancellationToken quit)
    {
        var input = new WindowInput(window);
        var pacer = new FramePacer();
        window.Show();
        // Out of sight, the game wakes a few times a second and then steps the frames that it slept through.
        int frames, nextFrames = 1;
        for (bool first = true; !Stage.QuitRequested && !quit.IsCancellationRequested; first = false)
        {
            (frames, nextFrames) = (nextFrames, window.OutOfSight ? FramePacer.FramesWhileUnseen : 1);
            double seconds = pacer.Next(nextFrames) / frames;
            input.Poll();
            for (int i = 0; i < frames; i++)
                Stage.Frame(seconds);
            window.Draw();
            if (first)
                Log.Info($"Drawing with {window.Surface.Name}.");
        }
    }
}
