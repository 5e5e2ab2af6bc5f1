namespace Vividezi.Engine.Audio.Synthesis;

/// <summary>Names of notes and chords, as keys counted in semitones (60 is middle C).</summary>
internal static class Pitch
{
    public const int MiddleC = 60;

    const int Octave = 12;
    const string Letters = "C.D.EF.G.A.B";

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69f) / Octave);

    /// <summary>Reads a name such as "F#4".</summary>
    public static int Key(string name)
    {
        var (semitone, rest) = ReadLetter(name);
        return int.TryParse(rest, out var octave)
            ? semitone + (octave + 1) * Octave
            : throw new FormatException($"'{name}' is not a note");
    }

    /// <summary>The key of a degree of a chord such as "Dm", "Bb", "Asus" or "Edim" whose root lies just above a floor.</summary>
    public static int OfChord(string chord, int degree, int floor)
    {
        var (semitone, quality) = ReadLetter(chord);
        var (third, fifth) = quality switch
        {
            "" => (4, 7),
            "m" => (3, 7),
            "sus" => (5, 7),
            "dim" => (3, 6),
            _ => throw new FormatException($"'{chord}' is not a chord"),
        };
        var interval = ((degree - 1) % 7) switch
        {
            0 => 0,
            2 => third,
            4 => fifth,
            _ => throw new FormatException($"{degree} is not a degree of a chord"),
        };
        var root = floor + ((semitone - floor) % Octave + Octave) % Octave;
        return root + interval + (degree - 1) / 7 * Octave;
    }

    static (int Semitone, string Suffix) ReadLetter(string name)
    {
        var semitone = name.Length > 0 && char.IsLetter(name[0]) ? Letters.IndexOf(name[0]) : -1;
        if (semitone < 0)
            throw new FormatException($"'{name}' does not begin with a note");

        return name.AsSpan(1) switch
        {
            ['#', ..] => (semitone + 1, name[2..]),
            ['b', ..] => (semitone - 1, name[2..]),
            _ => (semitone, name[1..]),
        };
    }
}
