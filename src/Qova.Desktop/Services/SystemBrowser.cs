/*
 * Opens a page in the system's browser through SDL; an address that WebAddress refuses, or a
 * failed launch, only logs a warning.
 */
using static SDL.SDL3;

namespace Qova.Desktop;

public sealed class SystemBrowser : IBrowser
{
    public void Open(Uri address)
    {
        if (WebAddress.Parse(address.OriginalString) is not { } page)
            Log.Warning($"Did not open {address}: it is not an http or https address.");
        else if (!SDL_OpenURL(page.AbsoluteUri))
            Log.Warning($"Could not open {page}: {SDL_GetError()}");
    }
}
