using Vividezi.Battle;
using Vividezi.Modes.Scripted;

namespace Vividezi.Playtest.Campaign;

/// <summary>Ways for tours and tests to reach a late moment of the campaign without playing up to it.</summary>
public static class Shortcuts
{
    public static void MarkLessonsSeen()
    {
        Store.SetInt(Tutorial.SeenKey, 1);
        Store.SetInt(AmbushLevel.SeenKey, 1);
    }

    /// <summary>Deals a unit a blow that nothing survives.</summary>
    public static void Slay(Unit unit) => unit.Damage(
        unit.maxHealth * 10, direction: 1, inflictor: null, isHeadShot: false, isBlockable: false, Unit.DAMAGE_TYPE.NORMAL);
}
