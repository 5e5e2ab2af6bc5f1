/*
 * Runs the season window: it turns the player's season points into a level, fills the track and
 * the milestone cell, and claims rewards. UpdateSeasonsData is the one full refresh, used on
 * opening, after a claim and when the season changes, while a timer updates the header each second
 * in between. Level cells report presses through the static instance to OnChoosedSeasonsItem.
 * Levels are zero-based indexes throughout and gain one only when shown.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Tasks;

/// <summary>The window of the month's season: thirty levels, each with a free and a gold reward.</summary>
public sealed partial class SeasonsPlane : UIBaseWindow
{
    const int Levels = TasksAndSeasonsRewardData.SEASON_LEVELS;
    const int PointsPerLevel = TasksAndSeasonsRewardData.POINTS_PER_SEASON_LEVEL;
    const int LevelsPerMilestone = 5;
    const float perSeasonitemPositionWidthX = SeasonsItem.Width;
    /// <summary>
    /// The furthest the row may move left. The track's view width in the layout is derived from it,
    /// so the two change together.
    /// </summary>
    const float maxSeasnParentWidthX = 6300;
    const float ClockPeriod = 1;

    readonly List<SeasonsItem> seasonsItemList = [];
    Label currentSeasonsPointNumTipsTxt = null!;
    Label currentSeasonsPointNumTipsTxt2 = null!;
    Label currentSeasonsLevelTipsTxt = null!;
    Label currentSeasonsFinisedTipsTxt = null!;
    Image levelBarImg = null!;
    Widget seasonsItemParentObj = null!;
    ScrollView track = null!;
    SeasonsItem seasonsItemLevel5Space = null!;
    Label currentShow5SpaceLevelTxt = null!;
    RewardPreview seasonRewardInfoPlane = null!;
    RecievedRewardsPopup recievedSeasonRewardInfoPlane = null!;
    FloatingTips tips = null!;
    /// <summary>
    /// Refresh time of the season now on display; ShowTheSeason compares it with the record to
    /// notice a new season.
    /// </summary>
    long shownSeason;

    public static SeasonsPlane? instance { get; private set; }

    static TasksAndSeasonsRewardData Record => TasksAndSeasonsRewardData.instance!;

    /// <summary>
    /// Whole levels' worth of points, rounded down. It reaches Levels once every level is filled,
    /// so it is not always a valid cell index.
    /// </summary>
    static int CurrentIndex => Record.GetSeasonsPoint / PointsPerLevel;

    public void UpdateSeasonsData(bool isUpdatePositon)
    {
        UpdateCurrentSeasonPointInfo();
        var index = CurrentIndex;
        // The cells are made once, before FillTrack needs them. On this first pass a finished
        // season is held to the last cell; on later passes an index past the end leaves the scroll
        // where it is.
        if (seasonsItemList.Count == 0)
        {
            index = Math.Min(index, Levels - 1);
            CreateCells();
        }

        FillTrack(isGold: false);
        FillTrack(isGold: true);
        Change5SpaceSeasonItemInfo();
        shownSeason = Record.GetSeasonRefreshTime;
        if (isUpdatePositon && index < Levels)
            UpdateTargetPosition(index);
    }

    /// <summary>Claims a reward that is due, and explains any other.</summary>
    public void OnChoosedSeasonsItem(int seasonId, bool isGold)
    {
        var reward = Reward.Of(RowsOf(isGold)[seasonId]);
        var isFinished = Record.IsSeasonFinished(seasonId, isGold);
        if (isFinished && !TasksAndSeasonsRewardData.GetIsSeasonItemRecieved(seasonId, isGold))
        {
            // The reward is granted in this call. The claim is recorded before the refresh, which
            // reads it back to put the tick on the cell, and the scroll is kept so that the
            // pressed cell stays in place.
            ShowRecievedSeasonRewardInfo(reward);
            Record.SetIsSeasonItemRecieved(seasonId, isGold);
            UpdateSeasonsData(isUpdatePositon: false);
            return;
        }

        ShowSeasonRewardInfo(reward);
        ShowUpTips(Localization.Get(isFinished ? "AlreadyRecieved" : "PassLevelNoEnough").ToUpperInvariant());
    }

    protected override void OnCreated() => instance = this;

    protected override void OnEnabled()
    {
        UpdateSeasonsData(isUpdatePositon: true);
        recievedSeasonRewardInfoPlane.Hide();
        seasonRewardInfoPlane.Hide();
        CallRepeating(ClockPeriod, ClockPeriod, ShowTheSeason);
    }

    protected override void OnDisabled() => CancelCalls();

    static void OnClickClosedBtn() => UIMainController.instance.Pop();

    static List<SeasonsInfoAndRewardInfo> RowsOf(bool isGold) => isGold ? Record.seasonsGoldDataList : Record.seasonsDataList;

    static void InitSeasonItemData(SeasonsItem cell, int index, bool isGold)
    {
        var lines = Reward.Of(RowsOf(isGold)[index]).Lines();
        // A gold row needs a line for each of its icons. A shorter one is logged and the cell
        // keeps what it showed before; free rows are not checked.
        if (isGold && lines.Count < SeasonsItem.GoldRewards)
        {
            // In English: "season pass reward error".
            Log.Error("通行证奖励错误");
            return;
        }

        cell.InitData(index, isGold, lines,
            Record.IsSeasonFinished(index, isGold), TasksAndSeasonsRewardData.GetIsSeasonItemRecieved(index, isGold));
    }

    void UpdateCurrentSeasonPointInfo()
    {
        var points = Record.GetSeasonsPoint;
        currentSeasonsPointNumTipsTxt.SetNumber(points);
        // The target counts from the season's start, but the bar only within the level. With two
        // and a half levels' worth of points the level reads 3, the target is three levels' worth
        // and the bar is half full.
        currentSeasonsPointNumTipsTxt2.Text = $"/{(CurrentIndex + 1) * PointsPerLevel}";
        currentSeasonsLevelTipsTxt.SetNumber(CurrentIndex + 1);
        currentSeasonsFinisedTipsTxt.Text = " " + TasksAndSeasons.GetSeasonRefreshTime();
        levelBarImg.FillAmount = (float)(points % PointsPerLevel) / PointsPerLevel;
    }

    /// <summary>Follows the clock, and a window left open past the month's end turns to the new season.</summary>
    void ShowTheSeason()
    {
        if (Record.GetSeasonRefreshTime != shownSeason)
            UpdateSeasonsData(isUpdatePositon: true);
        else
            UpdateCurrentSeasonPointInfo();
    }

    void CreateCells()
    {
        for (var index = 0; index < Levels; index++)
        {
            seasonsItemParentObj.Owner.With(SeasonsItem.Build($"Level{index + 1}").Ref(out SeasonsItem cell));
            seasonsItemList.Add(cell);
        }
    }

    void FillTrack(bool isGold)
    {
        for (var index = 0; index < RowsOf(isGold).Count; index++)
        {
            // A row without a cell is logged and passed over, so the other levels are still
            // filled.
            if (index >= seasonsItemList.Count)
            {
                Log.Error("Seasons count error");
                continue;
            }

            InitSeasonItemData(seasonsItemList[index], index, isGold);
            seasonsItemList[index].SetSeasonLevelLineState(index, CurrentIndex);
        }
    }

    /// <summary>Shows the rewards of the next fifth level beside the track.</summary>
    void Change5SpaceSeasonItemInfo()
    {
        // One level is added for the level in progress, and the sum is rounded up to a multiple of
        // five. No points give 1/5, so level 5; five full levels give 6/5, so level 10; thirty
        // give 31/5, so 35, which the clamp brings back to the last level. The cast keeps the
        // fraction for Ceiling.
        var milestones =
            (int)Math.Ceiling((double)(Record.GetSeasonsPoint + PointsPerLevel) / (PointsPerLevel * LevelsPerMilestone));
        var level = Math.Clamp(milestones * LevelsPerMilestone, LevelsPerMilestone, Levels);
        currentShow5SpaceLevelTxt.SetNumber(level);
        InitSeasonItemData(seasonsItemLevel5Space, level - 1, isGold: false);
        InitSeasonItemData(seasonsItemLevel5Space, level - 1, isGold: true);
    }

    void UpdateTargetPosition(int seasonItemIndex)
    {
        // Any scrolling under way is stopped before the row is placed. Index 10 moves it left by
        // 2500; index 26 would need 6500 and is held at 6300.
        track.Stop();
        seasonsItemParentObj.Offset =
            new Vector2(-Math.Min(maxSeasnParentWidthX, perSeasonitemPositionWidthX * seasonItemIndex), 0);
    }

    void ShowUpTips(string content) => tips.Show(content);

    void ShowSeasonRewardInfo(Reward reward) => seasonRewardInfoPlane.Show(reward.Lines());

    void ShowRecievedSeasonRewardInfo(Reward reward)
    {
        // The grant comes before the early return, so the player is paid even when there is
        // nothing to list or the popup is already open.
        reward.Grant();
        var lines = reward.Lines();
        if (lines.Count == 0 || recievedSeasonRewardInfoPlane.IsOpen)
            return;

        AudioManager.Play(SoundType.Sound_Collect);
        recievedSeasonRewardInfoPlane.Show(lines);
    }
}
