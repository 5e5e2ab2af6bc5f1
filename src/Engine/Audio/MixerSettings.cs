/*
 * Group names from the mixer's data file are turned into indices here, by which the mixer picks
 * its buses. An unknown name throws an exception that names the file.
 */
namespace Vividezi.Engine.Audio;

/// <summary>The mixer's groups, and its snapshots with the groups that each silences.</summary>
sealed record MixerSettings(MixerGroup[] Groups, Dictionary<string, string[]> Snapshots)
{
    const string File = "sound/mixer.json";

    public static MixerSettings Current => Content.Data<MixerSettings>(File);

    public int IndexOf(string group)
    {
        // Names are compared exactly, case included, and the first of two equal ones wins.
        for (var i = 0; i < Groups.Length; i++)
        {
            if (Groups[i].Name == group)
                return i;
        }

        throw new ContentException($"content/{File}", $"there is no group '{group}'");
    }

    public int[] SilencedBy(string snapshot) => Snapshots.TryGetValue(snapshot, out var groups)
        ? Array.ConvertAll(groups, IndexOf)
        : throw new ContentException($"content/{File}", $"there is no snapshot '{snapshot}'");
}
