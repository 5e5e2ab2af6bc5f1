/*
 * Puts a projectile away by deactivating its object and detaching it from its parent.
 */
namespace Vividezi.Units;

// PENDING(units)
/// <summary>A projectile.</summary>
public sealed class Arrow : Component
{
    public void SetInActive()
    {
        Owner.SetActive(false);
        Owner.SetParent(null);
    }
}
