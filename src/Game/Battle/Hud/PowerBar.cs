using Vividezi.PlayerData;
using Vividezi.Shell;
using Vividezi.Units;

namespace Vividezi.Battle;

/// <summary>A display's bar of power cards, as the lessons and hints see it.</summary>
public abstract class PowerBar : Component
{
    /// <summary>Opens and shuts the bar.</summary>
    public Button propButton = null!;

    /// <summary>The spot on the button at which the tutorial arrow aims.</summary>
    public SceneObject pointerTarget = null!;

    /// <summary>The bar is open or opening.</summary>
    public bool isShowPropPlane { get; protected set; }

    public abstract SceneObject CardOf(ShopData.Item item);

    /// <summary>Shows the cards of the powers that the player may use, with their counts.</summary>
    public abstract void UpdatePropInventory();

    public abstract void JustShowTargetPropItem(ShopData.Item item);

    public abstract void HidePropPlane();

    protected static bool HasCard(ShopData.Item item) => ShopData.GetItemData(item) is { isInGameSpell: true } data
        && (data.showEvenIfHaveNone || ShopData.GetNumberOfItemInInventory(item) > 0);

    /// <summary>Starts a power that has been paid for.</summary>
    protected static Spell Cast(ShopData.Item item)
    {
        var power = AssetCache.CreateSpell(item);
        power.Init(Game.instance.friendlyTeam);
        TasksAndSeasonsRewardData.SetIsUseSkillCardOnce();
        return power;
    }

    protected static string MissingSoldierTerm(ShopData.Item item) => item switch
    {
        ShopData.Item.MINER_GOLD_RUSH => "OneMiner",
        ShopData.Item.RIRODODADA_RAGE => "OneRirododada",
        _ => "OneVezozize",
    };

    /// <summary>Tells the player why a card did nothing.</summary>
    protected static void Explain(string term) => BattleHud.Current?.ShowUpTips(Localization.Get(term).ToUpperInvariant());

    protected override void OnEnabled()
    {
        UpdatePropInventory();
        EventDispatcher.Events.AddEventListener(EventStringEnum.OnShopItemNumChanged, UpdatePropInventory);
    }

    protected override void OnDisabled() =>
        EventDispatcher.Events.RemoveEventListener(EventStringEnum.OnShopItemNumChanged, UpdatePropInventory);
}
