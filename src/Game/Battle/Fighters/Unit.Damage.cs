/*
 * Turns a hit into lost health, with its sounds, numbers, wounds and skin perks. Damage runs the
 * steps in a fixed order: sounds, multipliers, the number shown, the division by the victim's
 * toughness, perks, then the loss of health and perhaps death. Suffer enters the same path without
 * an inflictor, which leaves out whatever depends on one, such as perks, wounds and the bonus from
 * behind. The times stamped on the way let other code ask whether the unit or its team was hit
 * lately.
 */
using Vividezi.Battle.Effects;
using Vividezi.PlayerData;
using static Vividezi.PlayerData.AchievementsData;
using static Vividezi.Shell.SoundManager;

namespace Vividezi.Battle;

// Taking a hit.
public partial class Unit
{
    const float BONUS_TO_ZOMBIE_RATIO = 1.3f;
    const float LIFESTEAL_RATIO = 0.1f;
    const float SKIN_DAMAGE_REFLECT = 0.2f;
    const float BlockedDamageFactor = 0.3f;
    const float FromBehindDamageFactor = 2;
    const float UnderAttackSeconds = 2;

    /// <summary>What caused a hit: a blow, fire or reflection, a blow boosted against a zombie, or poison.</summary>
    public enum DAMAGE_TYPE { NORMAL, FIRE, CRIT, POISON }

    /// <summary>
    /// Negative infinity keeps a unit that was never hit from counting as under attack at the start
    /// of a battle.
    /// </summary>
    float lastDamagedTime = float.NegativeInfinity;

    public bool IsBeingDamaged() => Time.Now - lastDamagedTime < UnderAttackSeconds;

    public virtual bool CanReceiveReflectDamage() => true;

    /// <summary>Takes a hit. Every source of damage comes through here.</summary>
    /// <param name="amount">The damage before any multiplier.</param>
    /// <param name="direction">The way the blow goes; 0 for one that has none.</param>
    /// <param name="inflictor">None for powers and status effects.</param>
    /// <param name="isHeadShot">Chooses the death, should the hit kill.</param>
    /// <param name="isBlockable">Whether a kind with a chance to block may use it.</param>
    /// <param name="damageType">What caused the hit.</param>
    public virtual void Damage(
        float amount, int direction, Unit? inflictor, bool isHeadShot, bool isBlockable, DAMAGE_TYPE damageType)
    {
        // A dead unit takes no more hits, so one death is not counted or played twice.
        if (IsDead() || Game.instance.isLeaving)
            return;

        // Fire is silent, and so is reflected damage, which arrives as fire.
        if (damageType != DAMAGE_TYPE.FIRE)
            PlayHitSounds(inflictor);

        amount *= BlowMultiplier(direction, inflictor);
        lastDamagedTime = Time.Now;
        team?.lastTeamDamagedTime = Time.Now;
        // Only a normal blow is raised to a crit; fire and poison keep their type and get no
        // bonus.
        if (damageType == DAMAGE_TYPE.NORMAL && isZombie && inflictor?.GetCurrentSkin().hasBonusToZombie == true)
        {
            damageType = DAMAGE_TYPE.CRIT;
            amount *= BONUS_TO_ZOMBIE_RATIO;
        }

        // Shown before toughness is divided out, so the number tells the strength of the blow and
        // not the health lost. A blow of 10 from behind on a zombie, with the bonus skin and other
        // factors at 1, shows 10 * 2 * 1.3 = 26; with a health multiplier of 2 it then takes 13.
        ShowDamageNumber(amount, direction, inflictor, damageType);
        amount /= healthMutliplier;
        if (team is { IsFriendly: false })
            amount /= Game.instance.difficultyModifers.health;

        if (inflictor is not null)
        {
            ShowWound(inflictor);
            // Runs before the health is taken, so perks work on a killing blow too, and the amount
            // they see is already divided by toughness.
            ApplySkinPerks(amount, direction, inflictor);
        }

        health -= amount;
        // Makes the health bar appear for a while, as UpdateHealthBar measures from this time.
        lastHealthChange = Time.Now;
        if (!IsDead())
            return;

        if (inflictor is { IsSteeredByPlayer: true })
            UpdateAchievementsForUnitControlledKills(inflictor);

        Kill(isHeadShot, direction, isSpearHeadShot: isHeadShot && inflictor?.type == Type.VEZOZIZE);
    }

    static HealthTick.DisplayType DisplayTypeFromDamageType(DAMAGE_TYPE damageType) => damageType switch
    {
        DAMAGE_TYPE.FIRE => HealthTick.DisplayType.FIRE,
        DAMAGE_TYPE.CRIT => HealthTick.DisplayType.CRIT,
        DAMAGE_TYPE.POISON => HealthTick.DisplayType.POISON,
        _ => HealthTick.DisplayType.NORMAL,
    };

    static void UpdateAchievementsForUnitControlledKills(Unit inflictor)
    {
        // Called for every kill by a steered unit, not just the first; kinds not listed here
        // unlock nothing.
        switch (inflictor.type)
        {
            case Type.RIRODODADA:
                TasksAndSeasonsRewardData.SetIsFirstKillBySword();
                // The task above counts any such kill, but the achievement also needs the first
                // sword upgrade.
                if (CampaignData.GetUpgradeLevel(CampaignData.U_RIRODODADA_SWORD) >= 1)
                    Unlock(AchievementType.FIRST_KILL_AS_RIRODODADA);
                break;
            case Type.VEZOZIZE:
                TasksAndSeasonsRewardData.SetIsFirstKillByVezozize();
                Unlock(AchievementType.FIRST_KILL_AS_VEZOZIZE);
                break;
            case Type.ARCHER:
                Unlock(AchievementType.FIRST_KILL_AS_ARCHER);
                break;
            case Type.ZEVIROVE:
                Unlock(AchievementType.FIRST_KILL_AS_ZEVIROVE);
                break;
            case Type.GIANT:
                Unlock(AchievementType.FIRST_KILL_AS_GIANT);
                break;
        }
    }

    /// <summary>Takes damage that nobody deals and nothing blocks.</summary>
    void Suffer(float amount, int direction, DAMAGE_TYPE damageType) =>
        Damage(amount, direction, inflictor: null, isHeadShot: false, isBlockable: false, damageType);

    float BlowMultiplier(int direction, Unit? inflictor)
    {
        // Difficulty works on both sides in different places: here it scales what friendly units
        // take, while in Damage it divides what hostile units lose.
        float multiplier = IsFriendly ? Game.instance.difficultyModifers.damage : 1;
        if (CanBlockAttack())
            multiplier *= BlockedDamageFactor;
        // Powers and status effects stop here, with only difficulty and guard applied.
        if (inflictor is null)
            return multiplier;

        multiplier *= inflictor.damageMultiplier;
        // A blow that travels the way the victim faces has come from behind. One with direction 0
        // matches neither facing, and a statue has no weak side.
        if (direction == directionFacing && type != Type.STATUE)
        {
            multiplier *= FromBehindDamageFactor;
            if (inflictor.IsSteeredByPlayer)
                Unlock(AchievementType.DAMAGE_FROM_BEHIND);
        }

        if (inflictor.IsSteered && type != Type.BARRICADE)
            multiplier *= inflictor.stats.userControlledDamageMultiplier;

        return multiplier;
    }

    void ApplySkinPerks(float amount, int direction, Unit inflictor)
    {
        if (GetCurrentSkin().hasDamageReflect && inflictor.CanReceiveReflectDamage())
        {
            // Goes back without an inflictor, so it cannot be reflected again and two units with
            // this skin do not hit each other without end. A loss of 20 returns 4 before the
            // attacker's own multipliers.
            inflictor.Suffer(amount * SKIN_DAMAGE_REFLECT, direction, DAMAGE_TYPE.FIRE);
            Log.Info($"Damge reflect on: {inflictor.type}");
        }

        // From here on the attacker's skin counts, where the reflection above came from the
        // victim's.
        var perks = inflictor.GetCurrentSkin();
        if (perks.hasUserControlledBurn && inflictor.IsSteered)
            Burn();
        if (perks.hasSlowWhenDamageEnemy)
            Slow();
        if (perks.hasUserControlledFreeze && inflictor.IsSteeredByPlayer)
            Freeze();
        // The fraction is cut off: a loss of 25 gives 2 and one below 10 gives nothing. The health
        // is only noted here and healed later by ApplyLifeSteal.
        if (perks.hasLifeSteal && inflictor.health < inflictor.maxHealth)
            inflictor.AddLifeSteal((int)(amount * LIFESTEAL_RATIO));
    }

    void PlayHitSounds(Unit? inflictor)
    {
        PlaySound(stats.painSound, 1.5f, priority: 200, MIXER_GROUP.DUCK2);
        if (!IsStructure)
            PlaySound("ImpactFlesh", 0.3f, priority: 255, MIXER_GROUP.DUCK2);

        if (inflictor is not null)
        {
            // The bash is known only by the clip that the attacker is playing at this moment, so
            // renaming that clip would bring back the ordinary strike sound.
            bool isShieldBash = inflictor.type is Type.VEZOZIZE or Type.VEZOZIZE_GOLD or Type.VEZOZIZE_ELITE
                && inflictor.IsPlaying("Vezozize-Block-Attack2");
            PlaySound(isShieldBash ? "StrikeShield" : inflictor.stats.strikeSound, 0.3f, priority: 254, MIXER_GROUP.DUCK2);
        }

        PlaySound(IsStructure ? "ImpactStone" : stats.impactSound, 0.4f, priority: 253, MIXER_GROUP.DUCK2);
    }

    void ShowDamageNumber(float amount, int direction, Unit? inflictor, DAMAGE_TYPE damageType)
    {
        var position = LabelPosition;

        // A barricade spans every row, so its number rises where the blow fell.
        if (type == Type.BARRICADE && inflictor is not null)
            position.Y = inflictor.Y;

        var display = DisplayTypeFromDamageType(damageType);
        // The fraction is dropped, so 26.9 shows as 26. A crit is marked by its display type,
        // which is why isCrit stays false.
        HealthTick.Spawn().init(direction, position, Numerals.Of((int)amount), display, isCrit: false);
    }

    void ShowWound(Unit inflictor)
    {
        if (!IsStructure)
        {
            Blood.Spawn(Position).SetBloodEffect(IsFriendly ? Blood.Of.Friend : isZombie ? Blood.Of.Zombie : Blood.Of.Enemy);
            // Placed on the edge of the hit box that faces the attacker: with a box 1.2 wide, 0.6
            // from the centre.
            Game.SpawnEffect("Hit", Bounds.Center + new Vector2(DirectionTo(inflictor) * stats.hitBox.X / 2, 0));
        }
        else if (StoneParticleSystem.instance?.particleSystem is { } rubble)
        {
            // One particle system serves all structures, so it has to be moved and layered before
            // it emits.
            rubble.Owner.Position = Position;
            Game.SetRenderLayer(rubble.Owner, Y);
            rubble.Emit(CosmeticRng.Range(1, 3));
        }
    }
}
