using Vividezi.Battle;

namespace Vividezi.Units;

/// <summary>A level on whose ground a summoning zombie can raise the dead.</summary>
public interface IRiserSpawner
{
    /// <summary>Makes a riser climb out of the ground, among the player's soldiers or ahead of them.</summary>
    Unit RiserSpawn(bool insideFriendlyArmy);
}
