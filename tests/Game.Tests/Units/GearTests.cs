/*
 * Checks that upgrades change the look of the player's soldiers, by reading the attachment in a
 * skeleton slot after spawning the same kind for both teams. Leader and elite kinds share the gear
 * of the ordinary ones.
 */
using Vividezi.Battle;
using static Vividezi.Battle.Unit.Type;
using static Vividezi.PlayerData.CampaignData;
using static Vividezi.Tests.Units.Arena;

namespace Vividezi.Tests.Units;

public sealed class GearTests
{
    [Theory]
    [InlineData(GIANT, Unit.SLOT_WEAPON, "gear/default/giant-weapon-2")]
    [InlineData(GIANT_LEADER, Unit.SLOT_WEAPON, "gear/default/giant-weapon-2")]
    [InlineData(ARCHER, Unit.SLOT_QUIVER, "gear/default/archer-quiver-3")]
    [InlineData(ARCHER_ELITE, Unit.SLOT_QUIVER, "gear/default/archer-quiver-3")]
    public void The_players_soldiers_wear_the_gear_of_their_upgrades_and_the_enemys_their_own(
        Unit.Type kind, string slot, string upgraded)
    {
        // The number at the end of each expected gear name is the level bought here: 2 for the
        // giant's weapon, 3 for the quiver.
        using var game = Open((U_GIANT_HEALTH, 2), (U_RIVAZEVA_ARROW, 3));

        string? Worn(Unit unit) => unit.skeletonAnimation.Skeleton.FindSlot(slot)!.Attachment;

        Assert.Equal(upgraded, Worn(game.Spawn(kind, Player, -5)));
        Assert.NotEqual(upgraded, Worn(game.Spawn(kind, Enemy, 5)));
    }
}
