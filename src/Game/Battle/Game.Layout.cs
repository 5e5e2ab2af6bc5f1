/*
 * Assembles the object tree of the battle scene. The template builder passes in the controls from
 * GamePlane, while the public overload takes any controls. The camera, music, pan area and screen
 * edges are created first, because the same objects are both handed to the Game and placed in the
 * tree.
 */
using Vividezi.Battle.Effects;
using Vividezi.Menus.Result;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Battle;

// The battle scene.
public sealed partial class Game
{
    [Template("Scenes/" + SceneName)]
    static SceneObject BuildScene() => BuildScene(GamePlane.Build());

    /// <summary>The battle scene around a set of controls.</summary>
    public static SceneObject BuildScene(SceneObject controls)
    {
        var camera = new SceneObject("Main Camera").Add<Camera>();
        var panArea = BuildPanArea();
        var music = AudioSource.ForMusic();
        var game = new Game
        {
            camera = camera,
            backgroundMusic = music,
            backgroundScrollRect = panArea,
            screenEdgeLeft = new SceneObject("ScreenEdgeLeft"),
            screenEdgeRight = new SceneObject("ScreenEdgeRight"),
        };

        // The Game must stay last: its OnEnabled already moves the camera, reads the left screen
        // edge, subscribes to the pan area and asks for the current BattleHud.
        return new SceneObject("Battle").With(
            AudioManager.Build(),
            SoundManager.Build(),
            camera.Owner,
            game.screenEdgeLeft,
            game.screenEdgeRight,
            AssetCache.Build(),
            StoneParticleSystem.Build(),
            new SceneObject(nameof(TasksAndSeasonsRewardData)).With(new TasksAndSeasonsRewardData()),
            Kit.Canvas("FieldCanvas", CanvasOrder.Field).With(panArea.Owner),
            UserInterface.Build(),
            controls,
            UIGameController.Build(),
            MessageTipsPlane.Build(),
            new SceneObject(nameof(Game)).With(music).With(new GameMusicController()).With(game));
    }

    /// <summary>An unseen scroll view over the whole screen, whose content stands for the whole field.</summary>
    static ScrollView BuildPanArea()
    {
        // Anchors from 0 to 1 stretch the content over its parent; with a pivot x of 0, added
        // width extends to the right.
        var content = new Widget { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Pivot = Vector2.UnitY };
        return new SceneObject("BackgroundScrollRect")
            .With(new Widget { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One })
            .With(new SceneObject("Content").With(content))
            .Add(new ScrollView { Content = content, Horizontal = true });
    }
}
