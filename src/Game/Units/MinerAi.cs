using Vividezi.Battle;

namespace Vividezi.Units;

// PENDING(units)
/// <summary>Puts mining before fighting.</summary>
public sealed class MinerAi(Miner miner) : Ai(miner)
{
    public Mine? currentMine;
}
