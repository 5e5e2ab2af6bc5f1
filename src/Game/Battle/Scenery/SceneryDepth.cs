namespace Vividezi.Battle.Scenery;

/// <summary>Where scenery is sorted against the armies.</summary>
static class SceneryDepth
{
    /// <summary>Orders on the ground layer, below shadows and splashes.</summary>
    public const int FieldOrder = -200;
    public const int MasonryOrder = -100;

    /// <summary>The fallen lie on the paving, under the splashes of the fight that goes on over them.</summary>
    public const int FallenOrder = -50;

    /// <summary>A depth nearer than any soldier.</summary>
    public const float InFrontOfField = -5;
}
