/*
 * Sets up world objects without a battle and photographs them from a plain camera. Landscapes,
 * statues and effects each begin with FreshStage, which restarts the game, and place their objects
 * with Put. Landscapes are shot from both ends, while statues and effects go through Film at
 * several moments. Film compares these with Time.Now itself and not with a start of its own, so no
 * waiting belongs between FreshStage and Film.
 */
using Vividezi.Battle.Effects;
using Vividezi.Battle.Scenery;

namespace Vividezi.Playtest.Sheets;

/// <summary>Every landscape with its buildings, the statues in all their states, and every effect at three moments.</summary>
sealed class WorldSheets : ISheetMaker
{
    const float FieldLength = 70;
    const float MidField = -2.03f;
    const int EffectColumns = 8;

    static readonly Vector2 effectCell = new(3.5f, 3.9f);

    public void Make(TestGame game, Action<DrawList, string> save)
    {
        foreach (var name in Landscape.Names)
            ShowLandscape(game, name, save);
        ShowStatues(game, save);
        ShowEffects(game, save);
    }

    static void ShowLandscape(TestGame game, string name, Action<DrawList, string> save)
    {
        var camera = FreshStage(game).Owner;
        var layers = BackgroundLayers.Load(name, FieldLength, camera);
        foreach (var side in (int[])[1, -1])
        {
            // For side 1 the end is -35, so the wall stands at -33.3, the statue at -28, the mine
            // at -24.5 and the barricade at -20. Side -1 mirrors these places, but only the wall
            // and the statue are turned around as well.
            var end = -side * FieldLength / 2;
            Put(StructureLooks.Wall(isEnemy: side < 0), end + 1.7f * side, MidField, side);
            Put(StatueLook.Build(side > 0 ? StatueStyle.Player : StatueStyle.Enemy).Owner, end + 7 * side, MidField, side);
            Put(StructureLooks.Mine(), end + 10.5f * side, -2.8f);
            Put(StructureLooks.Barricade(), end + 15 * side, MidField);
        }

        // This view has to come first: afterwards the sunset jumps to its end and the effect cues
        // fire, so that the second view shows the late state.
        Shoot("west", width: 1920, towards: -1);
        if (layers.backgroundObject.Get<SunSetAnimator>() is { } sunset)
            sunset.timePassed = sunset.animationLengthInSeconds;
        layers.backgroundObject.Get<EffectCue>()?.Fire();
        layers.middlegroundObject.Get<EffectCue>()?.Fire();
        Shoot("east-wide", width: 2520, towards: 1);

        void Shoot(string view, int width, int towards)
        {
            Screen.Resize(width, 1080);
            // Read after the resize, because the visible width follows from the shape of the
            // screen.
            var seen = camera.Require<Camera>().View.Width;
            // Puts the edge of the view on the end of the field: with 20 units in view the camera
            // goes to 25 or -25, and sees as far as 35 or -35.
            camera.X = towards * (FieldLength - seen) / 2;
            layers.UpdateParallax(camera.X, seen);
            game.Wait(0.7f);
            save(game.Draw(), $"landscapes/{name}-{view}");
        }
    }

    static void ShowStatues(TestGame game, Action<DrawList, string> save)
    {
        FreshStage(game).HalfHeight = 6;
        // This statue is built only for the keys of its sashes and never joins the scene.
        var sets = StatueLook.Build(StatueStyle.Player).Sashes.Keys;
        foreach (var (index, set) in sets.Index())
        {
            var look = StatueLook.Build(StatueStyle.Player);
            look.Sashes[set].Owner.SetActive(true);
            // Two neighbouring sashes share a crown, so sets 0 and 1 wear crown 0. Below, the
            // turret appears on sets 2, 5 and so on, and the value for the damage falls by a sixth
            // per set, from 1 to 0.5 at set 3.
            look.Crowns[index / 2].SetActive(true);
            look.Turret.Owner.SetActive(index % 3 == 2);
            look.ShowDamage(1 - index / 6f);
            Put(look.Owner, -9.2f + index * 3.5f, 0.6f);
        }

        foreach (var style in Enum.GetValues<StatueStyle>())
        {
            // A statue without a shell is hung into this death effect and moves with it. One with
            // a shell only borrows the effect's position, so the effect may be destroyed once the
            // statue is placed, and the shell breaks apart instead.
            var fall = Put(Templates.Build("Effects/StatueDeath"), -8 + (int)style * 5, -5.2f);
            var look = StatueLook.Build(style);
            Put(look.Owner, fall.X, fall.Y, style == StatueStyle.Player ? 1 : -1);
            if (look.Shell is null)
            {
                look.Owner.SetParent(fall.Require<StatueDeath>().statueParent, keepWorldPlacement: true);
                continue;
            }

            fall.Destroy();
            look.Shell.BreakApart();
            // The delay of 5.3 s lies between the second and third moments filmed, 4.6 and 6.2, so
            // only the last picture can show the explosion.
            look.CallAfter(5.3f, () => look.Explosion?.SetActive(true));
        }
        Film(game, save, "statues", [1.4f, 4.6f, 6.2f]);
    }

    static void ShowEffects(TestGame game, Action<DrawList, string> save)
    {
        var camera = FreshStage(game);
        // The list is fixed here because Build makes new objects: counting and then looping over a
        // lazy query would build every effect twice.
        var effects = EffectLooks.Names.Select(EffectLooks.Build).Where(IsSmall).ToList();
        var rows = MathF.Ceiling((float)effects.Count / EffectColumns);
        camera.HalfHeight = rows * effectCell.Y / 2;
        // Centres the camera on the eight columns, at x = 12.25, and puts the top of the view 0.7
        // of a cell above the first row. With four rows the half height is 7.8 and y is 2.73 - 7.8
        // = -5.07.
        camera.Owner.Position = new Vector2((EffectColumns - 1) * effectCell.X / 2, effectCell.Y * 0.7f - camera.HalfHeight);
        foreach (var (index, effect) in effects.Index())
            Put(effect, index % EffectColumns * effectCell.X, -(index / EffectColumns) * effectCell.Y);
        Film(game, save, "effects", [0.1f, 0.3f, 0.7f]);
    }

    /// <summary>Weather and the waking of the Regent fill the screen, and are seen on the other sheets.</summary>
    static bool IsSmall(SceneObject effect) =>
        !effect.Name.StartsWith("Regent") && effect.GetInChildren<Renderer>()?.Layer != SortingLayer.Weather;

    static void Film(TestGame game, Action<DrawList, string> save, string name, float[] moments)
    {
        // The moments must ascend, as a moment already past is shot without waiting.
        foreach (var (index, moment) in moments.Index())
        {
            game.WaitUntil(() => Time.Now >= moment);
            save(game.Draw(), $"world/{name}-{index + 1}");
        }
    }

    static Camera FreshStage(TestGame game)
    {
        game.Restart();
        return Scene.Add(new SceneObject("Camera")).Add(new Camera { Backdrop = Color.Hex(0xB0A878) });
    }

    /// <summary>
    /// The height also serves as depth, and a facing of -1 mirrors the object through its scale.
    /// </summary>
    static SceneObject Put(SceneObject thing, float x, float y, int facing = 1)
    {
        (thing.Position, thing.Z, thing.LocalScale) = (new Vector2(x, y), y, new Vector2(facing, 1));
        return Scene.Add(thing);
    }
}
