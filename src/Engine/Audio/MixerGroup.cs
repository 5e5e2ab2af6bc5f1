namespace Vividezi.Engine.Audio;

/// <summary>A family of sounds that is raised and lowered together, as written in sound/mixer.json.</summary>
public sealed record MixerGroup(string Name, float Volume)
{
    public static MixerGroup Default => Named("Default");

    public static MixerGroup Music => Named("Music");

    /// <summary>While this group is loud, each of these is lowered to the given share of its volume.</summary>
    public Dictionary<string, float> Ducks { get; init; } = [];

    public static MixerGroup Named(string name) => MixerSettings.Current.Groups[MixerSettings.Current.IndexOf(name)];
}
