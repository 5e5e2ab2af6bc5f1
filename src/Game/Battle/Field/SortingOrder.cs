namespace Vividezi.Battle;

/// <summary>Puts its object on the stage among the units, at the depth of its own height.</summary>
public sealed class SortingOrder : Component
{
    protected override void OnCreated()
    {
        Owner.GetInChildren<Renderer>()?.Layer = SortingLayer.Stage;
        Game.SetRenderLayer(Owner);
    }
}
