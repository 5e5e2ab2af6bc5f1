namespace Vividezi.Menus.Main;

/// <summary>Where things lie on the picture of the realm. The places are in the order of their levels.</summary>
sealed record RealmGeography(Vector2 Camp, Vector2[] Places, Vector2 Windmill, Vector2 Ship)
{
    public const string File = "data/campaign-map.json";
}
