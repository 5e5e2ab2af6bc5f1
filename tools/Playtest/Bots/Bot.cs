using Vividezi.Menus.Main;
using Vividezi.PlayerData;

namespace Vividezi.Playtest.Bots;

/// <summary>
/// A player that learns of a battle through a <see cref="FieldView"/> and acts on it through <see cref="Hands"/>.
/// </summary>
public abstract class Bot
{
    /// <summary>The upgrades in the order that the player wants them; one named twice is wanted at its second level.</summary>
    protected abstract IEnumerable<string> UpgradeWishes { get; }

    public static Bot Of(Skill skill) => skill switch
    {
        Skill.Casual => new CasualBot(),
        Skill.Skilled => new SkilledBot(),
        _ => new IdleBot(),
    };

    /// <summary>Looks, acts, and lets the time pass until the player looks again.</summary>
    public abstract void TakeTurn(FieldView view, Hands hands);

    /// <summary>The id of the upgrade that the player buys next in the current slot; none without a point or a wish.</summary>
    public string? NextUpgrade()
    {
        CampaignData.Load();
        if (CampaignData.up <= 0)
            return null;

        var wanted = new Dictionary<string, int>();
        foreach (var id in UpgradeWishes.Where(ArmoryRules.IsOffered))
        {
            wanted[id] = Math.Min(wanted.GetValueOrDefault(id) + 1, CampaignData.GetUpgradeMaxLevel(id));
            if (CampaignData.GetUpgradeLevel(id) < wanted[id])
                return id;
        }

        return null;
    }

    /// <summary>Spends the slot's points as the player would, without opening the armory.</summary>
    public void SpendPoints()
    {
        while (NextUpgrade() is { } id)
            CampaignData.Upgrade(id, isPlayEffect: false);
    }
}
