using Vividezi.Shell;

namespace Vividezi.Menus.Shop;

// PENDING(shop): the members that the reward overlay uses.
/// <summary>The shop's window.</summary>
public sealed class ShopPlane : Component
{
    public static ShopPlane? instance { get; private set; }

    public void PlayDiamondEndDestroySound() => AudioManager.Play(SoundType.Sound_DiamondDestroy);

    protected override void OnCreated() => instance = this;
}
