namespace Vividezi.Engine.Drawing;

/// <summary>Something drawn in the world: by layer, then order, then from far to near. Under an overlay, that draws it.</summary>
public abstract class Renderer : Component
{
    bool isListed;

    public SortingLayer Layer { get; set; } = SortingLayer.Stage;
    public int Order { get; set; }
    public Color Tint { get; set; } = Color.White;

    /// <summary>The only part of the world in which it shows, such as what is above the ground.</summary>
    public Rect? Window { get; set; }

    /// <summary>Adds its quads, placed by its object's world matrix.</summary>
    public abstract void Draw(DrawList list);

    private protected override void OnRunningChanged()
    {
        var belongsInWorld = IsRunning && Owner.GetInParent<Overlay>() is null;
        if (belongsInWorld && !isListed)
            FrameComposer.Renderers.Add(this);
        else if (isListed && !belongsInWorld)
            FrameComposer.Renderers.Remove(this);
        isListed = belongsInWorld;
    }

    protected internal override void OnReparented() => OnRunningChanged();
}
