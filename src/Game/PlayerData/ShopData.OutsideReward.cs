/*
 * Keeps one reward from the outside service in a stored record of its own, and asks the service to
 * confirm it. The reward lives in a static field that Load fills through LoadOutsideReward and
 * Save writes through SaveOutsideReward, so saving it also saves the gems and inventory.
 * OutsideRewardRequest runs in steps as its caller advances it, and reaches
 * OutsideRewardFinalizeRequest only when the answer carries a confirmation id.
 */
using System.Text.Json.Nodes;

namespace Vividezi.PlayerData;

public sealed partial class ShopData
{
    /// <summary>An item granted by the outside reward service, to be confirmed with it.</summary>
    public sealed class OutsideRewardItemToRedeem
    {
        public string email = "";
        public string transactionId = "";
        public string itemId = "";
        public bool hasBeenRedeemed;
    }

    const string OUTSIDE_REWARD_KEY = "outsideRewardItemToRedeem";

    /// <summary>
    /// Null until a reward is recorded or read from the store; a later reward replaces the one
    /// held.
    /// </summary>
    static OutsideRewardItemToRedeem? outsideReward;

    public static OutsideRewardItemToRedeem? outsideRewardItemToRedeem
    {
        get
        {
            Load();
            return outsideReward;
        }
    }

    /// <summary>The platform name that the reward service knows this game by.</summary>
    public static string getPlatform() => "android";

    public static void OutsideRewardRedeemItem(string itemId, string transactionId)
    {
        // Must come before the assignment: Save calls Load too, and a first load there could put
        // the stored reward over the new one.
        Load();
        outsideReward = new OutsideRewardItemToRedeem { itemId = itemId, transactionId = transactionId };
        Save();
    }

    public static void OutsideRewardSetEmail(string email)
    {
        // With no reward the assignment is skipped, but Save still writes the gem record.
        outsideRewardItemToRedeem?.email = email;
        Save();
    }

    public static void OutsideRewardFinalizeRequest()
    {
        outsideRewardItemToRedeem?.hasBeenRedeemed = true;
        Save();
    }

    /// <summary>A sequence that asks the service to confirm the reward; without a confirmation it stays pending.</summary>
    public static IEnumerable<Wait> OutsideRewardRequest()
    {
        if (outsideRewardItemToRedeem is not { } reward)
            yield break;

        Log.Info("Send request to the reward service");
        var request = Outside.Rewards.Confirm(reward.email, reward.transactionId, getPlatform());
        // Waits for completion here, so that reading Result below does not block.
        yield return Wait.Until(() => request.IsCompleted);

        if (request.Result.ConfirmationId is not { } confirmation)
        {
            Log.Warning(request.Result.Problem);
            yield break;
        }

        Log.Info($"Sucess!! Transaction complete - {confirmation}");

        // A reward that arrived while the request was under way has not been confirmed.
        if (reward == outsideReward)
            OutsideRewardFinalizeRequest();
    }

    static void LoadOutsideReward()
    {
        if (StoredRecord.Open(OUTSIDE_REWARD_KEY) is not { } record)
            return;

        // The transaction id is the one member a reward cannot do without. A missing member does
        // not mark the record as damaged by itself, hence the explicit call, which keeps a copy of
        // the text before the key is deleted.
        if (record.Text(record["transactionId"]) is not { } transactionId)
        {
            record.MarkDamaged();
            Store.Delete(OUTSIDE_REWARD_KEY);
            return;
        }

        outsideReward = new OutsideRewardItemToRedeem
        {
            email = record.Text(record["email"]) ?? "",
            transactionId = transactionId,
            itemId = record.Text(record["itemId"]) ?? "",
            hasBeenRedeemed = record.Bool(record["hasBeenRedeemed"]) ?? false,
        };
    }

    static void SaveOutsideReward()
    {
        // Writes nothing without a reward, so no empty record appears for the next load to reject.
        if (outsideReward is null)
            return;

        StoredRecord.Write(OUTSIDE_REWARD_KEY, new JsonObject
        {
            ["email"] = outsideReward.email,
            ["transactionId"] = outsideReward.transactionId,
            ["itemId"] = outsideReward.itemId,
            ["hasBeenRedeemed"] = outsideReward.hasBeenRedeemed,
        });
    }
}
