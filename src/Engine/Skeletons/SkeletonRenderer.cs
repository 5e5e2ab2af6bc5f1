namespace Vividezi.Engine.Skeletons;

/// <summary>Plays and shows a figure with its feet on the object.</summary>
public abstract class SkeletonRenderer : Renderer
{
    /// <summary>How many of its own heights a clip may carry a figure or its weapon away from its feet.</summary>
    const float FarthestReach = 2.5f;

    /// <summary>Pixels below the feet at which a buried figure is cut off, so that its outline and shadow stay whole.</summary>
    const float GroundDepth = 6;

    readonly float unitsPerPixel;

    private protected SkeletonRenderer(string rig, string? skin, float unitsPerPixel)
    {
        Skeleton = new Skeleton(SkeletonData.Load(rig), skin);
        this.unitsPerPixel = unitsPerPixel;
    }

    public Skeleton Skeleton { get; }

    public AnimationState State => Skeleton.State;

    public float TimeScale { get; set; } = 1;

    /// <summary>A hidden figure goes on playing and raising events.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>The extent of the figure when it stands.</summary>
    public Rect Bounds => new Rect(-Size.X / 2, 0, Size.X, Size.Y).Transformed(Placement);

    Vector2 Size => Skeleton.Data.Size * Skeleton.Data.Scale;

    Matrix3x2 Placement => Matrix3x2.CreateScale(unitsPerPixel) * Owner.WorldMatrix;

    public Vector2 BonePosition(string bone) => Vector2.Transform(Skeleton.BonePosition(bone), Placement);

    public void Advance(float seconds) => State.Update(seconds * TimeScale);

    public override void Draw(DrawList list)
    {
        var placement = Placement;
        var reach = Size.Y * FarthestReach;
        var aboveGround = new Rect(-reach, -GroundDepth, 2 * reach, reach).Transformed(placement);
        if (!Visible || !list.IsVisible(aboveGround))
            return;

        var isBuried = State.GetCurrent(0)?.Clip.IsBuried == true;
        if (isBuried)
            list.PushClip(aboveGround);

        Skeleton.Draw(list, placement, Tint);
        if (isBuried)
            list.PopClip();
    }
}
