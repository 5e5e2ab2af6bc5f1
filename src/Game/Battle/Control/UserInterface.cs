/*
 * Holds which soldier the player steers and keeps the panel, stars and camera in line with that
 * choice. While nobody is selected, OnFrame looks for a touch or click that picks a soldier; once
 * one is, the physics step keeps the matching panel active and OnLateFrame moves the camera.
 * Changes go through UnitSelected, which keeps this object and the friendly team in agreement. The
 * stars are drawn from each team's own selection, so the enemy's star works the same way.
 */
using Vividezi.Shell;

namespace Vividezi.Battle;

/// <summary>The player's control of one soldier: its selection, panel and star, and the camera that follows it.</summary>
public sealed partial class UserInterface : Component
{
    const float ArcherLookAhead = 2.2f;
    const float CameraLead = 0.1f;
    const float CameraEase = 0.6f;
    const float StarAboveHealthBar = 0.5f;
    const float StarAboveFeet = 1.9f;
    const float StarEase = 0.5f;
    const float StarParkingHeight = 10;

    /// <summary>The battle's own; null outside a battle.</summary>
    public static UserInterface? instance { get; private set; }

    public Unit? unitSelected { get; private set; }

    /// <summary>The steered soldier. Setting it tells the player's army too.</summary>
    public Unit? UnitSelected
    {
        get => unitSelected;
        set
        {
            // UpdateStar reads the team's copy, so setting only unitSelected would leave the star
            // out of step.
            Game.instance.friendlyTeam.UnitSelected = value;
            unitSelected = value;
        }
    }

    public static SceneObject Build() => new SceneObject(nameof(UserInterface)).With(new UserInterface());

    /// <summary>Gives the soldier back to the army, as the player asked.</summary>
    public void DeselectUnit()
    {
        UnitSelected = null;
        AudioManager.Play(SoundType.Sound_Game_UnSelected);
    }

    protected override void OnCreated() => instance = this;

    protected override void OnPhysicsStep()
    {
        if (unitSelected is not null)
            UnitSelectedControlUpdates(unitSelected);
    }

    protected override void OnFrame()
    {
        if (Game.IsPaused())
            return;

        var game = Game.instance;
        // Selection is cleared through the property rather than DeselectUnit, so the end of a
        // battle plays no sound.
        if (game.hasEnded)
            UnitSelected = null;
        if (unitSelected is null)
            UnitNotSelectedControlUpdates();
        // The selection is tested again because the call above may just have picked a soldier.
        if (unitSelected is null && App.IsDev)
            DebugControls.Update();
        UpdateStar(game.star, game.friendlyTeam);
        UpdateStar(game.enemyStar, game.enemyTeam);
    }

    protected override void OnLateFrame()
    {
        if (!Game.IsPaused() && unitSelected is not null)
            UpdateCamera(unitSelected);
    }

    protected override void OnDestroyed() => instance = null;

    static void UpdateStar(SceneObject marker, Team team)
    {
        marker.SetActive(team.UnitSelected is not null);
        if (team.UnitSelected is not { } unit)
        {
            // Parking the hidden star high up makes it glide down to the next soldier chosen.
            marker.Position = new Vector2(0, StarParkingHeight);
            marker.Z = 0;
            return;
        }

        var target = unit.healthBar is { } bar
            ? bar.Owner.Position + Vector2.UnitY * StarAboveHealthBar
            : unit.Position + Vector2.UnitY * StarAboveFeet;
        marker.Require<Renderer>().Order = Game.layerOrder(unit.Y);
        // Half of the remaining gap closes on each call: from a height of 10 towards 2, the star
        // goes to 6, then 4, then 3.
        marker.Position = Vector2.Lerp(marker.Position, target, StarEase);
        marker.Z = Maths.Lerp(marker.Z, unit.Y, StarEase);
    }

    static void UpdateCamera(Unit unit)
    {
        bool aimsAtEnemy = unit.type == Unit.Type.ARCHER && unit.directionFacing == unit.team.direction;
        // An arrow to follow takes precedence over the whole sum after it. Without one, the camera
        // centres on the soldier, or 2.2 ahead for an archer facing his team's direction.
        float target = BattleHud.Current?.archerControls.ArrowToFollow()?.X ?? unit.X + (aimsAtEnemy ? ArcherLookAhead : 0);
        Game.instance.SetCameraPosition(Maths.Lerp(Game.CameraX, target, CameraLead), CameraEase);
        // The parallax is updated after the camera has been given its new position.
        Level.instance.UpdateBackgroundParallax();
    }

    void UnitSelectedControlUpdates(Unit unit)
    {
        // A soldier that is gone or dead is released here without the sound of DeselectUnit.
        if (!unit.Exists() || unit.IsDead())
            UnitSelected = null;
        else
            BattleHud.Current?.ActivateUnitControls(unit.type);
    }
}
