using static SDL.SDL3;

namespace Qova.Desktop;

/// <summary>Keeps to the same frame rate on every monitor, since some of the game counts frames.</summary>
public sealed class FramePacer
{
    public const int FramesPerSecond = 60;

    /// <summary>Frames stepped at each waking while the window is out of sight: ten wakings a second.</summary>
    public const int FramesWhileUnseen = 6;

    private const ulong Second = 1_000_000_000;
    private const ulong Period = Second / FramesPerSecond;

    private ulong _last = SDL_GetTicksNS();
    private ulong _due;

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the last.</summary>
    /// <param name="frames">How many frames on from this one the next is due.</param>
    public double Next(int frames = 1)
    {
        ulong now = SDL_GetTicksNS();
        if (now < _due)
            SDL_DelayNS(_due - now);
        // Oversleeping is made up for in the next frame; the frames lost in a hitch are not.
        _due = Math.Max(_due + (ulong)frames * Period, now);

        ulong previous = _last;
        _last = SDL_GetTicksNS();
        return (double)(_last - previous) / Second;
    }
}
