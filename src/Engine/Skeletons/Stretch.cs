namespace Vividezi.Engine.Skeletons;

/// <summary>Points a hanging bone at a target bone and stretches its picture to meet it, as a bowstring meets the nock.</summary>
internal sealed record Stretch(int Target, float RestLength);
