namespace Qova.Desktop;

internal static class GameLoop
{
    /// <summary>Plays the open stage in a window until the player, the game or the token asks to quit.</summary>
    public static void Run(GameWindow window, CancellationToken quit)
    {
        var input = new WindowInput(window);
        var pacer = new FramePacer();
        // Out of sight, the game wakes a few times a second and then steps the frames that it slept through.
        int frames, nextFrames = 1;
        for (bool shown = false; !Stage.QuitRequested && !quit.IsCancellationRequested;)
        {
            (frames, nextFrames) = (nextFrames, shown && window.OutOfSight ? FramePacer.FramesWhileUnseen : 1);
            double seconds = pacer.Next(nextFrames) / frames;
            input.Poll();
            for (int i = 0; i < frames; i++)
                Stage.Frame(seconds);
            // The game's first frames have nothing to show yet: the window opens on the loading screen, not on a blank.
            if (!shown && Renderer.HasAnythingToDraw)
            {
                window.Show();
                Log.Info($"Drawing with {window.Surface.Name}.");
                shown = true;
            }
            window.Draw();
        }
    }
}
