namespace Vividezi.Battle.Scenery;

/// <summary>Whom a statue shows: the guardian, an iron knight, a tournament rival in bronze, or the Regent himself.</summary>
public enum StatueStyle { Player, Enemy, Rival, Boss }
