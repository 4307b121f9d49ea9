namespace Qova.Desktop;

internal static class GameLoop
{
    /// <summary>Plays the open stage in a window until the player, the game or the token asks to quit.</summary>
    public static void Run(GameWindow window, CancellationToken quit)
    {
        var input = new WindowInput(window);
        var pacer = new FramePacer();
        window.Show();
        for (bool first = true; !Stage.QuitRequested && !quit.IsCancellationRequested; first = false)
        {
            double seconds = pacer.Next();
            input.Poll();
            Stage.Frame(seconds);
            window.Draw();
            if (first)
                Log.Info($"Drawing with {window.Surface.Name}.");
        }
    }
}
