namespace Vividezi.Legacy;

/// <summary>Marks the sash across the card of the skin that is worn.</summary>
public sealed class SkinSash : Component;
