using System.Diagnostics.CodeAnalysis;

namespace Vividezi.Engine.Services;

/// <summary>Opens web pages in the player's browser. Anything but an http or https address counts as not configured.</summary>
public static class Links
{
    public static string StorePage => Outside.Settings.Links.StorePage;
    public static string PrivacyPolicy => Outside.Settings.Links.PrivacyPolicy;
    public static string Community => Outside.Settings.Links.Community;

    internal static Action<Uri>? Browser { get; set; }

    public static bool CanOpen(string link) => TryParse(link, out _);

    public static void Open(string link)
    {
        if (TryParse(link, out var address))
            Browser?.Invoke(address);
    }

    internal static bool TryParse(string link, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(link, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
