namespace Vividezi.Battle.Scenery;

/// <summary>Where scenery is sorted against the armies.</summary>
static class SceneryDepth
{
    /// <summary>Orders on the ground layer, below shadows and splashes.</summary>
    public const int FieldOrder = -200;
    public const int MasonryOrder = -100;

    /// <summary>A depth nearer than any soldier.</summary>
    public const float InFrontOfField = -5;
}
