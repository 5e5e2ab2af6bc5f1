namespace Vividezi.Shell;

/// <summary>Prepares a translated text so that its lines break at a space only when they would not fit otherwise.</summary>
public static class TextContentFormat
{
    public const string NO_BREAKING_SPACE = "\u00A0";

    public static string HandleTextContentFormat(string? content) => content?.Replace(" ", NO_BREAKING_SPACE) ?? "";

    /// <summary>The translation of a term, prepared.</summary>
    public static string Translated(string term) => HandleTextContentFormat(Localization.Get(term));
}
