using System.Runtime.InteropServices;

namespace Vividezi.Engine.Drawing;

/// <summary>Collects what the scene shows now into a draw list: the world through the camera, then the overlays.</summary>
public static class FrameComposer
{
    /// <summary>Room for a crowded battle from the start, since a restart of the game hands the list back as it first was.</summary>
    static readonly List<Place> places = new(capacity: 2048);

    internal static List<Renderer> Renderers { get; } = [];

    public static void Compose(DrawList list)
    {
        list.Begin(Screen.Size);
        PhysicsWorld.BeginSmoothing();
        if (Camera.Main is { } camera)
            DrawWorld(list, camera);
        for (var i = 0; i < Overlay.All.Count; i++)
            Draw(list, Overlay.All[i], Matrix3x2.Identity, static (overlay, list) => overlay.Draw(list));
        PhysicsWorld.EndSmoothing();
    }

    static void DrawWorld(DrawList list, Camera camera)
    {
        places.Clear();
        foreach (var renderer in Renderers)
        {
            var layerAndOrder = (long)renderer.Layer << 32 | (uint)(renderer.Order ^ int.MinValue);
            places.Add(new Place(layerAndOrder, -renderer.Owner.Z, places.Count, renderer));
        }
        CollectionsMarshal.AsSpan(places).Sort();

        // A renderer may switch others on or off as it draws, which changes the list but not this frame's places.
        list.Backdrop = camera.Backdrop;
        var view = camera.WorldToScreenMatrix;
        foreach (var place in places)
        {
            if (place.Renderer.IsRunning)
                Draw(list, place.Renderer, view, static (renderer, list) => DrawInWindow(renderer, list));
        }
    }

    static void DrawInWindow(Renderer renderer, DrawList list)
    {
        if (renderer.Window is { } window)
            list.PushClip(window);
        renderer.Draw(list);
    }

    static void Draw<T>(DrawList list, T drawer, in Matrix3x2 space, Action<T, DrawList> draw) where T : Component
    {
        try
        {
            list.PushTransform(space);
            draw(drawer, list);
        }
        catch (Exception error)
        {
            drawer.Report(error);
        }
        list.ResetState();
    }

    /// <summary>A renderer's place in the drawing order; equals keep the order in which they were enabled.</summary>
    readonly record struct Place(long LayerAndOrder, float Nearness, int Index, Renderer Renderer) : IComparable<Place>
    {
        public int CompareTo(Place other) =>
            LayerAndOrder != other.LayerAndOrder ? LayerAndOrder.CompareTo(other.LayerAndOrder)
            : Nearness != other.Nearness ? Nearness.CompareTo(other.Nearness)
            : Index.CompareTo(other.Index);
    }
}
