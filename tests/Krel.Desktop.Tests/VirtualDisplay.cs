using System.Runtime.InteropServices;

namespace Krel.Desktop.Tests;

/// <summary>An X server of the test's own, without a window manager, whose picture lies in a file.</summary>
sealed class VirtualDisplay(ChildProcess server, string name, string folder) : IDisposable
{
    const int Width = 600;
    const int Height = 1000;

    public string Name => name;

    public static async Task<VirtualDisplay> StartAsync(string folder, bool withGl)
    {
        var glx = withGl ? "+extension" : "-extension";
        var server = new ChildProcess("Xvfb",
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder, "-noreset", glx, "GLX"]);
        return new VirtualDisplay(server, ":" + await server.ReadLineAsync(), folder);
    }

    /// <summary>The share of the display that is not black, and how many colours it shows.</summary>
    public (double Lit, int Colours) Look()
    {
        var dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        var pixels = MemoryMarshal.Cast<byte, int>(dump.AsSpan(^(Width * Height * sizeof(int))..)).ToArray();
        var lit = pixels.Select(pixel => pixel & 0xFFFFFF).Where(colour => colour != 0).ToList();
        return ((double)lit.Count / pixels.Length, lit.Distinct().Count());
    }

    /// <summary>Sends what a window manager sends when the close button is pressed.</summary>
    public async Task CloseWindowAsync(string title)
    {
        const int clientMessage = 33;
        using var search = new ChildProcess("xdotool", ["search", "--onlyvisible", "--name", $"^{title}$"], name);
        var window = nint.Parse(await search.ReadLineAsync());

        // An XClientMessageEvent, a word per member, padded to the size of an XEvent.
        var display = XOpenDisplay(name);
        nint[] message =
            [clientMessage, 0, 0, display, window, Atom("WM_PROTOCOLS"), 32, Atom("WM_DELETE_WINDOW"), .. new nint[16]];
        Assert.NotEqual(0, XSendEvent(display, window, propagate: false, mask: 0, message));
        _ = XCloseDisplay(display);

        nint Atom(string atom) => XInternAtom(display, atom, onlyIfExists: false);
    }

    public void Dispose() => server.Dispose();

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    static extern int XSendEvent(nint display, nint window, bool propagate, nint mask, nint[] message);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);
}
