using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lindmoor.Play.Tests;

/// <summary>An X server of the test's own, with a mouse, and a stand-in for the window manager's close button.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const string Xlib = "libX11.so.6";
    private const int ClientMessage = 33;

    private readonly ChildProcess server;

    // It takes a free display number, and prints it once it is ready.
    public VirtualDisplay(string size = "1600x900")
    {
        server = new("Xvfb", "-displayfd", "1", "-screen", "0", $"{size}x24", "-nolisten", "tcp", "-noreset");
        Name = ":" + server.ReadLine();
    }

    public static string? WhyUnavailable => OperatingSystem.IsLinux() ? null : "Virtual displays are a Linux matter.";

    public string Name { get; }

    private string Window => field ??= Xdotool("search", "--sync", "--name", "^Lindmoor$")[0];

    /// <summary>Clicks in the game's window, counting from its top left corner.</summary>
    public void Click(int x, int y) => Xdotool("mousemove", "--window", Window, $"{x}", $"{y}", "click", "1");

    /// <summary>Where the game's window stands once it has stopped moving, counting from the screen's top left corner.</summary>
    public (int X, int Y, int Width, int Height) WindowPlace()
    {
        var (place, since) = (Place(), DateTime.UtcNow);
        while (DateTime.UtcNow - since < TimeSpan.FromSeconds(2))
        {
            Thread.Sleep(200);
            var now = Place();
            if (now != place)
                (place, since) = (now, DateTime.UtcNow);
        }
        return place;

        (int, int, int, int) Place()
        {
            var figures = Xdotool("getwindowgeometry", "--shell", Window)
                .Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
            return (figures["X"], figures["Y"], figures["WIDTH"], figures["HEIGHT"]);
        }
    }

    public void CloseWindow()
    {
        var display = XOpenDisplay(Name);
        var window = nint.Parse(Window);

        // An XClientMessageEvent, word by word: type, serial, sent, display, window, message type, format, data.
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (
            XInternAtom(display, "WM_PROTOCOLS", 0),
            XInternAtom(display, "WM_DELETE_WINDOW", 0)
        );
        Assert.NotEqual(0, XSendEvent(display, window, propagate: 0, eventMask: 0, message));
        _ = XCloseDisplay(display);
    }

    public void Dispose() => server.Dispose();

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint eventMask, nint[] message);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);

    private List<string> Xdotool(params string[] arguments)
    {
        using var tool = new ChildProcess(
            new ProcessStartInfo("xdotool", arguments) { Environment = { ["DISPLAY"] = Name } }
        );
        tool.ExpectSuccess();
        return tool.Lines;
    }
}
