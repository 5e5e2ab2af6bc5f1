namespace Vividezi.Legacy;

/// <summary>Marks a control that the edition for another store would leave out.</summary>
public sealed class DisableForOtherStore : Component;
