using Vividezi.Battle;

namespace Vividezi.Units;

/// <summary>A statue decides nothing.</summary>
public sealed class StatueAi(Unit unit) : Ai(unit)
{
    public override void Update()
    {
    }
}
