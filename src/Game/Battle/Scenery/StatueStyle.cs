namespace Vividezi.Battle.Scenery;

/// <summary>Whom a statue shows: the guardian, the Regent's iron knight, a tournament rival in bronze, or the Regent himself.</summary>
public enum StatueStyle { Player, Enemy, Rival, Boss }
