using SDL;
using static SDL.SDL3;

namespace Qova.Desktop;

/// <summary>The one sentence of a start that failed.</summary>
internal static unsafe class Complaint
{
    /// <summary>
    /// On standard error, and in a message box as well where no terminal shows standard error, as when the game was started
    /// from an icon, or on Windows, where a windowed program has none. Where no box can be shown, as without a display,
    /// standard error is all.
    /// </summary>
    public static void Tell(string sentence)
    {
        Console.Error.WriteLine(sentence);
        if (Console.IsErrorRedirected || OperatingSystem.IsWindows())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "QOVA", sentence, null);
    }

    /// <summary>The sentence for a library of the system that is missing, found in what it stopped.</summary>
    public static StartupException? MissingLibrary(Exception error) => error.GetBaseException() is DllNotFoundException
        ? new StartupException(OperatingSystem.IsLinux()
            ? "QOVA could not load its drawing library; install fontconfig (on Debian and Ubuntu, libfontconfig1)."
            : "QOVA could not load its drawing library; unpack the game again.", error)
        : null;
}
