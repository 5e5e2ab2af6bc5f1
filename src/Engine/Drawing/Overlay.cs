namespace Vividezi.Engine.Drawing;

/// <summary>
/// Something drawn over the world in screen pixels, such as a canvas. It draws everything below its object itself.
/// </summary>
public abstract class Overlay : Component
{
    static readonly List<Overlay> running = [];

    /// <summary>The running overlays from back to front.</summary>
    public static IReadOnlyList<Overlay> All => running;

    /// <summary>Higher is nearer; among equals, the one enabled last.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            OnRunningChanged();
        }
    }

    public abstract void Draw(DrawList list);

    private protected override void OnRunningChanged()
    {
        running.Remove(this);
        if (IsRunning)
            running.Insert(running.FindLastIndex(other => other.Order <= Order) + 1, this);
    }
}
