namespace Vividezi.Shell;

/// <summary>The codes of the event bus. None carries a value: a hearer reads what changed from its owner.</summary>
public static class EventStringEnum
{
    /// <summary>The gem count or the stock of an item, chest or skin changed.</summary>
    public const string OnShopItemNumChanged = "On_Box_Number_Changed";

    /// <summary>The music or sound switch was toggled.</summary>
    public const string OnVolumeChanged = "ON_VOLUME_CHANGED";

    public const string OnTaskPointNumChanged = "On_Task_Point_Num_Changed";
    public const string OnTournamentCrownNumInfoChanged = "ON_Tournament_Crown_NumInfo_Changed";
    public const string OnChooseMap = "ON_CHOOSE_MAP_EVENT";
    public const string OnPickUpWeaponItem = "ON_PICK_UP_WEAPON_ITEM";
}
