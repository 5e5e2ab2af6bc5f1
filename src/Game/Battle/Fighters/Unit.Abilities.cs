using Vividezi.PlayerData;
using static Vividezi.Shell.SoundManager;

namespace Vividezi.Battle;

// What the abilities of the kinds have in common.
public partial class Unit
{
    const string HandBone = "minerarm4";
    const float EffortSoundDelay = 0.7f;
    const float LeastKnockBack = 4;
    const float MostKnockBack = 9;
    const float AuraDepthInFront = 0.01f;

    /// <summary>Where projectiles leave from.</summary>
    protected Vector2 HandPosition => skeletonAnimation.BonePosition(HandBone);

    /// <summary>Whether another unit stands on the side that this one faces.</summary>
    public bool Faces(Unit other) => DirectionTo(other) == directionFacing;

    /// <summary>The level of an upgrade for this unit: upgrades strengthen only the player's side.</summary>
    protected int UpgradeLevel(string upgrade) => IsFriendly ? CampaignData.GetUpgradeLevel(upgrade) : 0;

    /// <summary>Plays the sound of an ability, more prominently for the player's side.</summary>
    protected void PlayAbilitySound(string group, float volume = 1, bool onlyIfOnScreen = true) =>
        PlaySound(group, volume, priority: 200, IsFriendly ? MIXER_GROUP.DUCK1 : MIXER_GROUP.DUCK2, onlyIfOnScreen);

    /// <summary>Plays the grunt of a leap or a throw once its wind-up is over.</summary>
    protected void PlayEffortSound(string group) => Run(EffortSound(group));

    /// <summary>Shows that a hit was turned aside altogether.</summary>
    protected void ShowBlockedHit()
    {
        FloatingLabel.Show(FloatingLabel.BlockTick, LabelPosition, Localization.Get("Block"));
        Game.SpawnEffect("BlockSpark", Bounds.Center + new Vector2(directionFacing * stats.hitBox.X / 2, 0));
        PlaySound("ImpactShield", 0.4f, priority: 253, MIXER_GROUP.DUCK3, onlyIfOnScreen: true);
    }

    /// <summary>Sends a victim flying and leaves it stunned.</summary>
    protected void KnockDown(Unit victim, float stunSeconds)
    {
        if (!victim.IsFalling())
            victim.Push(new Vector2(DirectionTo(victim) * stats.attackPushPower * Rng.Range(LeastKnockBack, MostKnockBack), 0));

        victim.Stun(stunSeconds, shouldFall: true);
    }

    /// <summary>Carries the unit forward for one physics step of a leap.</summary>
    protected void Leap(float power, bool hasLanded)
    {
        if (!hasLanded)
            Drag = runningDrag;

        Push(new Vector2(power * directionFacing, 0));
    }

    /// <summary>Shows or hides the look of a power on the unit.</summary>
    protected void ShowAura(SceneObject aura, bool isShown)
    {
        aura.SetActive(isShown);
        if (isShown)
            Game.SetRenderLayer(aura, Y - AuraDepthInFront);
    }

    /// <summary>Plays a pooled effect at the unit's depth.</summary>
    protected SceneObject ShowEffect(string name, Vector2 position)
    {
        var effect = AssetCache.GetEffect(name);
        effect.Position = position;
        Game.SetRenderLayer(effect, Y - AuraDepthInFront);
        return effect;
    }

    IEnumerable<Wait> EffortSound(string group)
    {
        yield return Wait.RealSeconds(EffortSoundDelay);
        PlayAbilitySound(group);
    }
}
