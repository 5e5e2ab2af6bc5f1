/*
 * Lets the player choose any level on the map after the campaign is finished, by laying a button
 * over each map point. OnStart reads the campaign state once and hides the group if the campaign
 * is still going on. A click just writes the chosen level to CampaignData; the flag is not moved
 * here.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>Once the campaign is finished, makes every point of the map a button that calls the flag to it.</summary>
public sealed class CampaignFinishedMap(SceneObject mapPoints) : Component
{
    public static SceneObject Build(SceneObject mapPoints) => Kit.Group("LevelButtons").With(new CampaignFinishedMap(mapPoints));

    protected override void OnStart()
    {
        if (CampaignData.isCampaignFinished)
            Owner.With([.. mapPoints.Children.Select(ButtonOver)]);
        else
            Owner.SetActive(false);
    }

    /// <summary>
    /// Point 0 is the camp and has no level, so it selects level 1. With 12 levels, an index of 13
    /// would give 12.
    /// </summary>
    static void SelectLevel(int levelIndex) =>
        CampaignData.finishedCampaignLevelSelected = Math.Clamp(levelIndex, 1, CampaignData.levels.Length);

    static SceneObject ButtonOver(SceneObject point, int index)
    {
        // The offset is copied as it is, so this group must share its origin with the group of map
        // points.
        var place = point.Require<Widget>().Offset;
        return Kit.Box($"Button_Level{index}", 96, 96, Kit.Image("Ring", "ui/kit/ring", 72, 72).Tinted(Palette.Teal))
            .At(place.X, place.Y).Pressable().OnClick(() => SelectLevel(index));
    }
}
