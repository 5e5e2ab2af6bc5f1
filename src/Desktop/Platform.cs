using SDL;
using static SDL.SDL3;

namespace Vividezi.Desktop;

/// <summary>Small things asked of the desktop.</summary>
static unsafe class Platform
{
    /// <summary>
    /// Says something on standard error and, where programs are seldom started from a terminal, in a message box.
    /// </summary>
    public static void Tell(string sentence)
    {
        Console.Error.WriteLine(sentence);
        if (!OperatingSystem.IsLinux())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, sentence, null);
    }

    public static void OpenLink(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public static string PreferredLocale()
    {
        using var locales = SDL_GetPreferredLocales();
        return locales is { Count: > 0 } ? $"{PtrToStringUTF8(locales[0].language)}-{PtrToStringUTF8(locales[0].country)}" : "";
    }
}
