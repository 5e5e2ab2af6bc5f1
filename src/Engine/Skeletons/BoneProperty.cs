namespace Vividezi.Engine.Skeletons;

/// <summary>What a clip can animate on a bone. Only the first three pass on to the bone's children.</summary>
internal enum BoneProperty
{
    Angle,
    X,
    Y,
    Width,
    Length,

    /// <summary>The opacity of the bone's pictures; on the first bone, of the whole figure.</summary>
    Alpha,

    /// <summary>How firmly a limb that reaches for this bone holds on: 0 leaves the limb to its own angles.</summary>
    Hold,
}
