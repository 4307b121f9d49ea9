namespace Qova.Desktop;

internal static class GameLoop
{
    /// <summary>Plays the open stage in a window until the player, the game or the token asks to quit.</summary>
    public static void Run(GameWindow window, CancellationToken quit)
    {
        var input = new WindowInput(window);
        var pacer = new FramePacer();
        for (bool shown = false; !Stage.QuitRequested && !quit.IsCancellationRequested;)
        {
            double seconds = pacer.Next();
            input.Poll();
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
