/*
 * Lists the entrants by names that also go into the paths of their pictures, in an order that
 * Personality.IsFiller relies on.
 */
namespace Vividezi.Modes.Tournament;

public sealed partial class Personality
{
    /// <summary>The entrants of a bracket, saved by name.</summary>
    public enum Type
    {
        FILLER,
        PLAYER,
        GRANDMA,
        CHEERLEADER,
        FOOTBALLER,
        CLIMBER,
        BIKER,
        GOTH,
        BRO,
        SKATER,
        NERD,
        GAMER,
        RUMBLEFOX,
        PRO,
        /// <summary>
        /// IsFiller counts this member and all below it as fillers, so an entrant who is to meet
        /// the player belongs above.
        /// </summary>
        FILLER1,
        FILLER2,
        FILLER3,
        FILLER4,
        FILLER5,
        FILLER6,
        FILLER7,
        FILLER8,
        FILLER9,
        FILLER10,
        FILLER11,
        FILLER12,
        FILLER13,
        FILLER14,
        FILLER15,
        FILLER16,
        FILLER17,
        FILLER18,
    }
}
