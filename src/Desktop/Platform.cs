using System.Globalization;
using SDL;
using static SDL.SDL3;

namespace Vividezi.Desktop;

/// <summary>Small things asked of the desktop.</summary>
static unsafe class Platform
{
    /// <summary>Says something on standard error and, where programs are seldom started from a terminal, in a message box.</summary>
    public static void Tell(string sentence)
    {
        Console.Error.WriteLine(sentence);
        if (!OperatingSystem.IsLinux())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, sentence, null);
    }

    public static CultureInfo PreferredCulture()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return CultureInfo.InvariantCulture;

        var (language, country) = (PtrToStringUTF8(locales[0].language), PtrToStringUTF8(locales[0].country));
        try
        {
            return new CultureInfo(country is null ? $"{language}" : $"{language}-{country}");
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }
}
