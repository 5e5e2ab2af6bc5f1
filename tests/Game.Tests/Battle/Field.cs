using Vividezi.Battle;
using Vividezi.PlayerData;

namespace Vividezi.Tests.Battle;

/// <summary>Short ways to reach into the battle in progress.</summary>
static class Field
{
    public static Team Ours => Game.instance.friendlyTeam;

    public static Team Theirs => Game.instance.enemyTeam;

    public static List<Unit> Build(this Team team, Unit.Type kind, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => team.BuildUnit(kind, includePopulation: true))];

    public static void Steer(Unit? unit) => UserInterface.instance!.UnitSelected = unit;

    /// <summary>Strikes a unit from the front unless told otherwise, and returns the health that it lost.</summary>
    public static float Strike(this Unit victim, float amount, Unit? by = null, bool fromBehind = false, bool inTheHead = false)
    {
        var before = victim.health;
        var direction = fromBehind ? victim.directionFacing : -victim.directionFacing;
        victim.Damage(amount, direction, by, inTheHead, isBlockable: false, Unit.DAMAGE_TYPE.NORMAL);
        return before - victim.health;
    }

    public static void Slay(this Unit victim) => victim.Strike(1e6f);

    /// <summary>Gives a unit more health than a test will take.</summary>
    public static Unit Hardy(this Unit unit)
    {
        unit.health = unit.maxHealth = 10000;
        return unit;
    }

    /// <summary>Puts a skin set on the swordsmen that the player builds from now on.</summary>
    public static void DressSwordsmenIn(string set)
    {
        SkinData.Purchase(Unit.Type.RIRODODADA, "rirododada" + set, isFree: true);
        SkinData.SetSkin(Unit.Type.RIRODODADA, "rirododada" + set);
    }

    public static List<string> NumbersShown() => [.. Scene.FindAll<HealthTick>().Select(tick => tick.Text)];

    public static bool IsUnlocked(AchievementsData.AchievementType achievement) =>
        AchievementsData.IsUnlocked(achievement.ToString());
}
