namespace Vividezi.Shell;

/// <summary>The music of the menus. Each has the clip of its own name in content/sound/music.</summary>
public enum MusicType
{
    Music_MainInterface,
}
