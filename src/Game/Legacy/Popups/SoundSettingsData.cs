/*
 * Keeps two on/off switches in memory, reads them from the store at first use and writes both back
 * at each change. Getters and setters call Load first, and ApplyToMixer goes through the getters,
 * so no caller has to load anything. The pair of switches picks one of four mixer snapshots.
 */
namespace Vividezi.Legacy;

/// <summary>The stored music and effects switches of the older pause window.</summary>
public static class SoundSettingsData
{
    const string MusicKey = "isMusicEnabled";
    const string EffectsKey = "isEffectsEnabled";

    static bool isMusicEnabled = true;
    static bool isEffectsEnabled = true;
    static bool isLoaded;

    public static bool IsMusicEnabled
    {
        get
        {
            Load();
            return isMusicEnabled;
        }
    }

    public static bool IsSoundEnabled
    {
        get
        {
            Load();
            return isEffectsEnabled;
        }
    }

    public static void SetMusicEnabled(bool value)
    {
        // Save writes both switches, so without loading first a stored effects value of 0 would be
        // overwritten by the default true.
        Load();
        isMusicEnabled = value;
        Save();
    }

    public static void SetEffectsEnabled(bool value)
    {
        Load();
        isEffectsEnabled = value;
        Save();
    }

    public static string GetAudioMixerSnapshotName() => (IsMusicEnabled, IsSoundEnabled) switch
    {
        (true, true) => "MusicWithEffects",
        (true, false) => "MusicWithNoEffects",
        (false, true) => "EffectsWithNoMusic",
        (false, false) => "NoMusicNoEffects",
    };

    /// <summary>Moves the mixer to what the switches say.</summary>
    public static void ApplyToMixer(float seconds = 0) => AudioOutput.TransitionTo(GetAudioMixerSnapshotName(), seconds);

    static void Load()
    {
        if (isLoaded)
            return;

        isLoaded = true;
        // A missing key reads as 1 and leaves the switch on; a stored value other than 1 turns it
        // off.
        isMusicEnabled = Store.GetInt(MusicKey, 1) == 1;
        isEffectsEnabled = Store.GetInt(EffectsKey, 1) == 1;
    }

    static void Save()
    {
        Store.SetInt(EffectsKey, isEffectsEnabled ? 1 : 0);
        Store.SetInt(MusicKey, isMusicEnabled ? 1 : 0);
    }
}
