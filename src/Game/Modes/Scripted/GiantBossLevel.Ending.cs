/*
 * Plays the final scene as a chain of steps. EndSequenceBegin takes the boss out of the battle and
 * starts the chain; UpdateEnding runs the current step each frame, and GoTo changes it and
 * restarts its clock. Beside the steps runs endSequenceAudio, a second chain that moves on with
 * the scene and the player's taps and decides which sounds may play. FadeOut stops the steps and
 * reports the win.
 */
using Vividezi.Battle;
using Vividezi.Units;

namespace Vividezi.Modes.Scripted;

// The ending: a lone Vezozize runs at the dazed Regent, is seized, and strikes the last blow with the player's help.
public sealed partial class GiantBossLevel
{
    const float FocusSeconds = 2;
    const float RunSpeed = 2.5f;
    const float GrabDistance = 2.9f;
    const float ArrivalDistance = 0.2f;
    const float RunSecondsBeforeTheLaugh = 1.5f;
    const float FadeSeconds = 3;

    /// <summary>The scene needs this much room between the boss and either end of the field.</summary>
    const float RoomForTheFall = 8;

    // Seconds into the grab.
    const float TapsFrom = 2.5f;
    const float TapsUntil = 4.5f;
    const float DeathCryAt = 5;
    const float ZoomFrom = 8;
    const float GrabSeconds = 11;

    const float SecondsBoughtByATap = 0.4f;
    const float TapEasing = 0.4f;
    const float ZoomEasing = 0.005f;
    const float ClosestHalfHeight = 1;
    const int TapsToStruggle = 2;
    const int TapsToStrike = 4;

    /// <summary>
    /// Null before the ending and after its last step, when UpdateEnding has nothing to run.
    /// </summary>
    Action? state;
    Vezozize vezozize = null!;
    EndSound endSequenceAudio;
    float timeOfStateChange;
    float lastScreenTapTime;
    int totalTaps;
    /// <summary>
    /// True while a press that has been counted is still held, so that holding does not count
    /// again.
    /// </summary>
    bool screenTapped;
    bool isCameraLookingAtVezozize;

    /// <summary>The links of the ending's sound, each of which follows only on the one before.</summary>
    enum EndSound { None, Running, Laughed, Struggled, Struck, Freed, Cried }

    /// <summary>
    /// Valid only once SpawnGiant has run.
    /// </summary>
    Unit Boss => giant!;

    float TimeInState => Time.Now - timeOfStateChange;

    static void ShowTapPrompt(bool isShown) => BattleHud.Current?.gameEndTap.SetActive(isShown);

    /// <summary>Takes a unit out of the battle's hands and into the spotlight.</summary>
    static void Cast(Unit actor)
    {
        // Disabled, kinematic and without a collider, the unit is no longer moved by its own logic
        // or by collisions, so the steps can set its position directly.
        actor.Enabled = false;
        actor.Velocity = Vector2.Zero;
        actor.rigidbody2d!.IsKinematic = true;
        actor.boxCollider2d.Enabled = false;
        actor.skeletonAnimation.TimeScale = 1;
        actor.RemoveAllArrows();
        Stagecraft.Spotlight(actor.skeletonAnimation);
    }

    void GoTo(Action step)
    {
        state = step;
        timeOfStateChange = Time.Now;
    }

    /// <summary>
    /// Moves the chain on by one link if it stands at the given one, and tells whether it did. As
    /// the steps repeat every frame, this makes a sound play once: the first call with Freed moves
    /// on to Cried and returns true, the next returns false.
    /// </summary>
    bool AdvanceSound(EndSound from)
    {
        if (endSequenceAudio != from)
            return false;

        endSequenceAudio++;
        return true;
    }

    void UpdateEnding()
    {
        // The grab sets the time scale, which must not undo a pause.
        if (Game.IsPaused())
            return;

        state?.Invoke();
        Lesson.Deselect();
        // Follows the boss until the grab; from then on the closing shots have the camera.
        if (!isCameraLookingAtVezozize)
            FixCameraToPosition(Game.instance.ClampToCameraRange(Boss.X));
    }

    void EndSequenceBegin()
    {
        hasStartedWinSequence = true;
        Cast(Boss);
        Boss.PlayAnimation("Giant-Stunned", loop: true);
        KillTheEnemyArmy();
        HideTips();
        BattleHud.Current?.SetVisible(false);
        stage.Jolt();
        stage.DimAround(Boss);

        var game = Game.instance;
        // Math.Clamp throws if the lower bound exceeds the upper, so the field must be at least 16
        // wide. On one from 0 to 40, a boss at 3 is moved to 8.
        float x = Math.Clamp(Boss.X, game.FieldLeft + RoomForTheFall, game.FieldRight - RoomForTheFall);
        Boss.Owner.TweenPosition(new Vector2(x, Boss.Y), FocusSeconds);
        GoTo(MoveCameraToFocusOnGiant);
    }

    void MoveCameraToFocusOnGiant()
    {
        if (TimeInState > FocusSeconds)
            GoTo(SpawnVezozize);
    }

    void SpawnVezozize()
    {
        var player = Game.instance.friendlyTeam;
        vezozize = (Vezozize)Unit.CreateUnit(Unit.Type.VEZOZIZE);
        vezozize.WearColoursOf(player);
        vezozize.Init(player);
        vezozize.madnessEffect.SetActive(false);
        // One screen's width to the left of the boss, from where the run begins.
        vezozize.SetPosition(Boss.Position - Vector2.UnitX * Game.ScreenWidth());
        Cast(vezozize);
        vezozize.skeletonAnimation.Order++;
        vezozize.PlayAnimation("Vezozize-Run", loop: true);

        Boss.directionFacing = -1;
        Boss.SetPosition(Boss.Position);
        DisableAllInteractions();
        UserInterface.instance?.isUnitSelectionEnabled = false;
        UserInterface.instance?.isCameraMovementEnabled = false;
        Game.instance.backgroundScrollRect.Interactable = false;
        ShowTip("boss_volunteer");
        CallAfter(RunSecondsBeforeTheLaugh, StartAudioEndSequence);
        GoTo(RunVezozizeTowardsGiant);
    }

    /// <summary>
    /// Plays nothing itself; it opens the chain, so that StopAndStartTheGrab finds it at Running
    /// and plays the laugh.
    /// </summary>
    void StartAudioEndSequence() => AdvanceSound(EndSound.None);

    void RunVezozizeTowardsGiant()
    {
        // Both figures are sized by their row, and so is the reach of the boss's hand.
        float targetX = Boss.X - GrabDistance * Game.BattlefieldScale(Boss.Y);
        vezozize.Owner.X = Maths.MoveTowards(vezozize.X, targetX, RunSpeed * Time.Delta);
        // Within 0.2 counts as arrived, and the rest is closed at once so that the two grab clips
        // line up.
        if (MathF.Abs(vezozize.X - targetX) > ArrivalDistance)
            return;

        vezozize.Owner.X = targetX;
        GoTo(StopAndStartTheGrab);
    }

    void StopAndStartTheGrab()
    {
        HideTips();
        vezozize.PlayAnimation("Vezozize-Lifted", loop: false);
        Boss.PlayAnimation("Giant-Grabbng-Vezozize", loop: false);
        if (AdvanceSound(EndSound.Running))
            PlayCue(Boss, "GiantBossLaugh", 4, onlyIfOnScreen: true);

        isCameraLookingAtVezozize = true;
        Run(stage.AccentTheLastBlow(vezozize));
        GoTo(WaitForAnimationToPlayOut);
    }

    void WaitForAnimationToPlayOut()
    {
        // The times are tested from the latest down, so the first match is the current phase: taps
        // from 2.5 to 4.5 seconds, full speed until 8, the zoom until 11, then the fade. Before
        // 2.5 the clips just play.
        float seconds = TimeInState;
        if (seconds > DeathCryAt && AdvanceSound(EndSound.Freed))
            PlayCue(Boss, "GiantBossDeath", 3, onlyIfOnScreen: true);

        if (seconds > GrabSeconds)
        {
            stage.Flash(FadeSeconds);
            GoTo(FadeOut);
        }
        else if (seconds > ZoomFrom)
        {
            ZoomIn();
        }
        else if (seconds > TapsUntil)
        {
            Time.Scale = 1;
            ShowTapPrompt(false);
            // Moves on only if four taps brought the chain to Struck; otherwise it stays put and
            // the death cry is not played.
            AdvanceSound(EndSound.Struck);
        }
        else if (seconds > TapsFrom)
        {
            WaitForTaps();
        }
    }

    /// <summary>The scene all but stops unless the player keeps tapping.</summary>
    void WaitForTaps()
    {
        // A tap buys 0.4 seconds, during which the speed eases towards 1; after that it eases
        // towards 0.
        bool isTapSpent = Time.Now - lastScreenTapTime > SecondsBoughtByATap;
        SlowMotion.EaseTo(isTapSpent ? 0 : 1, TapEasing);
        ShowTapPrompt(true);

        bool isPressed = Mouse.IsDown || Mouse.WasPressed || Touches.All.Count > 0;
        // Cleared on release, never set here, so the next press can count.
        screenTapped &= isPressed;
        if (!isPressed || !isTapSpent)
            return;

        // Renewed by a held press as well, which therefore keeps the scene moving, though it adds
        // no taps.
        lastScreenTapTime = Time.Now;
        if (screenTapped)
            return;

        screenTapped = true;
        totalTaps++;
        stage.Nudge();
        // The second tap leads to Struggled and the fourth to Struck. Later taps change nothing,
        // as the chain has left the link that is asked for.
        if (totalTaps >= TapsToStruggle)
            AdvanceSound(EndSound.Laughed);
        if (totalTaps >= TapsToStrike)
            AdvanceSound(EndSound.Struggled);
    }

    void ZoomIn()
    {
        var camera = Game.instance.camera;
        // Each call closes 0.5 percent of the remaining distance: from a half height of 5 the next
        // is 4.98. It nears 1 without passing it.
        camera.HalfHeight = Maths.Lerp(camera.HalfHeight, ClosestHalfHeight, ZoomEasing);
        camera.Owner.Position = Vector2.Lerp(camera.Owner.Position, vezozize.Bounds.Center, ZoomEasing);
    }

    void FadeOut()
    {
        if (TimeInState <= FadeSeconds)
            return;

        // Cleared so that this step does not run again and report the win twice.
        state = null;
        stage.DropBars();
        Game.DelayedWin();
    }
}
