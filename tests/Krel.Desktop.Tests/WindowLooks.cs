using System.Runtime.InteropServices;
using Krel.Display;

namespace Krel.Desktop.Tests;

/// <summary>What a test sees of the game's window on its virtual display, and what it does to it as a window manager would.</summary>
static class WindowLooks
{
    public const int Width = 600;
    public const int Height = 1000;

    /// <summary>A display of the test's own, of the size that these looks read, whose picture lies in the folder.</summary>
    public static VirtualDisplay Start(string folder, bool withGl) => VirtualDisplay.Start(Width, Height, withGl, folder);

    /// <summary>The share of the display that is not black, and how many colours it shows.</summary>
    public static (double Lit, int Colours) Look(this VirtualDisplay display)
    {
        var pixels = display.Pixels();
        var lit = pixels.Where(colour => colour != 0).ToList();
        return ((double)lit.Count / pixels.Length, lit.Distinct().Count());
    }

    /// <summary>Sends what a window manager sends when the close button is pressed.</summary>
    public static async Task CloseWindowAsync(this VirtualDisplay display, string title)
    {
        const int clientMessage = 33;
        using var search = new ChildProcess("xdotool", ["search", "--onlyvisible", "--name", $"^{title}$"], display.Name);
        var window = nint.Parse(await search.ReadLineAsync());

        // An XClientMessageEvent, a word per member, padded to the size of an XEvent.
        var connection = XOpenDisplay(display.Name);
        nint[] message =
            [clientMessage, 0, 0, connection, window, Atom("WM_PROTOCOLS"), 32, Atom("WM_DELETE_WINDOW"), .. new nint[16]];
        Assert.NotEqual(0, XSendEvent(connection, window, propagate: false, mask: 0, message));
        _ = XCloseDisplay(connection);

        nint Atom(string atom) => XInternAtom(connection, atom, onlyIfExists: false);
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    static extern int XSendEvent(nint display, nint window, bool propagate, nint mask, nint[] message);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);
}
