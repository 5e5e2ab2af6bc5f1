namespace Vividezi.Battle.Scenery;

/// <summary>The stretch of the sky's colours seen before and after a sunset, and the light that it leaves on the land.</summary>
public sealed record SunsetPlan(float InitialOffsetY, float GoalOffsetY, float InitialYScale, float GoalYScale, Color Shade);
