using System.Runtime.InteropServices;

namespace Vividezi.Desktop;

/// <summary>
/// Answers the X server's complaints about the game's window, which Xlib would answer by ending the process on the spot.
/// </summary>
static unsafe class X11Faults
{
    const string Xlib = "libX11.so.6";

    static nuint watchedWindow;
    static delegate* unmanaged<nint, ErrorEvent*, int> earlierHandler;

    /// <summary>Set once the X server has refused to work with the window, as when another program destroyed it.</summary>
    static bool isWindowGone;

    /// <summary>
    /// From now on a window destroyed under the game quits it in good order, and a lost display ends it with a sentence.
    /// </summary>
    public static void Watch(ulong window)
    {
        if (!NativeLibrary.TryLoad(Xlib, out var library)
            || !NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var setErrorHandler)
            || !NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out var setConnectionHandler))
            return;

        (watchedWindow, isWindowGone) = ((nuint)window, false);
        var setError = (delegate* unmanaged<delegate* unmanaged<nint, ErrorEvent*, int>, nint>)setErrorHandler;
        var previous = setError(&OnError);
        if (previous != (nint)(delegate* unmanaged<nint, ErrorEvent*, int>)&OnError)
            earlierHandler = (delegate* unmanaged<nint, ErrorEvent*, int>)previous;
        ((delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)setConnectionHandler)(&OnConnectionLost);
    }

    [UnmanagedCallersOnly]
    static int OnError(nint display, ErrorEvent* error)
    {
        // Every later complaint comes from drawing on, or tearing down, what is already gone.
        if (isWindowGone || error->ResourceId == watchedWindow)
        {
            isWindowGone = true;
            App.Quit();
            return 0;
        }

        return earlierHandler is null ? 0 : earlierHandler(display, error);
    }

    /// <summary>Xlib ends the process if this returns. The save is whole, as each frame commits what it changed.</summary>
    [UnmanagedCallersOnly]
    static int OnConnectionLost(nint display)
    {
        Platform.Tell("Vividezi lost its connection to the display and had to stop.");
        Environment.Exit(1);
        return 0;
    }

    /// <summary>The start of Xlib's XErrorEvent, as far as it is read here.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
    }
}
