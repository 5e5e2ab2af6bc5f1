namespace Vividezi.PlayerData;

public sealed partial class CampaignData
{
    public const int CAMPAIGN_SLOTS = 3;
    public const int TOURNAMENT_SAVE_SLOT = 10;
    public const int DODODEZ_ORIZO_SAVE_SLOT = 11;

    static string slotKey = KeyOf(0);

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
    }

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
        difficulty = chosenDifficulty;
        Load();
        isTrackingTotalPlayTime = true;
        Save();
    }

    public static void DeleteSaveSlot(int saveSlot)
    {
        if (Store.Has(KeyOf(saveSlot)))
            ResetSlot(saveSlot);
    }

    public static bool DoesACampaignSaveExist() => Enumerable.Range(0, CAMPAIGN_SLOTS).Any(slot => Store.Has(KeyOf(slot)));

    public static bool GetSaveSlotIsFinished(int saveSlot) => Peek(saveSlot)?.IsCampaignFinished ?? false;

    public static float GetSaveSlotTime(int saveSlot) => Peek(saveSlot)?.Time ?? 0;

    /// <summary>The level a slot has reached, or -1 for an unused slot.</summary>
    public static int GetSaveSlotProgress(int saveSlot) => Peek(saveSlot)?.Level ?? -1;

    /// <summary>A slot's difficulty, or -1 for an unused slot.</summary>
    public static int GetSaveSlotDifficulty(int saveSlot) => Peek(saveSlot)?.Difficulty ?? -1;

    static string KeyOf(int slot) => $"campaign{slot}";

    static CampaignRecord? Peek(int slot) =>
        StoredRecord.Open(KeyOf(slot)) is { } stored ? CampaignRecord.Read(stored) : null;
}
