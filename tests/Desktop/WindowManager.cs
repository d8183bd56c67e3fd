using System.Globalization;
using System.Runtime.InteropServices;

namespace Vesk.Tests;

/// <summary>The one service of a window manager that the bare X server lacks and xdotool cannot stand in for.</summary>
internal static partial class WindowManager
{
    private const string Xlib = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int WordsPerEvent = 24;
    private const int BitsPerItem = 32;

    public static void AskToClose(string displayName, string windowId)
    {
        var display = XOpenDisplay(displayName);
        Assert.NotEqual(0, display);
        var window = nint.Parse(windowId, CultureInfo.InvariantCulture);
        var protocol = XInternAtom(display, "WM_PROTOCOLS", 0);
        var request = XInternAtom(display, "WM_DELETE_WINDOW", 0);

        // One word for each field: type, serial, "was sent", display, window, message type, format, data.
        nint[] message = [ClientMessage, 0, 0, display, window, protocol, BitsPerItem, request];
        Array.Resize(ref message, WordsPerEvent);
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        _ = XCloseDisplay(display);
    }

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Xlib)]
    private static partial int XSendEvent(nint display, nint window, int propagate, nint mask, [In] nint[] message);

    [LibraryImport(Xlib)]
    private static partial int XCloseDisplay(nint display);
}
