namespace Vividezi.PlayerData;

public sealed partial class CampaignData
{
    public const int CAMPAIGN_SLOTS = 3;
    public const int TOURNAMENT_SAVE_SLOT = 10;
    public const int DODODEZ_ORIZO_SAVE_SLOT = 11;

    /// <summary>Remembers which campaign the player last played, so that the home screen can show it after a restart.</summary>
    const string LastCampaignKey = "lastCampaignSlot";

    const int NO_SLOT = -1;

    static string slotKey = KeyOf(0);

    /// <summary>The selected slot is only looked at: a slot without a record reads as a fresh one and is never written.</summary>
    static bool isBrowsing;

    /// <summary>The slot last put under the remembering key by this process.</summary>
    static int rememberedCampaignSlot = NO_SLOT;

    /// <summary>Raised just before another slot is selected.</summary>
    public static event Action? SlotChanged;

    public static int saveSlotIndex { get; private set; }

    /// <summary>Selects the slot for every later load and save; it loads nothing.</summary>
    public static void SetSaveSlot(int saveSlot)
    {
        if (saveSlot != saveSlotIndex)
            SlotChanged?.Invoke();

        saveSlotIndex = saveSlot;
        slotKey = KeyOf(saveSlot);
        isBrowsing = false;
    }

    /// <summary>
    /// Selects the campaign that the player last played, for a screen outside the campaign to show and to spend its
    /// points. With no campaign it shows a fresh one's, and nothing that is done there creates a record.
    /// </summary>
    public static void BrowseLastCampaign()
    {
        SetSaveSlot(LastCampaignSlot());
        isBrowsing = true;
    }

    /// <summary>Whether the selected slot holds a record, rather than being only looked at as a fresh one.</summary>
    public static bool IsSelectedSlotSaved() => Store.Has(slotKey);

    /// <summary>The key of the selected slot's record.</summary>
    public static string GetSaveSlotFromIndex() => slotKey;

    public static bool IsInTournamentMode() => saveSlotIndex == TOURNAMENT_SAVE_SLOT;

    public static bool IsInDododezOrizoMode() => saveSlotIndex == DODODEZ_ORIZO_SAVE_SLOT;

    /// <summary>Replaces the selected slot's record with a fresh one.</summary>
    public static void Reset()
    {
        ResetSlot(saveSlotIndex);
        Load();
    }

    /// <summary>Deletes a slot's record and forgets the loaded progress.</summary>
    public static void ResetSlot(int slot)
    {
        Store.Delete(KeyOf(slot));
        level = 1;
        up = 0;
        upgrades.Clear();
        isLoaded = false;
    }

    /// <summary>Begins a campaign in the selected slot, which is unused, at a difficulty. Its whole play time is kept.</summary>
    public static void BeginCampaign(int chosenDifficulty)
    {
        isBrowsing = false;
        difficulty = chosenDifficulty;
        Load();
        isTrackingTotalPlayTime = true;
        Save();
    }

    /// <summary>Deletes a slot, with all that pointed at it: only a new campaign can take the slot again.</summary>
    public static void DeleteSaveSlot(int saveSlot)
    {
        if (!Store.Has(KeyOf(saveSlot)))
            return;

        ResetSlot(saveSlot);
        if (Store.GetInt(LastCampaignKey, NO_SLOT) == saveSlot)
            Store.Delete(LastCampaignKey);

        rememberedCampaignSlot = NO_SLOT;

        // The slot stays selected, and the next query of an upgrade would otherwise write it back as a fresh one.
        if (saveSlot == saveSlotIndex)
            isBrowsing = true;
    }

    public static bool DoesACampaignSaveExist() => Enumerable.Range(0, CAMPAIGN_SLOTS).Any(slot => Store.Has(KeyOf(slot)));

    public static bool GetSaveSlotIsFinished(int saveSlot) => Peek(saveSlot)?.IsCampaignFinished ?? false;

    public static float GetSaveSlotTime(int saveSlot) => Peek(saveSlot)?.Time ?? 0;

    /// <summary>The level a slot has reached, or -1 for an unused slot.</summary>
    public static int GetSaveSlotProgress(int saveSlot) => Peek(saveSlot)?.Level ?? -1;

    /// <summary>A slot's difficulty, or -1 for an unused slot.</summary>
    public static int GetSaveSlotDifficulty(int saveSlot) => Peek(saveSlot)?.Difficulty ?? -1;

    static string KeyOf(int slot) => $"campaign{slot}";

    /// <summary>
    /// The remembered campaign while its record lasts. Saves from before it was remembered, or whose remembered
    /// campaign is gone, show the first campaign there is; the slots hold no time of play to choose by.
    /// </summary>
    static int LastCampaignSlot()
    {
        int remembered = Store.GetInt(LastCampaignKey, NO_SLOT);
        if (remembered is >= 0 and < CAMPAIGN_SLOTS && Store.Has(KeyOf(remembered)))
            return remembered;

        for (int slot = 0; slot < CAMPAIGN_SLOTS; slot++)
        {
            if (Store.Has(KeyOf(slot)))
                return slot;
        }

        return 0;
    }

    /// <summary>Remembers the selected campaign slot once it is played, which reading or writing it for play is.</summary>
    static void RememberCampaign()
    {
        if (isBrowsing || saveSlotIndex >= CAMPAIGN_SLOTS || saveSlotIndex == rememberedCampaignSlot)
            return;

        rememberedCampaignSlot = saveSlotIndex;
        Store.SetInt(LastCampaignKey, saveSlotIndex);
    }

    static CampaignRecord? Peek(int slot) =>
        StoredRecord.Open(KeyOf(slot)) is { } stored ? CampaignRecord.Read(stored) : null;
}
