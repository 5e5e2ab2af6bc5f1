/*
 * Rebuilds its list of running renderers on each Draw by walking the tree under its owner, then
 * draws them in list order. Insert keeps the list sorted as it grows.
 */
namespace Vividezi.Engine.Ui;

/// <summary>On a canvas, has all that is under its object drawn as in the world: by layer, order and depth.</summary>
public sealed class Stage : Component
{
    readonly List<Renderer> renderers = [];

    internal void Draw(DrawList list)
    {
        renderers.Clear();
        Collect(Owner);
        foreach (var renderer in renderers)
            renderer.Draw(list);
    }

    /// <summary>
    /// Compared from left to right; Z is negated, so Z 5 is drawn before Z 2.
    /// </summary>
    static (int Layer, int Order, float Nearness) PlaceOf(Renderer renderer) =>
        ((int)renderer.Layer, renderer.Order, -renderer.Owner.Z);

    void Collect(SceneObject obj)
    {
        for (var i = 0; i < obj.Components.Count; i++)
        {
            if (obj.Components[i] is Renderer { IsRunning: true } renderer)
                Insert(renderer);
        }
        for (var i = 0; i < obj.Children.Count; i++)
            Collect(obj.Children[i]);
    }

    void Insert(Renderer renderer)
    {
        var index = renderers.Count;
        // Equal places are not passed, so ties keep tree order, parents first.
        while (index > 0 && PlaceOf(renderers[index - 1]).CompareTo(PlaceOf(renderer)) > 0)
            index--;
        renderers.Insert(index, renderer);
    }
}
