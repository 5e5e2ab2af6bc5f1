/*
 * Runs the spear's cycle from throw to return. ThrowSpear only starts the clip; the spear leaves
 * the hand when Hit finds that clip playing and calls SpawnSpear. From then on hasThrownSpear
 * makes the physics step call UpdateSideArm, which puts a sword in the empty hand and later
 * restores the spear and the full reach.
 */
using Vividezi.PlayerData;

namespace Vividezi.Units;

// Throwing the spear, and getting a new one.
public sealed partial class Vezozize
{
    const float ThrowEnd = 0.95f;
    const float ThrowAngle = 5;
    const float SwordReachShare = 0.85f;
    const float DrawSwordSeconds = 11f / 30;
    const float SpearReturnSeconds = 10;

    bool hasThrownSpear;
    float timeSpearThrown;
    string? spearToReattach;

    Slot WeaponSlot => skeletonAnimation.Skeleton.FindSlot(SLOT_WEAPON)!;

    bool SpearReturnsByItself => prefabType == Type.VEZOZIZE_GOLD || team.HasAvatar(TournamentData.AvatarType.VEZOZIZE);

    /// <summary>Winds up a throw; false when the spear is out or the soldier is busy.</summary>
    public bool ThrowSpear()
    {
        if (hasThrownSpear || !CanAttack())
            return false;

        if (IsSteeredByPlayer)
            AchievementsData.Unlock(AchievementsData.AchievementType.THROW_A_SPEAR);

        // Hit does nothing while this flag is set, so a flag left from the last blow would let the
        // clip play without releasing a spear.
        hasHit = false;
        PlayAnimation(stats.spearThrowAnimation, loop: false);
        PlayEffortSound("VezozizeJumpAttack");
        return true;
    }

    public bool IsCanThrowSpear() => !hasThrownSpear;

    public bool IsThrowingSpear() => IsPlaying(stats.spearThrowAnimation, ThrowEnd);

    void SpawnSpear()
    {
        float damage = stats.spearDamage * (IsSteered ? stats.userControlledDamageMultiplier : 1);
        Arrow spear = Arrow.Take(Arrow.Spear, team, damage, HandPosition, Y);
        if (prefabType == Type.VEZOZIZE_GOLD)
            spear.Gild();
        spear.Init(Arrow.Heading(ThrowAngle, directionFacing), drawPower: 1, this);

        // The attachment must be read before the slot is emptied, as UpdateSideArm puts this same
        // one back.
        spearToReattach = WeaponSlot.Attachment;
        WeaponSlot.Attachment = null;
        hasThrownSpear = true;
        timeSpearThrown = Time.Now;
        attackRangeMultiplier = SwordReachShare;
    }

    void UpdateSideArm()
    {
        float secondsSinceThrow = Time.Now - timeSpearThrown;
        if (secondsSinceThrow < DrawSwordSeconds)
            return;

        // The hand stays empty for 11/30 s, about 0.37, even behind the wall. After that the wall
        // returns the spear at once; elsewhere the sword is held, and only a soldier whose spear
        // returns by itself gets it back, after 10 s.
        if (team.IsBehindWall(X) || (secondsSinceThrow > SpearReturnSeconds && SpearReturnsByItself))
        {
            WeaponSlot.Attachment = spearToReattach;
            attackRangeMultiplier = 1;
            hasThrownSpear = false;
        }
        else
        {
            PullOutSword();
        }
    }

    /// <summary>
    /// Fills the slot only when it is empty, so calling it on each step changes nothing once the
    /// sword is out.
    /// </summary>
    void PullOutSword() => WeaponSlot.Attachment ??= stats.sword;
}
