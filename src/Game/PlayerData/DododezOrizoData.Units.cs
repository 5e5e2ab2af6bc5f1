/*
 * Stores what a zombie run knows about unit kinds: the surviving army, the kinds met and the flags
 * of those introduced. Both lists save a kind as its enum number, so renumbering Unit.Type changes
 * what existing saves mean. Each getter builds a new object, so a change to a returned array lasts
 * only once the property is assigned. Reading drops numbers that name no defined kind and writes a
 * damaged record back without them.
 */
using System.Text.Json.Nodes;
using Vividezi.Battle;

namespace Vividezi.PlayerData;

public static partial class DododezOrizoData
{
    /// <summary>The army that survived a night, with the health that each unit has lost.</summary>
    public sealed class Units
    {
        /// <summary>
        /// Parallel to healthLoss: the same index in both arrays means the same unit.
        /// </summary>
        public Unit.Type[] units = [];
        public float[] healthLoss = [];
    }

    /// <summary>The zombie kinds of this run, in the order they were first met.</summary>
    public sealed class UnitsSeen
    {
        public Unit.Type[] units = [];
    }

    const string UNITS = "dododezOrizo_units";
    const string UNITS_SEEN = "dododezOrizo_unitsSeen";

    /// <summary>The kinds that are introduced to the player when they first appear in a run.</summary>
    public static readonly Unit.Type[] discoverableKinds =
    [
        Unit.Type.ZOMBIE, Unit.Type.ZOMBIE_RISER, Unit.Type.ZOMBIE_THROWER, Unit.Type.ZOMBIE_RUNNER,
        Unit.Type.ZOMBIE_TANK, Unit.Type.ZOMBIE_VORN, Unit.Type.ZOMBIE_LEADER, Unit.Type.ZOMBIE_TANK_LEADER,
    ];

    public static Units _units
    {
        get => StoredRecord.Open(UNITS) is { } record ? ReadArmy(record) : new Units();
        set => StoredRecord.Write(UNITS, new JsonObject
        {
            ["units"] = AsNumbers(value.units),
            ["healthLoss"] = StoredRecord.ArrayOf(value.healthLoss, loss => loss),
        });
    }

    public static UnitsSeen _unitsSeen
    {
        get
        {
            var seen = new UnitsSeen();
            StoredRecord? record = StoredRecord.Open(UNITS_SEEN);
            // The spread runs the lazy query to its end here, so ReadKind has marked any damage
            // before IsDamaged is tested below.
            if (record is not null)
                seen.units = [.. record.Elements(record["units"]).Select(node => ReadKind(record, node)).OfType<Unit.Type>()];

            if (record is null || record.IsDamaged)
                _unitsSeen = seen;

            return seen;
        }
        set => StoredRecord.Write(UNITS_SEEN, new JsonObject { ["units"] = AsNumbers(value.units) });
    }

    /// <summary>
    /// Appends a kind only if it is absent, which keeps the order of first meeting; a repeat writes
    /// nothing.
    /// </summary>
    public static void SeenUnit(Unit.Type type)
    {
        var seen = _unitsSeen.units;
        if (seen.Contains(type))
            return;

        Log.Info($"Seen unit: {type}");
        _unitsSeen = new UnitsSeen { units = [.. seen, type] };
    }

    /// <summary>Whether this run has introduced a zombie kind to the player.</summary>
    public static bool IsDiscovered(Unit.Type kind) => StoredValue.IsSet(DiscoveredKey(kind));

    public static void SetDiscovered(Unit.Type kind, bool isDiscovered = true) =>
        StoredValue.SetFlag(DiscoveredKey(kind), isDiscovered);

    /// <summary>
    /// Built from the member's name, as in "DododezOrizoDiscovered_ZOMBIE", so renaming a member
    /// loses its flag.
    /// </summary>
    static string DiscoveredKey(Unit.Type kind) => $"DododezOrizoDiscovered_{kind}";

    static JsonArray AsNumbers(Unit.Type[] kinds) => StoredRecord.ArrayOf(kinds, kind => (int)kind);

    static Units ReadArmy(StoredRecord record)
    {
        var kinds = record.Elements(record["units"]);
        var losses = record.Elements(record["healthLoss"]);
        if (kinds.Count != losses.Count)
            record.MarkDamaged();

        var survivors = new List<(Unit.Type Kind, float Loss)>();
        for (int i = 0; i < kinds.Count; i++)
        {
            // Pairs by stored index before anything is dropped: kinds [valid, unknown, valid] with
            // losses [5, 7, 9] leave losses 5 and 9. A missing loss counts as 0.
            if (ReadKind(record, kinds[i]) is { } kind)
                survivors.Add((kind, record.Float(losses.ElementAtOrDefault(i)) ?? 0));
        }

        var army = new Units
        {
            units = [.. survivors.Select(unit => unit.Kind)],
            healthLoss = [.. survivors.Select(unit => unit.Loss)],
        };
        if (record.IsDamaged)
            _units = army;

        return army;
    }

    static Unit.Type? ReadKind(StoredRecord record, JsonNode? node)
    {
        // The lowest possible minimum leaves the verdict on negative numbers to Enum.IsDefined.
        if ((Unit.Type?)record.Int(node, min: int.MinValue) is { } kind && Enum.IsDefined(kind))
            return kind;

        record.MarkDamaged();
        return null;
    }
}
