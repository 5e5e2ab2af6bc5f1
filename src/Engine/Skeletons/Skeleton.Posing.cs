/*
 * Works out where the bones of a figure are and draws its pictures there. BonePosition and Draw
 * each call Evaluate first, which refills the shared pose array from the rest pose and the playing
 * clips, then places the bones in index order. Limbs that reach and bones that stretch write their
 * angles back into that array, so later steps read the corrected values.
 */
namespace Vividezi.Engine.Skeletons;

public sealed partial class Skeleton
{
    const int RootBone = 0;
    const float FaintestAlpha = 0.01f;

    readonly float[] pose;

    Vector2 FacingScale => new(FlipX ? -Data.Scale : Data.Scale, Data.Scale);

    /// <summary>Where a bone is now, in pixels from the figure's feet, with the rig's scale and the facing applied.</summary>
    public Vector2 BonePosition(string name)
    {
        var bone = FindBone(name) ?? throw Missing("bone", name);
        Evaluate();
        return bone.Position * FacingScale;
    }

    /// <summary>Draws the figure through a matrix that takes pixels from its feet to wherever the list draws.</summary>
    public void Draw(DrawList list, in Matrix3x2 placement, Color tint)
    {
        Evaluate();
        // Cleared for each drawing, so that a picture keyed by a clip does not outlast it.
        foreach (var slot in slots)
            slot.Keyed = AttachmentKey.SlotsOwn;

        State.ApplyAttachments(slots);
        var figure = Matrix3x2.CreateScale(FacingScale) * placement;
        tint = tint.Faded(Value(RootBone, BoneProperty.Alpha));
        foreach (var slot in slots)
        {
            var index = slot.Data.Bone;
            var alpha = Value(index, BoneProperty.Alpha);
            if (alpha < FaintestAlpha || slot.Picture is not { } picture)
                continue;

            var bone = bones[index];
            var across = bone.Axis * Value(index, BoneProperty.Width);
            var along = bone.Axis * Value(index, BoneProperty.Length);
            // The first row is the picture's x axis and the second its y axis, a quarter turn on.
            // Width and Length scale only the bone's own pictures, since Carry places children by
            // the unscaled Axis.
            var local = new Matrix3x2(across.X, across.Y, -along.Y, along.X, bone.Position.X, bone.Position.Y);
            var shade = slot.Data.Shade;
            list.Sprite(picture, local * figure, new Color(tint.R * shade, tint.G * shade, tint.B * shade, tint.A * alpha));
        }
    }

    ref float Value(int bone, BoneProperty property) => ref pose[BoneData.Channel(bone, property)];

    void Evaluate()
    {
        // A clip writes only its own channels, and TurnTowards adds to what it finds, so leftovers
        // from the last evaluation would pile up.
        Data.RestPose.CopyTo(pose, 0);
        State.ApplyBones(pose);
        for (var i = 0; i < bones.Length; i++)
        {
            var bone = bones[i];
            var data = bone.Data;
            var offset = data.Offset + new Vector2(Value(i, BoneProperty.X), Value(i, BoneProperty.Y));
            // The parent has a lower index and is already placed and turned. This position must be
            // set before the limb and stretch steps, which measure from it.
            bone.Position = data.Parent == BoneData.None ? offset : bones[data.Parent].Carry(offset);
            if (data.Reach is { } reach)
                BendLimb(i, reach);
            if (data.Stretch is { } stretch)
                StretchBone(i, stretch);

            // An angle set from code replaces even one found by reach or stretch, but the frame's
            // share is still added.
            bone.TurnTo(FrameAngle(i) + (bone.PosedRotation ?? Value(i, BoneProperty.Angle)));
        }
    }

    float FrameAngle(int bone) =>
        bones[bone].Data is { Frame: not BoneData.None } data ? bones[data.Frame].Angle * data.FrameShare : 0;

    void BendLimb(int upper, Reach reach)
    {
        var hold = Value(reach.Target, BoneProperty.Hold);
        if (hold <= 0)
            return;

        var target = bones[reach.Target];
        var toTarget = target.Position - bones[upper].Position;
        // A bone's length is the offset of the next one in the limb, as the rig defines it; X and
        // Y from clips do not count.
        var angles = reach.Solve(toTarget, bones[reach.Lower].Data.Offset.Length(), bones[reach.End].Data.Offset.Length());
        TurnTowards(upper, angles.Upper, hold);
        TurnTowards(reach.Lower, angles.Lower, hold);
        TurnTowards(reach.End, target.Angle, hold);
    }

    /// <summary>Turns a bone the short way round, and at once: the next link may measure its angle from it.</summary>
    void TurnTowards(int bone, float angle, float share)
    {
        var frame = FrameAngle(bone);
        ref var own = ref Value(bone, BoneProperty.Angle);
        var turn = angle - frame - own;
        // From 170 to -170 the turn is -340, which becomes 20. A share of 1 ends at 190, the same
        // direction, and a share of 0.5 at 180.
        own += (turn - 360 * MathF.Round(turn / 360)) * share;
        bones[bone].TurnTo(frame + own);
    }

    void StretchBone(int bone, Stretch stretch)
    {
        var toTarget = bones[stretch.Target].Position - bones[bone].Position;
        // The frame's angle is taken off because Evaluate adds it again. With a rest length of 20,
        // a target 30 away gives a Length of 1.5.
        Value(bone, BoneProperty.Angle) = Reach.HangingAngle(toTarget) - FrameAngle(bone);
        Value(bone, BoneProperty.Length) = toTarget.Length() / stretch.RestLength;
    }
}
