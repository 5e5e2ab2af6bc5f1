namespace Vividezi.Engine.Skeletons;

/// <summary>One animated property of one bone.</summary>
/// <param name="Index">Its place in a pose.</param>
internal sealed record ClipChannel(string Bone, int Index, Func<float, float> ValueAt);
