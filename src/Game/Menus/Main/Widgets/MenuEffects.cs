using Vividezi.Battle.Effects;
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

/// <summary>Puts particle effects on a canvas.</summary>
public static class MenuEffects
{
    public static SceneObject Build(string effect) => Kit.Stage(effect, 1, EffectLooks.Build(effect));
}
