using System.Text.Json;
using Microsoft.CodeAnalysis;

namespace Vividezi.Tests;

/// <summary>The values that data files give to a field or property.</summary>
sealed class DataValues(IEnumerable<string> jsonTexts)
{
    /// <summary>The key by which a file names the class that reads it, which may add members to its base.</summary>
    const string ClassKey = "class";

    readonly List<JsonElement> objects = [.. jsonTexts.Select(Parse).SelectMany(ObjectsIn)];

    /// <summary>Data is read strictly, so an object belongs to a type when the type has a member for each of its keys.</summary>
    public IEnumerable<string> Of(ISymbol member)
    {
        if (member is not (IFieldSymbol or IPropertySymbol) || member.IsStatic
            || member.Locations is not [{ IsInSource: true }, ..])
            return [];

        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        for (var type = member.ContainingType; type is not null; type = type.BaseType)
            names.UnionWith(type.MemberNames);
        return objects
            .Where(each => each.TryGetProperty(ClassKey, out _) ? names.Contains(ClassKey) : HasOnly(each, names))
            .SelectMany(each => each.EnumerateObject())
            .Where(pair => pair.Name.Equals(member.Name, StringComparison.OrdinalIgnoreCase))
            .SelectMany(pair => TextsOf(pair.Value));
    }

    static bool HasOnly(JsonElement data, HashSet<string> names) => data.EnumerateObject().All(pair => names.Contains(pair.Name));

    static JsonElement Parse(string json) =>
        JsonElement.Parse(json,
            new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });

    static IEnumerable<JsonElement> ObjectsIn(JsonElement data) => data.ValueKind switch
    {
        JsonValueKind.Object => [data, .. data.EnumerateObject().SelectMany(pair => ObjectsIn(pair.Value))],
        JsonValueKind.Array => data.EnumerateArray().SelectMany(ObjectsIn),
        _ => [],
    };

    static IEnumerable<string> TextsOf(JsonElement data) => data.ValueKind switch
    {
        JsonValueKind.String or JsonValueKind.Number => [data.ToString()],
        JsonValueKind.Array => data.EnumerateArray().SelectMany(TextsOf),
        _ => [],
    };
}
