using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vividezi.Desktop;

/// <summary>Settles the habits of Linux's system libraries that do not suit a game.</summary>
static unsafe class LinuxLibraries
{
    const int MappingThresholdOption = -3;
    const int SmallestMappedBytes = 1 << 20;

    public static void Prepare()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // Left alone, the allocator keeps the memory of every large picture that was ever freed.
        if (Find("libc.so.6", "mallopt") is var setOption and not 0)
            ((delegate* unmanaged<int, int, int>)setOption)(MappingThresholdOption, SmallestMappedBytes);

        // Looking for a sound card or a Wayland desktop that is not there fills the terminal with harmless errors.
        if (Find("libasound.so.2", "snd_lib_error_set_handler") is var setHandler and not 0)
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
        if (Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null
            && Environment.GetEnvironmentVariable("DISPLAY") is not null)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11", SDL_HintPriority.SDL_HINT_DEFAULT);
    }

    public static void ReturnFreeMemory()
    {
        if (OperatingSystem.IsLinux() && Find("libc.so.6", "malloc_trim") is var trim and not 0)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    static nint Find(string library, string function) =>
        NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, function, out var address)
            ? address
            : 0;

    [UnmanagedCallersOnly]
    static void IgnoreComplaint() { }
}
