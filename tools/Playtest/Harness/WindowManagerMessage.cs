/*
 * Asks a window to close by sending it the WM_DELETE_WINDOW message of the X protocol over a
 * short-lived Xlib connection; the program that owns the window then reacts in its own way.
 */
using System.Runtime.InteropServices;

namespace Vividezi.Playtest;

/// <summary>Speaks for the window manager that a virtual desktop lacks.</summary>
static class WindowManagerMessage
{
    const string Xlib = "libX11.so.6";
    const int ClientMessage = 33;
    const int WordsInAnEvent = 24;
    const int BitsPerDatum = 32;

    public static void SendClose(string displayName, nint window)
    {
        var display = XOpenDisplay(displayName);
        // Laid out as Xlib's XEvent on a 64-bit system, where alignment gives each field before
        // the data a whole word: type at 0, window at 4, message type at 5, format at 6, first
        // datum at 7.
        var message = new nint[WordsInAnEvent];
        (message[0], message[4], message[5]) = (ClientMessage, window, XInternAtom(display, "WM_PROTOCOLS", false));
        (message[6], message[7]) = (BitsPerDatum, XInternAtom(display, "WM_DELETE_WINDOW", false));
        var wasSent = XSendEvent(display, window, false, 0, message) != 0;
        // Closing also flushes the buffered request, so it precedes the check.
        _ = XCloseDisplay(display);
        if (!wasSent)
            throw new PlaytestException("The window could not be asked to close.");
    }

    [DllImport(Xlib)]
    static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    static extern nint XInternAtom(nint display, string name, bool onlyIfItExists);

    [DllImport(Xlib)]
    static extern int XSendEvent(nint display, nint window, bool propagate, nint eventMask, nint[] message);

    [DllImport(Xlib)]
    static extern int XCloseDisplay(nint display);
}
