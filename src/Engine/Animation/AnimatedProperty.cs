namespace Vividezi.Engine.Animation;

/// <summary>What an animator can change on an object.</summary>
internal enum AnimatedProperty
{
    X,
    Y,
    Scale,
    ScaleX,
    ScaleY,
    Angle,
    Alpha,
    Active,
}
