/*
 * Makes the column of one season level, its free half above its gold half, in two shapes: a track
 * cell with rail, badge and pressable halves, and a milestone cell with the halves alone.
 * SeasonsPlane fills a cell by calling InitData once for each half and, for track cells only,
 * SetSeasonLevelLineState. A press goes back to the open SeasonsPlane with the stored level index,
 * and that window decides whether to claim or to explain.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Tasks;

/// <summary>One level of the season: its number on the rail, its free reward and its gold rewards.</summary>
public sealed class SeasonsItem(bool is5SpaceSeasonItem) : Component
{
    public const int GoldRewards = 2;
    public const float Width = 250;
    public const float Height = 650;
    public const float LevelY = 276;
    public const float FreeY = 128;
    public const float FreeHeight = 196;
    public const float GoldY = -148;
    public const float GoldHeight = 332;

    SeasonsItemHalf freeHalf = null!;
    SeasonsItemHalf goldHalf = null!;
    Label seasonLevelTxt = null!;
    Image levelBadgeImg = null!;
    Image railImg = null!;
    SceneObject currentSeasonItemLevelOutline = null!;
    /// <summary>
    /// Zero-based index of the level, and -1 until the first InitData.
    /// </summary>
    int seasonId = -1;

    /// <summary>A cell of the track, or the milestone cell, which only shows its rewards.</summary>
    public static SceneObject Build(string name, bool is5Space = false)
    {
        var cell = new SeasonsItem(is5Space);
        var free = SeasonsItemHalf.Build("Button_Free", FreeHeight, 1, "burst-teal").At(0, FreeY).Ref(out cell.freeHalf);
        var gold = SeasonsItemHalf.Build("Button_Gold", GoldHeight, GoldRewards, "burst-violet").At(0, GoldY)
            .Ref(out cell.goldHalf);
        var root = Kit.Box(name, Width, Height).With(cell);
        // The milestone cell stops here, so its level label, badge, rail and outline stay null and
        // its halves take no clicks.
        if (is5Space)
            return root.With(free, gold);

        return root.With(
            Kit.Panel("CurrentLevel", "highlight", Width + 6, Height + 6).Ref(out cell.currentSeasonItemLevelOutline),
            Kit.Fill("Rail", Palette.Slate).Sized(Width, 14).At(0, LevelY).Ref(out cell.railImg),
            Kit.Image("Badge", null, 88, 88).At(0, LevelY).Ref(out cell.levelBadgeImg),
            Kit.Text("Text_SeasonLevel", "", TextStyles.Label, 64, 48).At(0, LevelY + 3).Ref(out cell.seasonLevelTxt),
            free.Pressable().OnClick(() => cell.OnClickRecievedBtn(isGold: false)),
            gold.Pressable().OnClick(() => cell.OnClickRecievedBtn(isGold: true)));
    }

    public void InitData(int id, bool isGold, List<RecievedTasksAndSeasonsRewardData> lines, bool isFinished, bool isRecieved)
    {
        seasonId = id;
        var half = isGold ? goldHalf : freeHalf;
        half.ShowRewards(lines);
        // The milestone cell skips this, which leaves its lock, tick and due marks hidden as they
        // were built.
        if (!is5SpaceSeasonItem)
            half.ShowState(isFinished, isRecieved);
    }

    public void SetSeasonLevelLineState(int id, int currentId)
    {
        // Ids count from zero, so id 0 reads as level 1. With currentId 4, levels 1 to 5 have a
        // gold rail and badge, and only level 5 has the outline.
        seasonLevelTxt.SetNumber(id + 1);
        currentSeasonItemLevelOutline.SetActive(id == currentId);
        levelBadgeImg.SetPicture(id <= currentId ? "ui/kit/round-gold-normal" : "ui/kit/round-slate-normal");
        railImg.Tint = id <= currentId ? Palette.Gold : Palette.Slate;
    }

    void OnClickRecievedBtn(bool isGold) => SeasonsPlane.instance?.OnChoosedSeasonsItem(seasonId, isGold);
}
