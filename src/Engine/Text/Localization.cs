using System.Globalization;

namespace Vividezi.Engine.Text;

/// <summary>Translates terms into the current language, which is kept between runs.</summary>
public static class Localization
{
    const string StoreKey = "language";

    [ProcessWide]
    static readonly Dictionary<string, Dictionary<string, string>> tables = [];

    static string? current;

    public static event Action? Changed;

    /// <summary>The names of the languages; the first is the default.</summary>
    public static IReadOnlyList<string> Languages => [.. Catalogue.Select(language => language.Name)];

    /// <summary>The current language's name. A name that is no language is ignored.</summary>
    public static string Language
    {
        get => current ??= Catalogue[0].Name;
        set
        {
            if (!Languages.Contains(value))
                return;

            Store.SetString(StoreKey, value);
            if (current == value)
                return;

            current = value;
            Changed?.Invoke();
        }
    }

    /// <summary>
    /// The font file that the current language takes before all others for the characters it has, so that they are
    /// drawn in the forms its readers learnt; null for none.
    /// </summary>
    public static string? FontFile => FontFileOf(Language);

    public static string? FontFileOf(string language) => Array.Find(Catalogue, each => each.Name == language)?.Font;

    static LanguageEntry[] Catalogue => Content.Data<LanguageEntry[]>("text/languages.json");

    /// <summary>What a language calls itself.</summary>
    public static string CaptionOf(string language) => Catalogue.First(each => each.Name == language).Caption;

    public static bool Has(string term) => TableOf(Language).ContainsKey(term);

    /// <summary>A term's text. A missing one is an error, and shows as the term itself.</summary>
    public static string Get(string term)
    {
        if (TableOf(Language).TryGetValue(term, out var text))
            return text;

        Log.Error($"{Language} has no text for the term \"{term}\".");
        return term;
    }

    /// <summary>A term's text with {0}, {1} and so on filled in.</summary>
    public static string Get(string term, params ReadOnlySpan<object?> values) =>
        values.IsEmpty ? Get(term) : string.Format(CultureInfo.InvariantCulture, Get(term), values);

    /// <summary>Every term of a language, from all the files of its folder.</summary>
    public static IReadOnlyDictionary<string, string> TableOf(string language)
    {
        if (!tables.TryGetValue(language, out var table))
            tables[language] = table = ReadTable(language);
        return table;
    }

    /// <summary>Takes up the language the player chose, or else the system's.</summary>
    internal static void ChooseFirstLanguage(string systemLocale)
    {
        var chosen = Array.Find(Catalogue, language => language.Name == Store.GetString(StoreKey));
        for (var tags = systemLocale.Split('-'); chosen is null && tags.Length > 0; tags = tags[..^1])
            chosen = Array.Find(Catalogue, language => language.Locales.Contains(string.Join('-', tags)));
        current = chosen?.Name;
    }

    static Dictionary<string, string> ReadTable(string language)
    {
        var table = new Dictionary<string, string>();
        foreach (var file in Content.List($"text/{Catalogue.First(each => each.Name == language).Folder}"))
        {
            foreach (var (term, text) in Content.Read<Dictionary<string, string>>(file))
                table.TryAdd(term, text);
        }
        return table;
    }

    /// <summary>A language as text/languages.json lists it: its folder and the system locales that choose it.</summary>
    sealed record LanguageEntry(string Name, string Caption, string Folder, string[] Locales, string? Font = null);
}
