namespace Vividezi.Engine.Audio.Synthesis;

/// <summary>
/// Lends out the arrays that one synthesis renders notes into, and lends them again once they are given back. A tune
/// has thousands of notes, and as many large arrays left to the collector would pile up by the hundred megabytes.
/// </summary>
internal sealed class ScratchBuffers
{
    readonly List<float[]> free = [];

    /// <summary>A stretch of silence of exactly this length, on the smallest free array that holds it.</summary>
    public ArraySegment<float> Lend(int length)
    {
        var best = -1;
        for (var i = 0; i < free.Count; i++)
        {
            if (free[i].Length >= length && (best < 0 || free[i].Length < free[best].Length))
                best = i;
        }

        if (best < 0)
            return new float[length];

        var array = free[best];
        free.RemoveAt(best);
        Array.Clear(array, 0, length);
        return new ArraySegment<float>(array, 0, length);
    }

    public void GiveBack(ArraySegment<float> lent) => free.Add(lent.Array!);
}
