using Vividezi.PlayerData;

namespace Vividezi.Modes.Endless;

/// <summary>Makes its object an armory's barricade box: there only in a zombie run, and filled once one is bought.</summary>
public sealed class DododezOrizoBarricadeUpgrade : Component
{
    /// <summary>The tag of the images that show the purchase.</summary>
    public const string FillTag = "UpgradeFill";

    /// <summary>Shows whether a barricade is bought; the armory calls it after a purchase.</summary>
    public void Refresh()
    {
        Owner.SetActive(CampaignData.IsInDododezOrizoMode());
        ShowPurchase(Owner);
    }

    protected override void OnStart() => Refresh();

    static void ShowPurchase(SceneObject part)
    {
        if (!part.IsActive)
            return;

        if (part.Tag == FillTag)
            part.Get<Image>()?.FillAmount = DododezOrizoData._hasBarricade ? 1 : 0;
        foreach (var child in part.Children)
            ShowPurchase(child);
    }
}
