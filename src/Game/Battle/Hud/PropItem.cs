using Vividezi.PlayerData;
using Vividezi.Shell;
using Vividezi.Units;

namespace Vividezi.Battle;

/// <summary>The card of one power, with the number owned and the time that its last use still has to run.</summary>
public sealed class PropItem : Component
{
    const float Size = 88;

    Image itemIconImg = null!;
    Image coolDownImg = null!;
    Label numTxt = null!;
    SceneObject glow = null!;
    Spell? spell;

    /// <summary>Whether the power of its last use has run out.</summary>
    public bool CanCast() => GetAttachedSpell() is not { } power || power.GetCooldownRatioRemaining() <= 0;

    public Spell? GetAttachedSpell() => spell.OrNull();

    public void AttachSpell(Spell cast) => spell = cast;

    public void UpdateNumTxt(int num)
    {
        numTxt.SetNumber(num);
        itemIconImg.IsGrey = num == 0;
    }

    internal static PropItem Build(ShopData.Item item, Action use)
    {
        var card = new PropItem();
        return Kit.Box($"Card_{item}", Size, Size,
                Kit.Image("Image_Icon", ShopData.GetItemData(item)?.image, Size, Size).Ref(out card.itemIconImg),
                Kit.Image("Image_CoolDown", ShopData.GetItemData(item)?.image, Size, Size).Tinted(Color.Black.WithAlpha(0.6f))
                    .Filled(FillMode.CounterClockwise, 0).Ref(out card.coolDownImg),
                Kit.Panel("InForce", "highlight", Size + 16, Size + 16).Hidden().Ref(out card.glow),
                Kit.Panel("Count", "badge-dark", 44, 38,
                        Kit.Text("Text_PropNum", "", TextStyles.Small, 34, 30).Ref(out card.numTxt))
                    .Dock(Anchor.BottomRight, 2, -6))
            .Pressable().OnClick(use).Add(card);
    }

    /// <remarks>Once the power has gone the fill stays as the power's last frame left it; the glow goes out.</remarks>
    protected override void OnLateFrame()
    {
        var power = GetAttachedSpell();
        if (power is not null)
            coolDownImg.FillAmount = power.GetCooldownRatioRemaining();
        glow.SetActive(power is not null && coolDownImg.FillAmount > 0);
    }
}
