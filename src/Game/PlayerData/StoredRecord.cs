using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vividezi.PlayerData;

/// <summary>
/// A JSON record read from the store. Reading never fails: an impossible value is replaced by the nearest possible one,
/// and the text that held it is kept under a key of its own.
/// </summary>
public sealed class StoredRecord
{
    /// <summary>The largest count a record may hold; it leaves room to add to it.</summary>
    public const int MAX_COUNT = 999_999_999;

    readonly string key;
    readonly string text;
    readonly JsonObject members;

    StoredRecord(string key)
    {
        this.key = key;
        text = Store.TextOf(key);
        var parsed = Parse(text);
        members = parsed ?? [];
        if (parsed is null)
            MarkDamaged();
    }

    /// <summary>Whether anything read so far had to be repaired; the owner then saves the repaired record.</summary>
    public bool IsDamaged { get; private set; }

    /// <summary>The record under a key, or null when the store has none.</summary>
    public static StoredRecord? Open(string key) => Store.Has(key) ? new StoredRecord(key) : null;

    public static void Write(string key, JsonObject record) => Store.SetString(key, record.ToJsonString());

    public static JsonArray ArrayOf<T>(IEnumerable<T> values, Func<T, JsonNode> toNode) => new([.. values.Select(toNode)]);

    public static JsonObject ObjectOf<TKey, TValue>(Dictionary<TKey, TValue> map, Func<TValue, JsonNode?> toNode)
        where TKey : notnull =>
        new(map.Select(entry => KeyValuePair.Create($"{entry.Key}", toNode(entry.Value))));

    /// <summary>Copies a damaged text to "damaged_KEY", or to "damaged_KEY_2" and so on when that holds another.</summary>
    public static void KeepDamaged(string key, string text)
    {
        string copyKey = $"damaged_{key}";
        for (int copy = 2; Store.Has(copyKey) && Store.GetString(copyKey, "") != text; copy++)
            copyKey = $"damaged_{key}_{copy}";

        Store.SetString(copyKey, text);
        Log.Warning($"The saved record \"{key}\" is damaged. Its text is kept under \"{copyKey}\".");
    }

    /// <summary>The value with exactly this name; unlike <see cref="Enum.TryParse{T}(string, out T)"/>, no numbers.</summary>
    public static T? EnumNamed<T>(string? name) where T : struct, Enum =>
        name is not null && Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : null;

    public void MarkDamaged()
    {
        if (!IsDamaged)
            KeepDamaged(key, text);

        IsDamaged = true;
    }

    /// <summary>A member of the record. Every reader below answers null or nothing for a missing one.</summary>
    public JsonNode? this[string name] => members[name];

    public int? Int(JsonNode? node, int min = 0, int max = MAX_COUNT) => (int?)Number(node, min, max);

    public float? Float(JsonNode? node) => (float?)Number(node, 0, float.MaxValue);

    public bool? Bool(JsonNode? node) => Holds(node, out bool flag) ? flag : null;

    public string? Text(JsonNode? node) => Holds(node, out string? value) ? value : null;

    public JsonObject Members(JsonNode? node) => As<JsonObject>(node) ?? [];

    public JsonArray Elements(JsonNode? node) => As<JsonArray>(node) ?? [];

    static JsonObject? Parse(string text)
    {
        try
        {
            // Nodes decode lazily; writing the tree out brings a bad escape to light here rather than in a reader.
            var record = JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;
            record?.ToJsonString();
            return record;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    double? Number(JsonNode? node, double min, double max)
    {
        if (!Holds(node, out double number))
            return null;

        if (number < min || number > max)
            MarkDamaged();

        return Math.Clamp(number, min, max);
    }

    bool Holds<T>(JsonNode? node, out T? value)
    {
        if (node is JsonValue leaf && leaf.TryGetValue(out value))
            return true;

        if (node is not null)
            MarkDamaged();

        value = default;
        return false;
    }

    T? As<T>(JsonNode? node) where T : JsonNode
    {
        if (node is not (null or T))
            MarkDamaged();

        return node as T;
    }
}
