using System.Globalization;

namespace Vividezi.Battle;

/// <summary>The texts of whole numbers, kept so that a busy battle does not make a string for every hit.</summary>
[ProcessWide]
public static class Numerals
{
    static readonly Dictionary<int, string> plain = [];
    static readonly Dictionary<int, string> gains = [];

    public static string Of(int number) => Cached(plain, number, "0");

    /// <summary>The number after a plus sign.</summary>
    public static string Gain(int number) => Cached(gains, number, "+0");

    static string Cached(Dictionary<int, string> texts, int number, string format)
    {
        if (!texts.TryGetValue(number, out string? text))
            texts[number] = text = number.ToString(format, CultureInfo.InvariantCulture);

        return text;
    }
}
