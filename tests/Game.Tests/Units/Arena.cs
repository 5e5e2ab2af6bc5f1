using Vividezi.Battle;
using Vividezi.PlayerData;
using Vividezi.Units;

namespace Vividezi.Tests.Units;

/// <summary>Sets up the small fights of the unit tests.</summary>
static class Arena
{
    /// <summary>More health than any test takes away.</summary>
    const float DummyHealth = 10_000;

    public static Team Player => Game.instance.friendlyTeam;
    public static Team Enemy => Game.instance.enemyTeam;

    /// <summary>An empty field on which both sides attack, with the player's upgrades at the given levels.</summary>
    public static TestGame Open(params (string Id, int Level)[] upgrades) => Open(level => level, upgrades);

    public static TestGame Open(Func<LevelData, LevelData> change, params (string Id, int Level)[] upgrades)
    {
        var game = TestGame.InSandbox(change, prepare: () => Buy(upgrades));
        Player.Attack();
        return game;
    }

    /// <summary>An empty field in a tournament, under an avatar.</summary>
    public static TestGame OpenAs(string avatar, Func<LevelData, LevelData>? change = null)
    {
        var game = Open(change ?? (level => level));
        CampaignData.SetSaveSlot(CampaignData.TOURNAMENT_SAVE_SLOT);
        TournamentData.avatar = avatar;
        return game;
    }

    public static LevelData WithMines(LevelData level) =>
        level with { goldDistrubtionType = Level.GOLD_DISTRIBUTION_TYPE.STANDARD };

    public static LevelData WithBarricade(LevelData level) => level with { hasBarricades = true };

    public static T Spawn<T>(this TestGame game, Unit.Type kind, Team team, float x, float? y = null) where T : Unit =>
        (T)game.Spawn(kind, team, x, y);

    /// <summary>A unit that stands where it is put, decides nothing and outlasts the test.</summary>
    public static Unit Dummy(this TestGame game, Team team, float x, Unit.Type kind = Unit.Type.MINER)
    {
        var dummy = game.Spawn(kind, team, x);
        dummy.health = dummy.maxHealth = DummyHealth;
        dummy.runPower = 0;
        dummy.attackDamage = 0;
        dummy.Stun(float.MaxValue, shouldFall: false);
        return dummy;
    }

    public static T Steered<T>(this T unit) where T : Unit
    {
        UserInterface.instance!.UnitSelected = unit;
        return unit;
    }

    public static float Wounds(this Unit unit) => unit.maxHealth - unit.health;

    /// <summary>Plays until the unit loses health, and returns how much.</summary>
    public static float NextWound(this TestGame game, Unit unit, float seconds = 15)
    {
        float before = unit.health;
        game.WaitUntil(() => unit.health < before, seconds);
        return MathF.Round(before - unit.health, 2);
    }

    public static void Hurt(this Unit unit, float amount, bool isHeadShot = false, bool isBlockable = false) =>
        unit.Damage(amount, 0, null, isHeadShot, isBlockable, Unit.DAMAGE_TYPE.NORMAL);

    public static Spell Cast(ShopData.Item item, Team team)
    {
        var spell = AssetCache.CreateSpell(item);
        spell.Init(team);
        return spell;
    }

    public static List<Arrow> Flying() => [.. Scene.FindAll<Arrow>().Where(arrow => arrow.IsRunning)];

    static void Buy((string Id, int Level)[] upgrades)
    {
        CampaignData.Load();
        foreach (var (id, level) in upgrades)
            CampaignData.upgrades[id] = level;
        CampaignData.Save();
    }
}
