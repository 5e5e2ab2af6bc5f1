/*
 * Decides which level the map marks and starts. On enabling, the slot is loaded and its current
 * level drawn; in a finished campaign a click on a marker redraws the map around that level
 * instead. DrawMap is the one place that sets markedLevel, so markers, scroll position, texts and
 * the Start button agree.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

/// <summary>The map of the realm: places won, the next battle, the road ahead. A finished campaign replays any.</summary>
public sealed partial class MapChoosePlane : UIBaseWindow
{
    readonly AdaptiveScreenController adaptiveScreenController = new();
    MapChooseItem[] mapItemList = [];
    Label battleNumberTxt = null!;
    Label battleNameTxt = null!;
    SceneObject pointsBadge = null!;
    SceneObject replayHint = null!;

    // Start loads what the map marks. The slot's own pick will not do: each reload of the slot takes an older one back.
    int markedLevel;

    public static MapChoosePlane instance { get; private set; } = null!;

    public void OnMapChooseItemClicked(int mapLevelIndex)
    {
        // The pick is stored in either case, but an unfinished campaign keeps its map as it was,
        // so Start still loads the next level.
        CampaignData.finishedCampaignLevelSelected = Math.Clamp(mapLevelIndex, 1, mapItemList.Length);
        if (CampaignData.isCampaignFinished)
            DrawMap(CampaignData.finishedCampaignLevelSelected);
    }

    /// <summary>
    /// Refreshes the badge alone, leaving the marked level and the scroll position as they are.
    /// </summary>
    public override void OnWindowEnter() => ShowPointsToSpend();

    protected override void OnCreated() => instance = this;

    protected override void OnEnabled()
    {
        CampaignData.Load();
        DrawMap(CampaignData.level);
        // Must follow DrawMap, which sets the glide's destination; the window then opens at the
        // place instead of gliding to it.
        adaptiveScreenController.Arrive();
        ShowPointsToSpend();
        replayHint.SetActive(CampaignData.isCampaignFinished);
    }

    static void OpenShop()
    {
        LoadingOnces.Instance.targetUIType = UIType.MapChoosePlane;
        MenuExits.ToShop(ShopLeftTagEnum.Skill);
    }

    void DrawMap(int nextLevel)
    {
        markedLevel = nextLevel;
        foreach (var item in mapItemList)
            item.UpdateData(nextLevel, CampaignData.isCampaignFinished);

        // Levels count from 1 and the list from 0, so level 5 is item 4. The level must lie
        // between 1 and the number of markers.
        adaptiveScreenController.UpdateTargetPosition(mapItemList[nextLevel - 1].Owner);
        battleNumberTxt.SetTerm("Map Next Battle", nextLevel, mapItemList.Length);
        battleNameTxt.SetTerm(MapChooseItem.TitleOf(nextLevel));
    }

    void ShowPointsToSpend()
    {
        pointsBadge.SetActive(CampaignData.up > 0);
        pointsBadge.Part<Label>(Kit.Caption).SetNumber(CampaignData.up);
    }

    void StartGame()
    {
        if (CampaignData.isCampaignFinished)
            CampaignData.finishedCampaignLevelSelected = markedLevel;
        MenuExits.ToCampaignLevel(markedLevel);
    }
}
