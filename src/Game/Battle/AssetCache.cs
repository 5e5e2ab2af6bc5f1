using Vividezi.PlayerData;
using Vividezi.Units;

namespace Vividezi.Battle;

/// <summary>The templates of units, effects and powers, with pools of ready copies. It empties when its scene ends.</summary>
public sealed class AssetCache : Component
{
    public const string EffectFolder = "Effects";
    const string SpellFolder = "Spells";

    const int PoolSize = 10;

    static readonly Dictionary<Unit.Type, Unit> unitPrefabs = [];
    static readonly Dictionary<Unit.Type, ObjectPool> units = [];
    static readonly Dictionary<string, ObjectPool> effects = [];
    static readonly Dictionary<ShopData.Item, (string Path, Spell Prefab)> spells = [];
    static bool didInit;

    /// <summary>The object that a scene needs in order to use the cache.</summary>
    public static SceneObject Build() => new SceneObject(nameof(AssetCache)).With(new AssetCache());

    /// <summary>Fills the cache, once a scene. A light cache holds one copy of each unit and nothing else.</summary>
    public static void Init(bool lightInitForShop)
    {
        if (didInit)
            return;

        Log.Info("Init the asset cache");
        foreach (string path in Templates.InFolder(UnitTemplates.Folder))
        {
            var prefab = Templates.Build(path).Require<Unit>();
            if (!unitPrefabs.TryAdd(prefab.prefabType, prefab))
                throw new ContentException(path, $"another template is the {prefab.prefabType} already");

            units[prefab.prefabType] = new ObjectPool(path, lightInitForShop ? 1 : PoolSize);
        }

        if (!lightInitForShop)
            LoadEffectsAndSpells();

        didInit = true;
    }

    /// <summary>An active pooled unit.</summary>
    public static Unit GetUnit(Unit.Type kind) => units[kind].Get().Require<Unit>();

    /// <summary>The dormant template of a kind, only for reading.</summary>
    public static Unit? GetUnitPrefab(Unit.Type kind) => unitPrefabs.GetValueOrDefault(kind);

    /// <summary>A new dormant copy of "Units/NAME", for a preview.</summary>
    public static Unit GetUnitPrefabForArmory(string name) => Templates.Build($"{UnitTemplates.Folder}/{name}").Require<Unit>();

    /// <summary>The picture of a weapon or piece of armour by its attachment name, if there is one.</summary>
    public static Sprite? GetWeaponAndArmorSprite(string name) => Art.Find(name);

    /// <summary>An active pooled effect, which returns to its pool by being deactivated.</summary>
    public static SceneObject GetEffect(string name) => effects[name].Get();

    /// <summary>The dormant template of a power, only for reading and asking.</summary>
    public static Spell? GetSpellPrefab(ShopData.Item item) => spells.GetValueOrDefault(item).Prefab;

    /// <summary>A new copy of a power in the scene, which the caster then initialises for its team.</summary>
    public static Spell CreateSpell(ShopData.Item item) => Templates.Spawn(spells[item].Path).Require<Spell>();

    protected override void OnDisabled()
    {
        Log.Info("Destroy the asset cache");
        unitPrefabs.Clear();
        units.Clear();
        effects.Clear();
        spells.Clear();
        didInit = false;
    }

    static void LoadEffectsAndSpells()
    {
        foreach (string path in Templates.InFolder(EffectFolder))
            effects.Add(Templates.NameOf(path), new ObjectPool(path, PoolSize));

        foreach (string path in Templates.InFolder(SpellFolder))
        {
            var prefab = Templates.Build(path).Require<Spell>();
            spells.TryAdd(prefab.item, (path, prefab));
        }
    }
}
