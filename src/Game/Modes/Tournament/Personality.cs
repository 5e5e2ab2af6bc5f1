namespace Vividezi.Modes.Tournament;

/// <summary>The character of a tournament entrant.</summary>
public sealed partial class Personality
{
    /// <summary>How strong an opponent is, which decides the round in which the player can meet it.</summary>
    public enum Tier
    {
        BOTTOM,
        MID,
        TOP,
    }

    /// <summary>How well an opponent steers a soldier.</summary>
    public enum UserControlSkill
    {
        LIMITED,
        USES_IT_BUT_NOT_WELL,
        PRO,
    }

    public Type type;
    public UserControlSkill userControlSkill = UserControlSkill.USES_IT_BUT_NOT_WELL;
    public Tier tier;

    /// <summary>The term of the name shown on the ladder.</summary>
    public string name = "";

    /// <summary>Whether this entrant only makes up the numbers and never meets the player.</summary>
    public bool IsFiller => type is Type.FILLER or >= Type.FILLER1;
}
