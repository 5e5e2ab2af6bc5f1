using Vividezi.Battle.Scenery;
using Vividezi.PlayerData;
using Vividezi.Units;

namespace Vividezi.Battle;

// Laying out the field: landscape, statues, walls and the computer player.
public partial class Level
{
    const float StatueDistanceFromEdge = 7;
    const float WallDistanceFromEdge = 1.7f;
    const float CameraGlide = 0.1f;

    BackgroundLayers? layers;

    public SceneObject? backgroundObject => layers?.backgroundObject;
    public SceneObject? middlegroundObject => layers?.middlegroundObject;
    public SceneObject? foregroundObject => layers?.foregroundObject;

    /// <summary>Makes this the battle's level. The teams do not exist yet.</summary>
    public virtual void LoadLevel()
    {
        if (instance.Exists() && instance != this)
            instance.Owner.DestroyNow();

        if (CampaignData.isCampaignFinished)
        {
            friendlyTeam.unitTypes =
            [
                Unit.Type.MINER, Unit.Type.RIRODODADA, Unit.Type.ARCHER, Unit.Type.VEZOZIZE, Unit.Type.ZEVIROVE, Unit.Type.GIANT,
            ];
        }

        instance = this;
        Owner.SetActive(true);
        LoadBackground();

        var game = Game.instance;
        string enemyStatue = personality?.statue ?? enemyTeam.statue;
        game.friendlyStatue = PlaceStatue(friendlyTeam.statue, friendlyTeam.statueHealth, game.FieldLeft, direction: 1);
        game.enemyStatue = PlaceStatue(enemyStatue, enemyTeam.statueHealth, game.FieldRight, direction: -1);
        game.friendlyWall = Place(Walls.Friendly, game.FieldLeft + WallDistanceFromEdge, direction: 1);
        game.enemyWall = Place(Walls.Enemy, game.FieldRight - WallDistanceFromEdge, direction: -1);

        BattleHud.Current?.UpdateHudForLockedUnits();
        game.difficultyModifers = CampaignData.GetDifficultyModifier();
    }

    /// <summary>Brings in the computer player and the starting gold, once the teams, mines and barricade exist.</summary>
    public virtual void LoadAi()
    {
        var game = Game.instance;
        enemyAi = new TeamAi(game.enemyTeam);
        game.friendlyTeam.gold = friendlyTeam.startingGold;
        game.enemyTeam.gold = enemyTeam.startingGold;
        if (levelType == LEVEL_TYPE.DEFENCE)
        {
            game.enemyTeam.units.Remove(game.enemyStatue);
            game.enemyStatue.Owner.DestroyNow();
        }

        game.enemyTeam.Attack();
    }

    /// <summary>Moves the camera a tenth of the way to <paramref name="targetX"/>; call it each frame to glide there.</summary>
    public static void FixCameraToPosition(float targetX) =>
        Game.instance.SetCameraPosition(Maths.Lerp(Game.CameraX, targetX, CameraGlide), 1);

    public void UpdateBackgroundParallax() => layers?.UpdateParallax(Game.CameraX, Game.ScreenWidth());

    protected override void OnLateFrame() => UpdateBackgroundParallax();

    /// <summary>Makes the landscape, fits the ends of the field to it, and chooses the music.</summary>
    protected virtual void LoadBackground()
    {
        layers = BackgroundLayers.Load(landscape, fieldLength, Game.instance.camera.Owner);
        Game.instance.SetFieldEnds(layers.foregroundBounds.Left, layers.foregroundBounds.Right);
        Game.instance.backgroundMusic.Clip = backgroundMusic;
    }

    protected virtual void DestroyBackground()
    {
        layers?.Destroy();
        layers = null;
    }

    static Statue PlaceStatue(string template, int health, float edgeX, int direction)
    {
        var statue = Place(template, edgeX + StatueDistanceFromEdge * direction, direction).Require<Statue>();
        statue.SetHealth(health);
        return statue;
    }

    static SceneObject Place(string template, float x, int direction)
    {
        var placed = Templates.Build(template);
        placed.Position = new Vector2(x, Game.FieldY(0.5f));
        placed.LocalScale *= new Vector2(direction, 1);
        return Scene.Add(placed);
    }
}
