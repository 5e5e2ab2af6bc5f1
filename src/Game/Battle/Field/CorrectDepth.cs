namespace Vividezi.Battle;

/// <summary>Gives its object, once, the depth of another object's height, or of its own.</summary>
public sealed class CorrectDepth(SceneObject? target = null) : Component
{
    protected override void OnCreated() => Game.SetRenderLayer(Owner, target);
}
