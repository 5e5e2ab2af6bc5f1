using Vividezi.Battle;

namespace Vividezi.Units;

/// <summary>The decision maker of a statue or a barricade, which decides nothing.</summary>
public sealed class IdleAi(Unit structure) : Ai(structure)
{
    public override void Update() { }
}
