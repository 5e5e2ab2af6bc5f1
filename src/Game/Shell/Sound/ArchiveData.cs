/*
 * Passes each read and write straight to Store and keeps no copy of a value. The two switches are
 * stored as 1 or 0 through the integer overloads. Setting one here only stores it:
 * AudioManager.SwitchMusic and SwitchSound also apply it and announce the change.
 */
namespace Vividezi.Shell;

/// <summary>The player's music and sound switches, and typed access to other stored preferences.</summary>
public sealed class ArchiveData
{
    internal const string MusicKey = "IsMusicOn";
    const string SoundKey = "IsSoundOn";
    const int On = 1;
    const int Off = 0;

    static ArchiveData? instance;

    public static ArchiveData GetInstance() => instance ??= new ArchiveData();

    /// <summary>
    /// A switch that was never stored falls back to on, while a stored value other than 1, such as
    /// 2, reads as off.
    /// </summary>
    public bool GetMusicIsOn() => GetLocalArchiveData(MusicKey, On) == On;

    public void SetMusicIsOn(bool isOn) => SetLocalArchiveData(MusicKey, isOn ? On : Off);

    public bool GetSoundIsOn() => GetLocalArchiveData(SoundKey, On) == On;

    public void SetSoundIsOn(bool isOn) => SetLocalArchiveData(SoundKey, isOn ? On : Off);

    /// <summary>
    /// The type of the default picks the overload: 1 reads an integer, 1f a float.
    /// </summary>
    public int GetLocalArchiveData(string key, int defaultValue) => Store.GetInt(key, defaultValue);

    public float GetLocalArchiveData(string key, float defaultValue) => Store.GetFloat(key, defaultValue);

    public string GetLocalArchiveData(string key, string defaultValue) => Store.GetString(key, defaultValue);

    public void SetLocalArchiveData(string key, int value) => Store.SetInt(key, value);

    public void SetLocalArchiveData(string key, float value) => Store.SetFloat(key, value);

    public void SetLocalArchiveData(string key, string value) => Store.SetString(key, value);

    public void DeletePrefsValue(string key) => Store.Delete(key);
}
