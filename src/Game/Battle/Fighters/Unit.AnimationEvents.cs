/*
 * Responds to the named events in a unit's clips, so blows, mining strokes and sounds follow the
 * animation and not a timer. OnAnimationEvent sorts each event by name: a hit goes to Hit, which
 * deals the damage, and giants first shake the ground through SlamTheGround. Sound events carry
 * the sound's name in their text and pass through PlayClipSound, which adapts footsteps to the
 * kind of unit.
 */
using static Vividezi.Shell.SoundManager;

namespace Vividezi.Battle;

// What the events in a unit's clips set off.
public partial class Unit
{
    const float GiantLeaderSlamScale = 1.7f;
    const float GiantBossSlamScale = 1.9f;
    const float OverheadSlamReach = 1.8f;
    const float SweepSlamReach = 2.2f;
    const float StompReach = 0.7f;

    /// <summary>A stroke of the pick lands.</summary>
    protected virtual void Mine()
    {
    }

    void OnAnimationEvent(TrackEntry entry, SkeletonEvent happened)
    {
        switch (happened.Name)
        {
            case "Hit" or "hit":
                if (type is Type.GIANT or Type.GIANT_LEADER or Type.GIANT_BOSS)
                    SlamTheGround();
                Hit();
                break;
            case "Mine":
                Mine();
                break;
            case "Sound" when !string.IsNullOrEmpty(happened.Text):
                // Line breaks are stripped so the text matches a sound name, and a number of 0, as
                // on an event that sets none, plays at full volume 1.
                PlayClipSound(happened.Text.ReplaceLineEndings(""), happened.Number == 0 ? 1 : happened.Number);
                break;
        }
    }

    void SlamTheGround()
    {
        float size = type switch
        {
            Type.GIANT_LEADER => GiantLeaderSlamScale,
            Type.GIANT_BOSS => GiantBossSlamScale,
            _ => 1,
        };
        // Size scales the two attacks but not the stomp: a leader's overhead slam lands 1.7 * 1.8
        // = 3.06 ahead, while a stomp stays at 0.7. Another clip, or none, puts the effect at the
        // unit's feet.
        float reach = Track()?.Name switch
        {
            "Giant-Attack" => size * OverheadSlamReach,
            "Giant-Attack2" => size * SweepSlamReach,
            "Giant-Stomp" => StompReach,
            _ => 0,
        };

        PlaySound("GiantThump", 0.6f, priority: 100, MIXER_GROUP.DUCK1);
        var slam = AssetCache.GetEffect("GroundSlam");
        slam.Position = new Vector2(X + directionFacing * reach, Y);
        slam.LocalScale = new Vector2(directionFacing, 1);
        Game.SetRenderLayer(slam, Y);
    }

    void PlayClipSound(string group, float volume)
    {
        if (group == "Step")
        {
            // Giants sound their heavy step in addition to the grass step, which plays below for
            // every kind.
            group = "FootstepGrass";
            if (type == Type.GIANT)
                PlaySound("FootstepGiant", volume, priority: 255, MIXER_GROUP.DUCK3);
            else if (type is Type.GIANT_BOSS or Type.GIANT_LEADER)
                PlaySound("FootstepBossGiant", volume, priority: 255, MIXER_GROUP.DUCK1);
        }

        PlaySound(group, volume, priority: 200, MIXER_GROUP.DUCK2);
    }
}
