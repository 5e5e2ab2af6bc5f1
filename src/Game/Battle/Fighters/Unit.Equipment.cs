using Vividezi.PlayerData;
using Vividezi.Shell;
using Vividezi.Units;

namespace Vividezi.Battle;

// What the unit wears, and the marks of a steered unit.
public partial class Unit
{
    public const string SLOT_ARROW = "Arrow1";
    public const string SLOT_QUIVER = "Quiver1";
    public const string SLOT_BAG = "bag";
    public const string SLOT_WEAPON = "weapon";
    public const string SLOT_HELMET = "helm";

    const string StarSlot = "root";
    const string SwooshSlot = "Swoosh";

    Corvale.Skin? currentSkin;

    /// <summary>The skin whose perks apply; for a template, the one that the player has chosen for the kind.</summary>
    public Corvale.Skin GetCurrentSkin() => currentSkin ?? SkinData.GetCurrentSkin(prefabType);

    /// <summary>Puts on the skeleton skin of the side.</summary>
    public void WearColoursOf(Team side)
    {
        string skin = !side.IsFriendly && stats.enemySkin.Length > 0 ? stats.enemySkin : stats.skin;
        if (skin.Length > 0)
            skeletonAnimation.Skeleton.SetSkin(skin);
    }

    /// <summary>Puts the template's equipment on a skeleton.</summary>
    public virtual void SetSlots(Skeleton skeleton)
    {
        SetSlot(skeleton, SLOT_ARROW, stats.slot_arrow1);
        SetSlot(skeleton, SLOT_HELMET, stats.slot_helm);
        SetSlot(skeleton, SLOT_WEAPON, stats.slot_weapon);
        SetSlot(skeleton, SLOT_BAG, stats.slot_bag);
        SetSlot(skeleton, SLOT_QUIVER, stats.slot_quiver);
    }

    /// <summary>Puts on the equipment that a level gives its enemies.</summary>
    public void SetCustomSlots(Skeleton skeleton, Level.UnitOverrides overrides)
    {
        SetSlot(skeleton, SLOT_ARROW, overrides.slot_arrow);
        SetSlot(skeleton, SLOT_HELMET, overrides.slot_helm);
        SetSlot(skeleton, SLOT_WEAPON, overrides.slot_weapon);
        SetSlot(skeleton, SLOT_BAG, overrides.slot_bag);
        SetSlot(skeleton, SLOT_QUIVER, overrides.slot_quiver);
    }

    /// <summary>Sets one attachment; an empty or unknown name leaves the slot as it is.</summary>
    public virtual void SetSlot(Skeleton skeleton, string slot, string? attachment)
    {
        if (string.IsNullOrEmpty(attachment))
            return;

        try
        {
            skeleton.SetAttachment(slot, attachment);
        }
        catch (SkeletonException error)
        {
            Log.Warning($"Can't find skin: {error.Message}");
        }
    }

    /// <summary>Dresses a skeleton in the player's skin and upgrades for the kind.</summary>
    public virtual void SetSlotsFromCampaignData(Skeleton skeleton)
    {
    }

    /// <summary>Dresses a preview in a skin at an upgrade level.</summary>
    public virtual void SetSlotsForSkinSelect(Skeleton skeleton, Corvale.Skin skin, int level)
    {
    }

    /// <summary>Greets the player, who has taken control of the unit.</summary>
    public void SelectedUnit()
    {
        var ring = AssetCache.GetEffect(type is Type.GIANT_BOSS or Type.GIANT_LEADER ? "UnitSelectLarge" : "UnitSelect");
        ring.SetParent(Owner);
        ring.LocalPosition = Vector2.Zero;
        if (IsInStandAnimation())
            PlayAnimation(stats.unitSelectedAnimation, loop: false);

        AudioManager.Play(SoundType.Sound_Game_Selected);
    }

    public void SetStar(bool isSelected) =>
        figure?.Skeleton.FindSlot(StarSlot)?.Attachment = !isSelected ? null : IsFriendly ? "Starwdropshadow" : "StarEnemy";

    /// <summary>Shakes off the projectiles that stick in the unit.</summary>
    public void RemoveAllArrows()
    {
        // Backwards, because each one leaves the list.
        for (int i = Owner.Children.Count - 1; i >= 0; i--)
            Owner.Children[i].Get<Arrow>()?.SetInActive();
    }

    protected virtual void SetToSetupPose() => skeletonAnimation.Skeleton.SetToSetupPose();
}
