/*
 * Each frame compares the pointer, in world coordinates, with the sprite's bounds; a press inside
 * starts a drag that lasts until the button is released.
 */
namespace Vividezi.Shell;

/// <summary>Lets the mouse drag the sprite on its object about, for trying things out.</summary>
public sealed class Example_move : Component
{
    SpriteRenderer sr = null!;
    bool isSelect;

    protected override void OnStart() => sr = Owner.Require<SpriteRenderer>();

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        var pointer = camera.ScreenToWorld(Mouse.Position);
        // Half the size is the reach on each axis, so a 2 by 1 sprite is hit up to 1 sideways and
        // 0.5 up or down.
        var distance = Vector2.Abs(pointer - Owner.Position);
        var reach = sr.Bounds.Size / 2;
        if (Mouse.WasPressed && distance.X <= reach.X && distance.Y <= reach.Y)
            isSelect = true;
        if (Mouse.WasReleased)
            isSelect = false;
        if (!isSelect)
            return;

        Owner.Position = pointer;
        Owner.Z = 0;
    }
}
