using System.Runtime.InteropServices;

namespace Vividezi.Engine.Text;

/// <summary>Breaks a text into lines that fit a room, shrinking it where it has to, and places each letter.</summary>
public sealed class TextLayout
{
    const float ShrinkStep = 0.96f;
    const float Tolerance = 0.5f;

    // The least share of the longest line that a paragraph's last line should have.
    const float ShortestCentredEnd = 0.6f;
    const float ShortestFlushEnd = 0.35f;

    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];

    // The lines a paragraph takes at a narrower width, kept between layouts so that evening out allocates nothing.
    readonly List<Line> trial = [];

    Request request;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The size of the block of lines.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Less than 1 when the text was shrunk.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>Even at its smallest the text sticks out of its room, or a word had to be cut in two.</summary>
    public bool Overflows { get; private set; }

    public int LineCount => lines.Count;

    public string TextOfLine(int index) =>
        string.Concat(letters[lines[index].Start..lines[index].End].Select(letter => char.ConvertFromUtf32(letter.CodePoint)));

    /// <summary>Lays the text out, unless it is asked for the same as last time.</summary>
    public void Update(in Request wanted)
    {
        if (wanted == request)
            return;

        request = wanted;
        Markup.Read(request.Text, request.Style, request.ReadsMarkup, letters);
        Scale = 1;
        BreakLines(request.Room.X);
        while (Overflows && Scale > request.SmallestScale)
        {
            Scale = Math.Max(request.SmallestScale, Scale * ShrinkStep);
            BreakLines(request.Room.X);
        }
        EvenOutLines();
        PlaceLetters();
    }

    /// <summary>
    /// Wraps each paragraph earlier, as long as that takes it no further line, so that no word is left by itself at its
    /// end; a paragraph is evened on its own, so that it never wraps earlier for the sake of another.
    /// </summary>
    void EvenOutLines()
    {
        if (Overflows)
            return;

        var shortestEnd = request.AlignX is > 0 and < 1 ? ShortestCentredEnd : ShortestFlushEnd;
        for (var first = 0; first < lines.Count;)
        {
            var last = first;
            while (last + 1 < lines.Count && letters[lines[last + 1].Start - 1].CodePoint != '\n')
                last++;
            EvenOut(first, last, shortestEnd);
            first = last + 1;
        }
        Size = SizeOfLines();
    }

    void EvenOut(int first, int last, float shortestEnd)
    {
        // Evening would cut a Chinese word to spare a clause that already starts a line of its own.
        if (last == first || LineBreaks.EndsClause(letters[lines[last - 1].End - 1].CodePoint))
            return;

        var (start, end) = (lines[first].Start, last + 1 < lines.Count ? lines[last + 1].Start : letters.Count);
        while (last > first && lines[last].Width < WidestOf(first, last) * shortestEnd)
        {
            var width = WidestOf(first, last) - 2 * Tolerance;
            trial.Clear();
            for (var next = start; next < end;)
            {
                var (after, brokeWord) = StartOfNextLine(next, width);
                var line = Measure(next, after);
                if (trial.Count > last - first || brokeWord || line.Width > width + Tolerance
                    || line.Em > lines[first + trial.Count].Em)
                    return;

                trial.Add(line);
                next = after;
            }
            if (trial.Count < last - first + 1)
                return;

            for (var i = 0; i < trial.Count; i++)
                lines[first + i] = trial[i];
        }
    }

    float WidestOf(int first, int last)
    {
        var widest = 0f;
        for (var i = first; i <= last; i++)
            widest = Math.Max(widest, lines[i].Width);
        return widest;
    }

    void BreakLines(float width)
    {
        lines.Clear();
        Overflows = false;
        for (var start = 0; start < letters.Count;)
        {
            var (next, brokeWord) = StartOfNextLine(start, width);
            lines.Add(Measure(start, next));
            Overflows |= brokeWord;
            start = next;
        }

        // The air above the first line and below the last may stick out.
        var air = (request.Style.LineSpacing - 1) * request.Style.Size * Scale;
        Size = SizeOfLines();
        Overflows |= Size.X > request.Room.X + Tolerance || Size.Y - air > request.Room.Y + Tolerance;
    }

    Vector2 SizeOfLines()
    {
        var size = Vector2.Zero;
        foreach (var line in lines)
            size = new Vector2(Math.Max(size.X, line.Width), size.Y + line.Em * request.Style.LineSpacing);
        return size;
    }

    /// <summary>Where the line that begins at <paramref name="start"/> ends, and whether it had to cut a word.</summary>
    (int Next, bool BrokeWord) StartOfNextLine(int start, float width)
    {
        var (advance, lastBreak, lastResort) = (0f, start, start);
        for (var i = start; i < letters.Count; i++)
        {
            var codePoint = letters[i].CodePoint;
            if (codePoint == '\n')
                return (i + 1, false);

            advance += AdvanceOf(letters[i]);
            if (i == start || LineBreaks.IsSpace(codePoint))
                continue;

            if (LineBreaks.IsAllowedBetween(letters[i - 1].CodePoint, codePoint))
                lastBreak = i;
            else if (letters[i - 1].CodePoint == LineBreaks.NoBreakSpace)
                lastResort = i;
            if (!request.Wraps || advance <= width + Tolerance)
                continue;

            var chosen = lastBreak > start ? lastBreak : lastResort;
            return chosen > start ? (chosen, false) : (i, true);
        }
        return (letters.Count, false);
    }

    Line Measure(int start, int next)
    {
        var end = next;
        while (end > start && letters[end - 1].CodePoint == '\n')
            end--;
        while (end > start && next < letters.Count && LineBreaks.IsSpace(letters[end - 1].CodePoint))
            end--;

        var (width, em) = (0f, letters[start].Size);
        for (var i = start; i < end; i++)
            (width, em) = (width + AdvanceOf(letters[i]), Math.Max(em, letters[i].Size));
        return new Line(start, end, width, em * Scale);
    }

    void PlaceLetters()
    {
        var placed = CollectionsMarshal.AsSpan(letters);
        var top = 0f;
        foreach (var line in lines)
        {
            var height = line.Em * request.Style.LineSpacing;
            var pen = new Vector2((Size.X - line.Width) * request.AlignX, top - (height + line.Em * Glyphs.CapHeight) / 2);
            foreach (ref var letter in placed[line.Start..line.End])
            {
                letter.Position = pen;
                pen.X += AdvanceOf(letter);
            }
            top -= height;
        }
    }

    float AdvanceOf(in Letter letter) => letter.Glyph.Advance * letter.Size * Scale;

    /// <summary>All that a layout depends on.</summary>
    /// <param name="Room">Infinite on a side that has no limit.</param>
    /// <param name="AlignX">0 for lines flush left, 0.5 for centred ones, 1 for flush right.</param>
    /// <param name="SmallestScale">How far the text may shrink; 1 forbids it.</param>
    public readonly record struct Request(
        string Text, TextStyle Style, Vector2 Room, float AlignX = 0, bool Wraps = true,
        float SmallestScale = 1, bool ReadsMarkup = true);

    /// <summary>The letters of one line, from <c>Start</c> up to <c>End</c>, its width and its largest em.</summary>
    readonly record struct Line(int Start, int End, float Width, float Em);
}
