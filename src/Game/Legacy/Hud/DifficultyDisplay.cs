using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>The emblem of the battle's difficulty. It is for developers: in a player's game it hides itself.</summary>
public sealed class DifficultyDisplay : Component
{
    const string normal = "ui/icons/difficulty-normal";
    const string hard = "ui/icons/difficulty-hard";
    const string insane = "ui/icons/difficulty-insane";

    internal static SceneObject Build() => Kit.Icon(nameof(DifficultyDisplay), normal).With(new DifficultyDisplay());

    protected override void OnStart()
    {
        Owner.Require<Image>().SetPicture(CampaignData.difficulty switch { 0 => normal, 1 => hard, _ => insane });
        Owner.SetActive(App.IsDev);
    }
}
