/*
 * Plays the boss's entrance as a series of delayed calls. BreakTheStatue starts it and schedules
 * the explosion and the keeper; the keeper's appearance in turn schedules the shock wave, the
 * eruption, the boss and its own removal. WatchTheBreakOut steers the camera meanwhile, reading
 * from giant, keeper and hasErupted how far the scene has come. The delays follow the keeper's
 * clip, so changing one shifts it against the animation.
 */
using Vividezi.Battle;
using Vividezi.Battle.Effects;
using Vividezi.Units;
using static Vividezi.Shell.SoundManager;

namespace Vividezi.Modes.Scripted;

// From the first crack to the boss's arrival. The giant inside the statue is only its keeper, whom the Regent strikes down.
public sealed partial class GiantBossLevel
{
    // Seconds after the break.
    const float ExplosionAt = 5.3f;
    /// <summary>
    /// The times below count from this moment, not from the break: the shock wave comes 8.5 seconds
    /// after the break, the eruption 12.8, the boss 14.8, and the keeper is gone at 18.3.
    /// </summary>
    const float KeeperAt = 6.3f;

    // Seconds after the keeper appears, in step with its clip.
    const float ShockWaveAt = 2.2f;
    const float EruptionAt = 6.5f;
    const float BossAt = 8.5f;
    const float KeeperFelledAt = 9.55f;
    const float KeeperGoneAt = 12;

    const float CameraLeftOfStatue = 4.5f;
    const float BossBehindWall = 2;
    const float ShockWaveDamage = 20;
    const float ShockWaveReach = 5;
    const float ShockWaveStunSeconds = 2;
    const float LeastShockWaveForce = 320;
    const float MostShockWaveForce = 720;
    const float KeeperSlamReach = 3;

    /// <summary>
    /// Set while the keeper's figure is in the scene. Null again with the giant present means that
    /// the break-out is over.
    /// </summary>
    SceneObject? keeper;
    bool hasErupted;

    static Statue Statue => Game.instance.enemyStatue;

    static void FindTargetsToHit(float damage)
    {
        // Loops over a copy, since a hit may kill a unit and a list that changes during the loop
        // would throw.
        foreach (var unit in Game.instance.friendlyTeam.units.ToArray())
        {
            if (unit.X < Statue.X && Vector2.Distance(unit.Position, Statue.Position) < ShockWaveReach)
                HitTarget(unit, damage);
        }
    }

    static void HitTarget(Unit unit, float damage)
    {
        unit.Damage(damage, direction: -1, inflictor: null, isHeadShot: false, isBlockable: true, Unit.DAMAGE_TYPE.NORMAL);
        if (unit.IsDead())
            return;

        // A unit already falling gets no second push, but it is still stunned.
        if (!unit.IsFalling())
            unit.Push(-Vector2.UnitX * Rng.Range(LeastShockWaveForce, MostShockWaveForce));
        unit.Stun(ShockWaveStunSeconds, shouldFall: true);
    }

    void BreakTheStatue()
    {
        // Set at the start of the break, well before the boss exists; giant stays null for another
        // 14.8 seconds.
        hasSpawnedSuperGiant = true;
        Statue.look.Shell!.BreakApart();
        PlayCue(Statue, "GiantStatueBreak", 0.7f);
        KillTheEnemyArmy();

        // Soldiers must not go on hacking at the place where it stood.
        if (!Statue.IsDead())
            Statue.Kill(isHeadShot: false, dir: 1, isSpearHeadShot: false);
        Statue.boxCollider2d.Enabled = false;

        ShowTip("boss_stirs");
        stage.Rumble(ExplosionAt);
        CallAfter(ExplosionAt, ExplosionParticleEffect);
        CallAfter(KeeperAt, SwitchGiantWithSkeletonUnit);
    }

    /// <summary>Holds the camera on the statue, and then on the gate, until the keeper has fallen.</summary>
    void WatchTheBreakOut()
    {
        // Both null is the time before the keeper, so the watch goes on; it ends when the giant is
        // there and the keeper is not.
        if (giant is not null && keeper is null)
            return;

        // Until the boss arrives no selection is allowed to stand. After that, selecting a unit
        // frees the camera.
        if (giant is null)
            Lesson.Deselect();
        if (UserInterface.instance?.unitSelected is null)
            FixCameraToPosition(Game.instance.ClampToCameraRange(hasErupted ? Enemy.wall.X : Statue.X - CameraLeftOfStatue));
    }

    void ExplosionParticleEffect()
    {
        Statue.look.Explosion!.SetActive(true);
        PlayCue(Statue, "GiantStatueBreak2", 0.7f);
        stage.Jolt();
        // Lasts the 1 second until the keeper takes the shell's place, and so covers the exchange.
        stage.Flash(KeeperAt - ExplosionAt);
    }

    void SwitchGiantWithSkeletonUnit()
    {
        Statue.look.Shell!.Owner.SetActive(false);
        var figure = new SkeletonAnimation("giant-leader", "enemy");
        figure.Skeleton.FlipX = true;
        figure.State.SetAnimation(Unit.BodyTrack, "Giant-Emerge", loop: false);
        keeper = Scene.Add(new SceneObject("Keeper") { Position = Statue.Position, Z = Statue.Owner.Z }.With(figure));

        Game.instance.SwitchMusic(AudioClip.Get(data.giantBossMusic));
        CallAfter(ShockWaveAt, HitUnits);
        CallAfter(EruptionAt, backgroundParticleChange);
        CallAfter(BossAt, SpawnGiant);
        CallAfter(KeeperFelledAt, stage.Jolt);
        CallAfter(KeeperGoneAt, HideDeathGiant);
    }

    void HitUnits()
    {
        Game.SpawnEffect("GroundSlam", Statue.Position - Vector2.UnitX * KeeperSlamReach)?.LocalScale = new Vector2(-1, 1);
        PlayCue(Statue, "GiantThump", 1);
        stage.Jolt();
        FindTargetsToHit(ShockWaveDamage);
    }

    void backgroundParticleChange()
    {
        // Turns the camera from the statue to the enemy's wall, where the boss will come out.
        hasErupted = true;
        middlegroundObject?.Get<EffectCue>()?.Fire();
        backgroundObject?.Get<EffectCue>()?.Fire();
        PlayAtCamera("EndExplosion", 6, priority: 1, MIXER_GROUP.DEFAULT);
        // Lasts 2 seconds, up to the boss's arrival.
        stage.Rumble(BossAt - EruptionAt);
        ShowTutorialMessage("boss_decoy");
    }

    void SpawnGiant()
    {
        giant = Enemy.BuildExtra(Unit.Type.GIANT_BOSS);
        giant.FaceDirection(-1);
        // Two units behind the wall, at the statue's height, so that the boss walks out through
        // the gate.
        giant.SetPosition(new Vector2(Enemy.wall.X + BossBehindWall, Statue.Y));
        giant.Attack();
        giant.PlayAnimation("Giant-Attack2", loop: false);
    }

    void HideDeathGiant()
    {
        keeper?.Destroy();
        keeper = null;
        // The boss has been on the field for 3.5 seconds by now, and the ending may already have
        // begun.
        if (!hasStartedWinSequence)
            ShowTip("boss_arrives");
    }
}
