/*
 * Turns one assignment into pairs of pose channel and number, for the keys of clips and the rest
 * lines of a rig. Values splits the word and pairs its numbers with the channels that ChannelsOf
 * picks by target and number of values. It drops the '+' of '+=', so a caller that adds must ask
 * IsRelative.
 */
namespace Vividezi.Engine.Skeletons;

/// <summary>Reads one assignment of a pose, such as <c>torso=-15</c>, <c>hips+=0,-2</c> or <c>near=20/70/-40</c>.</summary>
internal static class PoseItem
{
    public static bool IsRelative(string item) => item.Contains("+=");

    public static IEnumerable<(int Channel, float Value)> Values(RigReader rig, ScriptLine line, string item)
    {
        if (item.Split('=') is not [var target, var values])
            throw line.Error($"'{item}' is not of the form bone=value");

        var words = values.Split(',', '/');
        // With a stature of 1.2, hips+=0,-2 gives X 0 and Y -2.4. Zip stops after the second
        // number, so Angle is left alone.
        return ChannelsOf(rig, line, target.TrimEnd('+'), words.Length).Zip(words, (channel, word) =>
            (channel, line.Parse(word) * (BoneData.PropertyOf(channel) is BoneProperty.X or BoneProperty.Y ? rig.Stature : 1)));
    }

    static IEnumerable<int> ChannelsOf(RigReader rig, ScriptLine line, string target, int valueCount)
    {
        // A chain goes before a bone of the same name if it has enough links. Fewer values set
        // only the first links.
        if (rig.Chains.TryGetValue(target, out var chain) && valueCount <= chain.Length)
            return chain.Select(link => BoneData.Channel(link, BoneProperty.Angle));

        var parts = target.Split('.', 2);
        var bone = rig.Bone(line, parts[0]);
        BoneProperty[] properties = (parts.ElementAtOrDefault(1), valueCount) switch
        {
            (null, 1) => [BoneProperty.Angle],
            (null, 2 or 3) => [BoneProperty.X, BoneProperty.Y, BoneProperty.Angle],
            ("size", 2) => [BoneProperty.Width, BoneProperty.Length],
            ("alpha", 1) => [BoneProperty.Alpha],
            ("hold", 1) => [BoneProperty.Hold],
            _ => throw line.Error($"'{target}' does not take {valueCount} values"),
        };
        return properties.Select(property => BoneData.Channel(bone, property));
    }
}
