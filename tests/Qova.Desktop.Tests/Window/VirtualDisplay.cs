using System.Runtime.InteropServices;

namespace Qova.Desktop.Tests;

/// <summary>A private X server, with the part of a window manager's work that the tests need.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;

    private readonly ChildProcess _server;

    public VirtualDisplay(bool openGl = true)
    {
        _server = new ChildProcess(
            "Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-noreset", openGl ? "+extension" : "-extension", "GLX"]);
        Name = ":" + (_server.Output.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Runs xdotool commands on the game's window and gives what they print.</summary>
    public async Task<string> Drive(string commands)
    {
        using var tool = new ChildProcess("xdotool", ["search", "--name", "^QOVA$", .. commands.Split(' ')], ("DISPLAY", Name));
        Assert.Equal((0, ""), await tool.Exit());
        return await tool.Output.ReadToEndAsync();
    }

    /// <summary>Sends what the close button sends. xdotool's own "windowclose" destroys the window without asking.</summary>
    public async Task PressCloseButton()
    {
        nint window = nint.Parse((await Drive("getwindowgeometry --shell")).Split('=', '\n')[1]);
        nint display = XOpenDisplay(Name);
        // An XClientMessageEvent, each field in a word of its own, padded to the size of an XEvent.
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", false), XInternAtom(display, "WM_DELETE_WINDOW", false));
        XSendEvent(display, window, false, 0, message);
        XCloseDisplay(display);
    }

    public void Dispose()
    {
        // Asked to end, it takes its socket and lock file with it.
        _server.Signal("TERM");
        _server.Exit().Wait();
        _server.Dispose();
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, nint window, bool propagate, nint mask, nint[] message);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);
}
