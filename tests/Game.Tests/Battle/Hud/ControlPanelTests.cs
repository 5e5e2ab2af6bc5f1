/*
 * Checks that a steered soldier obeys the buttons, keys and joystick of the control panel, and
 * that the panel shows cool-downs and limits. The tests put a soldier under control with Steer,
 * give an order, and then watch the soldier himself for the result. Actions supplies the table of
 * orders and Does translates each deed into the state that proves it, so a new deed needs an entry
 * in both. Does falls back to a plain attack for a deed it doesn't list.
 */
using Vividezi.Battle;
using Vividezi.Tests.Units;
using Vividezi.Units;
using static Vividezi.Tests.Battle.Hud.HudPlay;

namespace Vividezi.Tests.Battle.Hud;

public class ControlPanelTests
{
    /// <summary>How the player gives a steered soldier an order.</summary>
    public enum Hand { Mouse, Keys, Touch }

    /// <summary>What a soldier is ordered to do.</summary>
    public enum Deed { Attack, Block, Jump, Throw, Stun, Summon, Mine }

    /// <summary>
    /// Pairs each of the 9 rows with each of the 3 hands, which makes 27 cases. The same button can
    /// mean different deeds: Button_Block makes one kind block, another summon, and the miner
    /// attack.
    /// </summary>
    public static TheoryData<Unit.Type, string, Key, Deed, Hand> Actions()
    {
        (Unit.Type Kind, string Button, Key Key, Deed Deed)[] actions =
        [
            (Unit.Type.RIRODODADA, "Button_Attack", Key.Space, Deed.Attack),
            (Unit.Type.RIRODODADA, "Button_Block", Key.Q, Deed.Block),
            (Unit.Type.RIRODODADA, "Button_Special", Key.F, Deed.Jump),
            (Unit.Type.VEZOZIZE, "Button_Special", Key.F, Deed.Throw),
            (Unit.Type.ZEVIROVE, "Button_Attack", Key.Space, Deed.Stun),
            (Unit.Type.ZEVIROVE, "Button_Block", Key.Q, Deed.Summon),
            (Unit.Type.MINER, "Button_Attack", Key.Space, Deed.Mine),
            (Unit.Type.MINER, "Button_Block", Key.Q, Deed.Attack),
            (Unit.Type.GIANT, "Button_Attack", Key.Space, Deed.Attack),
        ];
        var hands = Enum.GetValues<Hand>();
        return [.. actions.SelectMany(row => hands.Select(hand => (row.Kind, row.Button, row.Key, row.Deed, hand)))];
    }

    [Theory]
    [MemberData(nameof(Actions))]
    public void Each_button_works_by_mouse_key_and_touch(Unit.Type kind, string button, Key key, Deed deed, Hand hand)
    {
        using var game = TestGame.InSandbox(level => level with { goldDistrubtionType = Level.GOLD_DISTRIBUTION_TYPE.STANDARD });
        var unit = game.Steer(kind);
        // The miner is set down 0.7 to the left of the mine his AI has picked. That mine must
        // exist by now, since a null here would throw.
        if (deed == Deed.Mine)
            unit.SetPosition(((MinerAi)unit.ai).currentMine!.Owner.Position - new Vector2(0.7f, 0));
        // The deed must not already be under way, or the wait after the order would succeed
        // without the order having done anything.
        game.WaitUntil(() => !Does(unit, deed));

        if (hand == Hand.Keys)
            game.SetKey(key, true);
        else
            game.Pointer(PointerAction.Down, game.PointOn(button), hand == Hand.Touch ? Finger : PointerEvent.MouseId);

        game.WaitUntil(() => Does(unit, deed), seconds: 2);
        // The key or pointer is still held here, so the button must look pressed even when the
        // order came from the keyboard.
        Assert.Equal(ControlState.Pressed, game.Find(button).Require<Button>().State);
    }

    [Fact]
    public void The_shortest_click_or_key_press_is_never_lost_between_physics_steps()
    {
        using var game = TestGame.InSandbox();
        var unit = game.Steer(Unit.Type.RIRODODADA);
        for (int phase = 0; phase < 12; phase++)
        {
            // Each round waits for a frame number whose remainder by 120 equals the phase, so the
            // presses start at twelve neighbouring offsets: 0 to 5 use the mouse and 6 to 11 the
            // key.
            game.WaitUntil(() => Time.Frame % 120 == phase);
            if (phase < 6)
                game.Click("Button_Attack");
            else
                game.Press(Key.Space);
            // A lost press shows up as a timeout after 0.1 seconds. The second that follows lets
            // the blow end, so the next round can't mistake it for its own.
            game.WaitUntil(() => unit.IsAttacking(false), seconds: 0.1f);
            game.Wait(1);
        }
    }

    [Theory]
    [InlineData(Unit.Type.RIRODODADA, PointerEvent.MouseId)]
    [InlineData(Unit.Type.ARCHER, Finger)]
    public void Keys_and_the_joystick_move_the_soldier_but_a_slight_tilt_does_not(Unit.Type kind, int pointer)
    {
        using var game = TestGame.InSandbox();
        var unit = game.Steer(kind, pointer);
        var start = unit.Position;
        var stick = game.Find("Joystick").Position;

        // A tilt of 5 each way must count as rest: after a whole second the soldier may be at most
        // 0.05 from where he stood. The push of 80 that follows must move him.
        game.Pointer(PointerAction.Down, stick + new Vector2(5, 5), pointer);
        game.Wait(1);
        Assert.Equal(start.X, unit.X, 0.05f);

        game.Pointer(PointerAction.Move, stick + new Vector2(80, 0), pointer);
        game.Wait(1);
        game.Pointer(PointerAction.Up, stick, pointer);
        Assert.True(unit.X > start.X + 1.5f);

        game.Press(Key.W, 0.4f);
        // A is held for 2.5 seconds because it must first undo the joystick's walk to the right
        // and then carry the soldier past his starting point.
        game.Press(Key.A, 2.5f);
        Assert.True(unit.X < start.X && unit.Y > start.Y);
    }

    [Fact]
    public void The_buttons_show_cool_downs_and_a_full_band_of_minions()
    {
        using var game = TestGame.InSandbox();
        game.Steer(Unit.Type.RIRODODADA);
        var fill = game.Find("Button_Special/Image_CoolDown").Require<Image>();
        // The cool-down has to run out first, so that the nearly full reading below can only come
        // from this use of the key.
        game.WaitUntil(() => fill.FillAmount == 0);
        game.Press(Key.F, 0.1f);
        Assert.InRange(fill.FillAmount, 0.9f, 1);

        game.Click("Button_Release");
        var wizard = (Zevirove)game.Spawn(Unit.Type.ZEVIROVE, Army, x: 0);
        // Selecting through the property needs no click, which might otherwise land on the
        // swordsman released near the same spot.
        UserInterface.instance!.UnitSelected = wizard;
        game.Frames(3);
        Assert.False(game.IsShowing("Image_EnoughMinions"));
        // The key stays down until the band is full; the picture and the wizard's own count must
        // then agree.
        game.SetKey(Key.Q, true);
        game.WaitUntil(() => game.IsShowing("Image_EnoughMinions"));
        Assert.False(wizard.IsNotMaxSummonMinions());
    }

    [Fact]
    public void One_press_makes_an_elite_archer_shoot_the_enemy_ahead()
    {
        using TestGame game = TestGame.InSandbox();
        var archer = (Archer)game.Steer(Unit.Type.ARCHER_ELITE);
        // Multiplying by the facing puts the enemy 8 ahead whichever way the archer looks, and the
        // next line moves it onto his row.
        var enemy = game.Dummy(Army.enemyTeam, archer.X + 8 * archer.directionFacing);
        enemy.SetPosition(enemy.Position with { Y = archer.Y });

        game.ClickAt(game.PointOn("Button_Attack"));

        Assert.True(game.NextWound(enemy, seconds: 4) > 0);
        // The single click must run through draw and release by itself, and the bow must not be
        // left drawn afterwards.
        Assert.False(archer.IsDrawingBowBack());
    }

    [Fact]
    public void A_change_of_row_by_key_does_not_turn_the_soldier_round()
    {
        using TestGame game = TestGame.InSandbox();
        var soldier = game.Steer(Unit.Type.RIRODODADA);

        game.Press(Key.A, 0.5f);
        game.Press(Key.W, 0.5f);

        // A has turned him to the left, which is -1, and walking up a row with W must leave that
        // as it is.
        Assert.Equal(-1, soldier.directionFacing);
    }

    [Fact]
    public void The_key_of_a_hidden_button_does_nothing()
    {
        using var game = TestGame.InSandbox();
        var miner = game.Steer(Unit.Type.MINER);
        // Q normally makes a miner attack, as the table in Actions has it, so with the button
        // hidden any attack would come from the key alone.
        GamePlane.instance!.minerControls.blockButton.SetActive(false);

        game.Press(Key.Q, 0.2f);

        Assert.False(miner.IsAttacking(false));
    }

    /// <summary>
    /// The casts demand that the deed fits the unit's kind. Stun and summon are recognised by a
    /// cool-down reading below 1. The last arm leaves out a miner at work, so that mining isn't
    /// taken for an attack; for other kinds the cast gives null, which also differs from true.
    /// </summary>
    static bool Does(Unit unit, Deed deed) => deed switch
    {
        Deed.Block => unit.IsBlocking(),
        Deed.Jump => ((Rirododada)unit).IsInJumpAttack(),
        Deed.Throw => ((Vezozize)unit).IsThrowingSpear(),
        Deed.Stun => ((Zevirove)unit).StunCooldown() < 1,
        Deed.Summon => ((Zevirove)unit).SummonCooldown() < 1,
        Deed.Mine => ((Miner)unit).IsMining(),
        _ => unit.IsAttacking(false) && (unit as Miner)?.IsMining() != true,
    };
}
