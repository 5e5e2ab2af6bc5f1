using Vividezi.PlayerData;
using static Vividezi.Modes.Tournament.Personality.Type;

namespace Vividezi.Modes.Tournament;

/// <summary>The faces and the full pictures of the entrants and the avatars.</summary>
public static class TournamentPictures
{
    /// <summary>An entrant's face on a tile; the player's is that of the chosen avatar.</summary>
    public static Sprite ProfileOf(Personality.Type type) =>
        type == PLAYER ? AvatarProfile(TournamentData.ShownAvatar().name) : Art.Get(PathOf("entrants", $"{type}"));

    /// <summary>An opponent standing. One that has no such picture of its own borrows that of its stand-in.</summary>
    public static Sprite? FullOf(Personality.Type type) => FindFull($"{type}") ?? FindFull(GetName(type));

    public static Sprite AvatarProfile(string avatar) => Art.Get(PathOf("avatars", avatar));

    public static Sprite AvatarFull(string avatar) => Art.Get(AvatarFullPath(avatar));

    /// <summary>The name of the picture that stands in for an entrant.</summary>
    public static string GetName(Personality.Type type) => type switch
    {
        FILLER or FILLER1 or FILLER2 or FILLER3 => "Rivazeva",
        GRANDMA or NERD => "Goth",
        SKATER => "Miner",
        PRO => "Zevirove",
        FILLER4 or FILLER5 => "Biker",
        FILLER6 or FILLER7 => "Bro",
        FILLER8 or FILLER9 => "Cheerleader",
        FILLER10 or FILLER11 => "Climber",
        FILLER12 => "Rumblefox",
        FILLER13 or FILLER14 => "Footballer",
        FILLER15 or FILLER16 => "Gamer",
        FILLER17 or FILLER18 => "Giant",
        _ => $"{type}",
    };

    static Sprite? FindFull(string name) => Art.Find(PathOf("opponents", name)) ?? Art.Find(AvatarFullPath(name));

    static string AvatarFullPath(string avatar) => PathOf("avatars", $"{avatar}-full");

    static string PathOf(string file, string name) => $"portraits/{file}/{name}";
}
