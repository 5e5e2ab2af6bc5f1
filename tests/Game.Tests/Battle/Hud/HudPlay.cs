using Vividezi.Battle;

namespace Vividezi.Tests.Battle.Hud;

/// <summary>What the tests of the battle's controls do again and again.</summary>
static class HudPlay
{
    public const int Finger = 0;

    public static Team Army => Game.instance.friendlyTeam;

    public static Unit? Steered => UserInterface.instance!.unitSelected;

    public static Vector2 OnScreen(Vector2 worldPoint) => Game.instance.camera.WorldToScreen(worldPoint);

    /// <summary>The point of the screen at a share of a soldier's height.</summary>
    public static Vector2 PointOn(Unit unit, float height = 0.5f) =>
        OnScreen(unit.skeletonAnimation.Bounds.PointAt(new Vector2(0.5f, height)));

    /// <summary>Puts a soldier in the middle of the field and takes control of it with a click.</summary>
    public static Unit Steer(this TestGame game, Unit.Type kind, int pointer = PointerEvent.MouseId)
    {
        var unit = game.Spawn(kind, Army, x: 0);
        Game.instance.SetCameraPosition(0, 1);
        game.Frames();
        game.ClickAt(PointOn(unit), pointer);
        game.Wait(1);
        Assert.Same(unit, Steered);
        return unit;
    }

    /// <summary>The names of the sounds that start from now on.</summary>
    public static List<string> Listen()
    {
        var heard = new List<string>();
        AudioOutput.ClipStarted += clip => heard.Add(clip.Name);
        return heard;
    }

    /// <summary>Starts a battle on a plain level that claims to be of a mode.</summary>
    public static TestGame InMode(Level.GAME_TYPE mode, Action? prepare = null) => TestGame.InBattle("Mode", prepare: () =>
    {
        var data = Content.Read<LevelData>("data/levels/Level3.json");
        Templates.Register($"{LevelTemplates.Folder}/Mode",
            () => new SceneObject("Level").With(new ModeLevel(data, mode)));
        prepare?.Invoke();
    });

    /// <summary>A level that passes for one of another mode, so that the display shows that mode's controls.</summary>
    sealed class ModeLevel(LevelData data, Level.GAME_TYPE mode) : Level(data)
    {
        public override GAME_TYPE GetGameType() => mode;
    }
}
