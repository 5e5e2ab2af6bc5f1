using Vividezi.Battle;
using Vividezi.Shell;
using Vividezi.Units;

namespace Vividezi.Modes.Endless;

// Putting zombies on the field, and when.
public sealed partial class DododezOrizo
{
    const int LastUnscaledDay = 4;
    const float AmbushChance = 0.35f;
    const float AmbushDepth = 6;
    const float RiserScatter = 12;
    const float DirtLift = 0.1f;

    const float GroupChance = 0.5f;
    const int LargestGroup = 6;
    const float GroupSpreadSeconds = 2;

    /// <summary>The zombies scheduled for this night.</summary>
    public int numUnitsToSpawn { get; private set; }

    public int numUnitsSpawned { get; private set; }

    /// <summary>Builds one zombie as its kind arrives: a riser out of the ground, any other from the end of the field.</summary>
    public Unit BuildUnit(Unit.Type kind) =>
        kind == Unit.Type.ZOMBIE_RISER ? RiserSpawn(Rng.Chance(AmbushChance)) : SpawnUnit(kind);

    /// <summary>Builds one zombie with this night's strength.</summary>
    public Unit SpawnUnit(Unit.Type kind)
    {
        var zombie = Horde.BuildUnit(kind, includePopulation: true);
        int steps = Math.Max(0, currentDay - LastUnscaledDay) / data.scalingPeriod;
        float strength = MathF.Pow(data.scalingFactor, steps);
        zombie.SetMultipliers(strength, strength);
        return zombie;
    }

    public Unit RiserSpawn(bool insideFriendlyArmy)
    {
        var riser = (Zombie)SpawnUnit(Unit.Type.ZOMBIE_RISER);
        float from = insideFriendlyArmy
            ? Army.averageMilitaryPositionX - AmbushDepth
            : Horde.mostForwardUnit?.X ?? Horde.averageMilitaryPositionX;
        var grave = new Vector2(Math.Max(from + RiserScatter * Rng.Value, Army.wall.X), Game.FieldY(Rng.Value));
        riser.SetPosition(grave);

        var dirt = AssetCache.GetEffect("DirtRise");
        dirt.Position = grave + new Vector2(0, DirtLift);
        Game.SetRenderLayer(dirt, grave.Y - DirtLift);
        SoundManager.PlayRandomSound(
            "ZombieRiseDirt", Owner.Position, 1, onlyIfOnScreen: false, priority: 128, SoundManager.MIXER_GROUP.DEFAULT);
        riser.KnockBackAroundRise();
        return riser;
    }

    /// <summary>The part of the spawn window in which a group sets out, by the kind at its head.</summary>
    static (float From, float To) ArrivalShare(Unit.Type head) => head switch
    {
        Unit.Type.ZOMBIE_RISER => (0, 0.75f),
        Unit.Type.ZOMBIE_RUNNER => (0.25f, 1),
        Unit.Type.ZOMBIE_LEADER or Unit.Type.ZOMBIE_TANK_LEADER => (0, 0.25f),
        _ => (0, 1),
    };

    /// <summary>Schedules the night's wave in small groups; between two groups some zombies stay in their graves.</summary>
    void SpawnWave(float timeToSpawnOver, float delay)
    {
        Log.Info("Spawn wave");
        var wave = PickWaveToSpawn(currentDay);
        int next = 0;
        while (next < wave.Count)
        {
            if (!Rng.Chance(GroupChance))
            {
                next++;
                continue;
            }

            int size = Math.Min(wave.Count - next, Rng.Range(1, LargestGroup + 1));
            Log.Info($"Spawn a group wave of size: {size}");
            var (from, to) = ArrivalShare(wave[next]);
            float start = delay + Rng.Range(from, to) * timeToSpawnOver;
            foreach (var kind in wave.GetRange(next, size))
                Run(BuildUnitDelayed(kind, start + GroupSpreadSeconds * Rng.Value));

            next += size;
        }
    }

    IEnumerable<Wait> BuildUnitDelayed(Unit.Type type, float delay)
    {
        numUnitsToSpawn++;
        yield return Wait.Seconds(delay);
        numUnitsSpawned++;
        BuildUnit(type);
    }
}
