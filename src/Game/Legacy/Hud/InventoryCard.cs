/*
 * Draws one power of the older bar with its count, and its cooldown as a dark copy of the picture.
 * HudInventory hands over a spell through AttachSpell after a cast; from then on OnLateFrame reads
 * the remaining cooldown from it, and CanCast tells whether the card may be used again.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;
using Vividezi.Units;

namespace Vividezi.Legacy;

/// <summary>One power's card on the older bar, which darkens for as long as its last spell runs.</summary>
public sealed class InventoryCard : Component
{
    const float Size = 84;

    Image picture = null!;
    Label count = null!;
    SceneObject activated = null!;
    SceneObject glow = null!;
    Image cooldownImage = null!;
    /// <summary>
    /// Holds the latest cast and is not cleared when that spell ends, so it is read through Exists
    /// or OrNull.
    /// </summary>
    Spell? spell;

    public bool IsActivated => spell.Exists();

    public void AttachSpell(Spell cast)
    {
        spell = cast;
        // Nothing here hides the group again. Once the spell is gone, OnLateFrame switches the
        // glow off and sets the fill to 0, which leaves nothing of it to see.
        activated.SetActive(true);
    }

    public Spell? GetAttachedSpell() => spell.OrNull();

    /// <summary>
    /// A spell may outlast its cooldown: at a ratio of 0.4 the card refuses, and at 0 it may be
    /// used although the spell still exists.
    /// </summary>
    public bool CanCast() => GetAttachedSpell() is not { } power || power.GetCooldownRatioRemaining() <= 0;

    public void ShowCount(int owned)
    {
        count.SetNumber(owned);
        picture.IsGrey = owned == 0;
    }

    internal static InventoryCard Build(ShopData.Item item, Action use)
    {
        var card = new InventoryCard();
        // Null for an item without data; the picture and its dark copy both use this value.
        string? image = ShopData.GetItemData(item)?.image;
        return Kit.Box($"Card_{item}", Size, Size,
                Kit.Image("Picture", image, Size, Size).Ref(out card.picture),
                Kit.Group("Activated",
                    Kit.Image("Cooldown", image, Size, Size).Tinted(Palette.Ink.WithAlpha(0.65f))
                        .Filled(FillMode.CounterClockwise, 0).Ref(out card.cooldownImage),
                    Kit.Panel("Glow", "highlight", Size + 16, Size + 16).With(new Pulse()).Ref(out card.glow))
                    .Hidden().Ref(out card.activated),
                Kit.Panel("Count", "badge", 44, 38, Kit.Text("Text_Count", "", TextStyles.Small, 34, 30).Ref(out card.count))
                    .Dock(Anchor.BottomRight, 2, -6))
            .Pressable().Set<Button>(button => button.Clicked += use).Add(card);
    }

    protected override void OnLateFrame()
    {
        glow.SetActive(IsActivated);
        cooldownImage.FillAmount = GetAttachedSpell()?.GetCooldownRatioRemaining() ?? 0;
    }
}
