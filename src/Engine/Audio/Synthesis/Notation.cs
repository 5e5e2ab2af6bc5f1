using System.Globalization;

namespace Vividezi.Engine.Audio.Synthesis;

/// <summary>Reads the notes of a track.</summary>
/// <remarks>
/// Words follow one another, a step each: a note (D4), a degree of the bar's chord (1 3 5 8 10 12), a drum stroke (x), a
/// rest (-), or several at once (1+5+8). "!" after a word accents it and "?" softens it; a final ":3" makes it three steps
/// long. "|" must fall on a bar line, which catches a miscounted bar.
/// </remarks>
internal static class Notation
{
    const double Tolerance = 0.001;
    const float Accented = 1.35f;
    const float Softened = 0.55f;

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static List<Note> Read(Track track, Recipe recipe)
    {
        var notes = new List<Note>();
        var chords = recipe.BarChords();
        if (track.Bars.Length == 0)
            ReadOnce(track, recipe, chords, track.At, double.MaxValue, notes);

        foreach (var range in Words(track.Bars))
        {
            var bounds = Array.ConvertAll(range.Split('-'), int.Parse);
            if (bounds[0] < 1 || bounds[^1] > chords.Length)
                throw new FormatException($"bars {range} lie outside the piece");

            double end = bounds[^1] * recipe.BeatsPerBar;
            double beat = (bounds[0] - 1) * recipe.BeatsPerBar;
            while (beat < end - Tolerance)
                beat = ReadOnce(track, recipe, chords, beat, end, notes);
        }

        return notes;
    }

    /// <summary>Adds one pass of the notes, and returns the beat after it.</summary>
    static double ReadOnce(Track track, Recipe recipe, string[] chords, double start, double end, List<Note> notes)
    {
        var beat = start;
        foreach (var word in Words(track.Notes))
        {
            if (beat >= end - Tolerance)
                break;

            var bar = (int)((beat + Tolerance) / recipe.BeatsPerBar);
            if (word == "|")
            {
                if (beat - bar * recipe.BeatsPerBar > Tolerance)
                    throw new FormatException($"a bar line of '{track.Play}' falls inside bar {bar + 1}");
                continue;
            }

            var parts = word.Split(':');
            var velocity = parts[0] switch { [.., '!'] => Accented, [.., '?'] => Softened, _ => 1 };
            var beats = track.Step * (parts.Length > 1 ? double.Parse(parts[1], CultureInfo.InvariantCulture) : 1);

            // An endless note would be synthesised until memory ran out.
            if (!double.IsFinite(beats) || beats <= 0)
                throw new FormatException($"'{word}' of '{track.Play}' has no length that can be played");
            if (parts[0] != "-")
            {
                foreach (var name in parts[0].TrimEnd('!', '?').Split('+'))
                    notes.Add(new Note(beat, beats, KeyOf(name, track, chords, bar) + track.Transpose, velocity));
            }

            beat += beats;
        }

        return beat > start ? beat : throw new FormatException($"'{track.Play}' has no notes");
    }

    static int KeyOf(string name, Track track, string[] chords, int bar)
    {
        if (name == "x")
            return Pitch.MiddleC;
        if (!int.TryParse(name, out var degree))
            return Pitch.Key(name);

        return bar < chords.Length
            ? Pitch.OfChord(chords[bar], degree, Pitch.Key(track.Floor))
            : throw new FormatException($"bar {bar + 1} has no chord");
    }
}
