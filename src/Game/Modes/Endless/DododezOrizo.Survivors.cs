using Vividezi.Battle;
using Vividezi.PlayerData;

namespace Vividezi.Modes.Endless;

// The army that is carried from night to night.
public sealed partial class DododezOrizo
{
    /// <summary>The index of the night whose end earns Vevodid his achievement.</summary>
    const int VevodidsTenthNight = 9;

    const string FallenWizardHelm = "skins/leaf/zevirove-leaf/zevirove-hat-leaf-3";
    const string FallenWizardStaff = "skins/leaf/zevirove-leaf/zevirove-staff-leaf-3";

    static readonly Vector2 fallenWizardOffset = new(0.5f, 1);

    /// <summary>The first night's army, with each one's place relative to the statue.</summary>
    static readonly (Unit.Type Kind, Vector2 Offset)[] firstWatch =
    [
        (Unit.Type.MINER, new(-2, 0)),
        (Unit.Type.VEZOZIZE_VEVODID, new(4, 0)),
        (Unit.Type.ARCHER, new(3, 1)),
        (Unit.Type.RIRODODADA_DODODEZ_ORIZO, new(3, 3)),
        (Unit.Type.VEZOZIZE_GOLD, new(5, -0.5f)),
    ];

    static void MusterFirstWatch()
    {
        foreach (var (kind, offset) in firstWatch)
        {
            var place = Army.statue.Position + offset;
            Army.BuildUnit(kind, includePopulation: true).SetPosition(place with { Y = Math.Min(place.Y, Game.BATTLEFIELD_TOP) });
        }

        LayFallenWizard(Army.statue.Position + fallenWizardOffset);
    }

    static void LayFallenWizard(Vector2 place)
    {
        Unit wizard = Unit.CreateUnit(Unit.Type.ZEVIROVE);
        var figure = wizard.skeletonAnimation;
        figure.Skeleton.SetAttachment("helm", FallenWizardHelm);
        figure.Skeleton.SetAttachment("weapon", FallenWizardStaff);
        var death = figure.State.SetAnimation(0, wizard.stats.deathAnimations[0], loop: false);
        death.MixDuration = 0;
        death.TrackTime = death.AnimationEnd;

        wizard.SetPosition(place);

        // This depth adds to the figure's own, so he lies in state on the plinth instead of behind it.
        Game.SetRenderLayer(wizard.Owner, place.Y);
        wizard.Enabled = false;
        wizard.rigidbody2d!.IsKinematic = true;
        wizard.boxCollider2d.Enabled = false;
    }

    static void RestoreSurvivors()
    {
        var saved = DododezOrizoData._units;
        for (int i = 0; i < saved.units.Length; i++)
        {
            if (saved.units[i] != Unit.Type.STATUE)
                Wound(Army.BuildUnit(saved.units[i], includePopulation: true), saved.healthLoss.ElementAtOrDefault(i));
        }

        Army.gold = DododezOrizoData._gold;
        Wound(Army.statue, DododezOrizoData._statueHealthLost);
    }

    /// <summary>Whoever lived to see the sunrise is alive at dusk, whatever has become of its greatest health.</summary>
    static void Wound(Unit unit, float loss) => unit.health = Math.Max(1, unit.maxHealth - loss);

    static void SaveSurvivors()
    {
        var survivors = Army.units.FindAll(unit => unit.type != Unit.Type.MINION);
        if (DododezOrizoData._currentDay == VevodidsTenthNight && survivors.Exists(IsVevodid))
            AchievementsData.Unlock(AchievementsData.AchievementType.DODODEZ_ORIZO_VEVODID_LIVES);

        DododezOrizoData._units = new DododezOrizoData.Units
        {
            units = [.. survivors.Select(unit => unit.prefabType)],
            healthLoss = [.. survivors.Select(unit => unit.maxHealth - unit.health)],
        };
        DododezOrizoData._gold = Army.gold + Army.buildQueue.Sum(entry => Unit.GetUnitData(entry.type)!.cost);
        DododezOrizoData._statueHealthLost = Army.statue.maxHealth - Army.statue.health;
    }

    static bool IsVevodid(Unit unit) => unit.prefabType == Unit.Type.VEZOZIZE_VEVODID;
}
