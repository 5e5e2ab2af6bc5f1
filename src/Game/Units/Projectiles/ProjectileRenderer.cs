namespace Vividezi.Units;

/// <summary>Draws a projectile, without its point once that is buried in something.</summary>
/// <param name="buriedFrom">How far ahead of the middle the hidden part begins, in world units.</param>
public sealed class ProjectileRenderer(float buriedFrom) : Renderer
{
    public Sprite? Sprite { get; set; }
    public bool IsBuried { get; set; }

    public override void Draw(DrawList list)
    {
        if (Sprite is null)
            return;

        float shown = IsBuried ? Maths.InverseLerp(Sprite.Box.Left, Sprite.Box.Right, buriedFrom * Sprite.PixelsPerUnit) : 1;
        list.Sprite(Sprite, Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit) * Owner.WorldMatrix, Tint, new Rect(0, 0, shown, 1));
    }
}
