/*
 * Steers the selected soldier from a panel's buttons, keys and joystick. Each physics step reads
 * the buttons into three flags, acts on keys, then on the flags, and moves the soldier last. Each
 * frame redraws the cooldowns and acts on the flags once per touch, which covers the time when the
 * physics step leaves the buttons alone. Everything starts from SteeredUnit, so a panel does
 * nothing without a living selected soldier.
 */
using Vividezi.Units;

namespace Vividezi.Battle;

/// <summary>A control panel: turns the buttons, keys and joystick into the steered soldier's deeds.</summary>
public partial class Controls : Component
{
    const float JoystickDeadZone = 0.15f;

    /// <summary>A key asks for far more than any soldier has, so that it runs at full power on both axes.</summary>
    const float KeyForce = 100;

    public SceneObject attackButton = null!;

    /// <summary>The second action: block, summon, or a miner's blow. The archer's panel has none.</summary>
    public SceneObject blockButton = null!;

    public Button cancelButton = null!;
    public SceneObject joystick = null!;

    /// <summary>
    /// Null on a panel assembled without a special button, as is its cooldown image, so each use
    /// has to go through a null check.
    /// </summary>
    SceneObject? jumpAttackButton;
    Image? primaryCooldown;
    Image? secondaryCooldown;
    Image? jumpAttackCooldownImg;
    SceneObject? zeviroveEnoughMiniTipsImg;
    /// <summary>
    /// The button callbacks write these flags at once and ReadButtons overwrites them every physics
    /// step; ActOnButtons only reads them.
    /// </summary>
    bool primaryButtonIsDown;
    bool secondaryButtonIsDown;
    bool jumpAttackButtonIsDown;

    protected static Unit? SteeredUnit => UserInterface.instance?.unitSelected is { } unit && !unit.IsDead() ? unit : null;

    protected static void RunByKeys(Unit unit)
    {
        // W and D together give about 0.71 on each axis before scaling, so a diagonal asks for no
        // more force than a straight run. W alone leaves X at 0, and the soldier is then not told
        // to turn.
        var force = new Vector2(Axis(Key.A, Key.D), Axis(Key.S, Key.W)).Normalized() * KeyForce * unit.runPower;
        unit.Run(force.X, force.Y, shouldFaceDirection: force.X != 0);
    }

    protected static void RunByJoystick(Unit unit)
    {
        var tilt = Joystick.Axes;
        // One axis past the dead zone is enough, and both are then passed on: a tilt of (0.1, 0.5)
        // runs with the 0.1 included.
        if (MathF.Abs(tilt.X) > JoystickDeadZone || MathF.Abs(tilt.Y) > JoystickDeadZone)
            unit.Run(tilt.X * unit.runPower, tilt.Y * unit.runPower, shouldFaceDirection: true);
    }

    protected override void OnEnabled()
    {
        // Flags left over from the last time the panel was shown would otherwise set off a deed
        // for the newly steered soldier.
        primaryButtonIsDown = secondaryButtonIsDown = jumpAttackButtonIsDown = false;
        if (SteeredUnit is { } unit)
            FitTo(unit);
    }

    protected override void OnPhysicsStep()
    {
        if (SteeredUnit is not { } unit)
            return;

        ReadButtons(unit);
        ActOnKeys(unit);
        // While touch is in use, OnFrame acts on the buttons instead.
        if (!InputQueue.IsTouchInUse)
            ActOnButtons(unit);
        if (unit.ai is ArcherAi bowman)
            bowman.FinishShot();

        // Behind the wall only running is withheld; the attacks and other deeds above have already
        // been handled.
        if (unit.team.IsBehindWall(unit.X))
            return;

        RunByKeys(unit);
        RunByJoystick(unit);
    }

    protected override void OnFrame()
    {
        if (Game.IsPaused() || SteeredUnit is not { } unit)
            return;

        ShowCooldowns(unit);
        for (int i = 0; i < Touches.All.Count; i++)
            ActOnButtons(unit);
    }

    /// <summary>
    /// The negative key wins when both are down, so A and D together give -1.
    /// </summary>
    static int Axis(Key negative, Key positive) => Keyboard.IsDown(negative) ? -1 : Keyboard.IsDown(positive) ? 1 : 0;

    static bool ThrowsSpear(Unit unit) => unit.type is Unit.Type.VEZOZIZE or Unit.Type.VEZOZIZE_VEVODID;

    /// <summary>
    /// Returns false for any unit but a miner that has a current mine, and the caller then chooses
    /// another deed.
    /// </summary>
    static bool TryMine(Unit unit)
    {
        if (unit is not Miner { ai: MinerAi { currentMine: { } mine } } miner)
            return false;

        miner.MineGold(mine);
        return true;
    }

    static void SummonOrBlock(Unit unit)
    {
        if (unit is Zevirove wizard)
            wizard.CastSummon();
        else
            unit.Block();
    }

    static void JumpAttackAndThrowSpear(Unit unit)
    {
        // The class alone is not enough here: a Rirododada of another type does not jump, and a
        // Vezozize must be one of the two throwing types.
        if (unit is Rirododada { type: Unit.Type.RIRODODADA } swordsman)
            swordsman.JumpAttack();
        else if (unit is Vezozize spearman && ThrowsSpear(unit))
            spearman.ThrowSpear();
    }

    void PrimaryButton(bool isDown) => primaryButtonIsDown = isDown;

    void SecondaryButton(bool isDown) => secondaryButtonIsDown = isDown;

    void JumpAttackButton(bool isDown) => jumpAttackButtonIsDown = isDown;

    /// <summary>Hides the buttons that would do nothing for this kind of soldier.</summary>
    void FitTo(Unit unit)
    {
        blockButton.SetActive(unit.type is not (Unit.Type.GIANT or Unit.Type.RADEZ or Unit.Type.GIANT_LEADER));
        jumpAttackButton?.SetActive(unit is not Vezozize || ThrowsSpear(unit));
    }

    void ReadButtons(Unit unit)
    {
        bool isAttackHeld = attackButton.Require<ActionButton>().TakeButton();
        bool isBlockHeld = blockButton.Require<ActionButton>().TakeButton();

        // A miner's large button digs, and its small one strikes.
        bool isMiner = unit.type == Unit.Type.MINER;
        PrimaryButton(isMiner ? isBlockHeld : isAttackHeld);
        SecondaryButton(isMiner ? isAttackHeld : isBlockHeld);
        JumpAttackButton(jumpAttackButton?.Require<ActionButton>().TakeButton() ?? false);
    }

    void ActOnKeys(Unit unit)
    {
        if (blockButton.Require<ActionButton>().TakeKey())
        {
            if (unit.type == Unit.Type.MINER)
                unit.Attack();
            else
                SummonOrBlock(unit);
        }

        // TakeKey stands first so that mining is tried only on a key press, and a miner who digs
        // does not also strike.
        if (attackButton.Require<ActionButton>().TakeKey() && !TryMine(unit))
            unit.Attack();
        if (jumpAttackButton?.Require<ActionButton>().TakeKey() == true)
            JumpAttackAndThrowSpear(unit);
    }

    void ActOnButtons(Unit unit)
    {
        if (jumpAttackButtonIsDown)
            JumpAttackAndThrowSpear(unit);
        // Primary wins over secondary when both are held, while the special button above acts
        // independently of them.
        if (primaryButtonIsDown)
            unit.Attack();
        else if (secondaryButtonIsDown && !TryMine(unit))
            SummonOrBlock(unit);
    }

    void ShowCooldowns(Unit unit)
    {
        switch (unit)
        {
            case Rirododada swordsman:
                // The fill is what remains of the wait: a cooldown value of 0.25 covers three
                // quarters of the button, and 1 uncovers it.
                jumpAttackCooldownImg?.FillAmount = 1 - swordsman.JumpAttackCoolDown();
                break;
            case Vezozize spearman:
                jumpAttackCooldownImg?.FillAmount = spearman.IsCanThrowSpear() ? 0 : 1;
                break;
            case Zevirove wizard:
                primaryCooldown?.FillAmount = 1 - wizard.StunCooldown();
                secondaryCooldown?.FillAmount = 1 - wizard.SummonCooldown();
                // The tip shows only once the cooldown is over, when the full count of minions is
                // all that still prevents a summon.
                zeviroveEnoughMiniTipsImg?.SetActive(!wizard.IsNotMaxSummonMinions() && wizard.SummonCooldown() >= 1);
                break;
        }
    }
}
