namespace Vividezi.Shell;

/// <summary>Plays one of a list of clips at a point of the field, outside the pool.</summary>
public static class SoundEffects
{
    /// <summary>Each entry plays at its own volume; <paramref name="volumeModifier"/> does not change it.</summary>
    public static void PlayRandomSound(SoundEffect[] sounds, Vector2 position, float volumeModifier, bool onlyIfOnScreen)
    {
        if (sounds.Length == 0 || (onlyIfOnScreen && !Listener.Sees(position.X)))
            return;

        var sound = CosmeticRng.Pick(sounds);
        AudioSource.PlayAt(sound.clip, position, sound.volume);
    }

    /// <summary>A clip and how loud it is played.</summary>
    public sealed record SoundEffect(AudioClip clip, float volume = 1);
}
