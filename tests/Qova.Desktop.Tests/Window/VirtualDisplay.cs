using System.Runtime.InteropServices;
using Qova.Playtest;

namespace Qova.Desktop.Tests;

/// <summary>A private X server, with the part of a window manager's work that the tests need.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;

    private readonly PrivateDisplay _server;

    /// <summary>A screen 720 pixels high, on which the game's window opens at 360 by 640.</summary>
    public VirtualDisplay(bool openGl = true) => _server = new PrivateDisplay(height: 720, openGl);

    public string Name => _server.Name;

    /// <summary>Runs xdotool commands on the game's window and gives what they print.</summary>
    public async Task<string> Drive(string commands)
    {
        using var tool = new ChildProcess("xdotool", ["search", "--name", "^QOVA$", .. commands.Split(' ')], ("DISPLAY", Name));
        Assert.Equal((0, ""), await tool.Exit());
        return await tool.Output.ReadToEndAsync();
    }

    /// <summary>
    /// The middle of the foot of a window named QOVA that xdotool does not find, as a message box's, or nothing while there
    /// is none.
    /// </summary>
    public async Task<(int X, int Y)?> FindBox()
    {
        using var tool = new ChildProcess("xwininfo", ["-name", "QOVA"], ("DISPLAY", Name));
        if ((await tool.Exit()).Code != 0)
            return null;
        var figures = (await tool.Output.ReadToEndAsync()).Split('\n').Select(line => line.Split(':'))
            .Where(pair => pair.Length == 2 && int.TryParse(pair[1], out _))
            .ToDictionary(pair => pair[0].Trim(), pair => int.Parse(pair[1]));
        return (figures["Absolute upper-left X"] + figures["Width"] / 2, figures["Absolute upper-left Y"] + figures["Height"] - 33);
    }

    /// <summary>Clicks where the pointer has come to rest, as a message box's button wants it.</summary>
    public async Task Click(int x, int y)
    {
        using var tool = new ChildProcess("xdotool", ["mousemove", $"{x}", $"{y}", "sleep", "0.3", "click", "1"], ("DISPLAY", Name));
        Assert.Equal((0, ""), await tool.Exit());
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

    public void Dispose() => _server.Dispose();

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, nint window, bool propagate, nint mask, nint[] message);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);
}
