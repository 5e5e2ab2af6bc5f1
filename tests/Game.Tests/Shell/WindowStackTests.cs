/*
 * Checks how windows are stacked, covered and closed, mostly through the order in which their
 * hooks are called. The constructor registers three spy windows with the shared UIWindowManager,
 * so that a controller which pushes kind A, B or C shows a spy, and the spy writes its name and
 * hook into hooks. The tests drive the menu or battle controller and compare that list with what
 * is visible and clickable. The game is created by a field initializer, before the constructor
 * uses the window manager, and Dispose ends it.
 */
using Vividezi.Shell;

namespace Vividezi.Tests.Shell;

public sealed class WindowStackTests : IDisposable
{
    const UIType A = UIType.MapChoosePlane;
    const UIType B = UIType.ArmoryPlane;
    const UIType C = UIType.Setting;

    readonly TestGame game = new();
    readonly List<string> hooks = [];

    public WindowStackTests()
    {
        foreach (var (kind, name) in new[] { (A, "A"), (B, "B"), (C, "C") })
        {
            // The loop variable is new in each round, so each callback keeps its own name. The
            // button gives the tests something to find and click in the window.
            var window = new SpyWindow(hook => hooks.Add($"{name} {hook}"));
            Kit.Group(name, Kit.Dimmer(), Kit.Button($"Button_{name}", null)).With(window);
            UIWindowManager.GetInstance().Keep(kind, window);
        }
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_frame_fades_out_only_while_a_dialog_lies_in_front_of_it()
    {
        var question = Kit.Window("Question", null, 600, 400).Hidden();
        var window = Kit.Window("Window", null, 900, 600).With(question);
        Scene.Add(Kit.Canvas("Screen", CanvasOrder.Screen, window));
        // Reads the dialog's own frame. The question is a child of the window but keeps alpha 1
        // while the window's frame is at 0, so the fade does not reach nested dialogs.
        static float AlphaOf(SceneObject dialog) => dialog.Find(Kit.WindowFrame)!.Require<FadeGroup>().Alpha;

        question.SetActive(true);
        game.Wait(0.5f);
        Assert.Equal((0, 1), (AlphaOf(window), AlphaOf(question)));

        question.SetActive(false);
        game.Wait(0.5f);
        Assert.Equal(1, AlphaOf(window));
    }

    [Fact]
    public void The_menu_keeps_covered_windows_visible_behind_and_unwinds_to_one_that_is_pushed_again()
    {
        var menu = Scene.Add(UIMainController.Build()).Require<UIMainController>();
        menu.Push(A);
        menu.Push(B);
        menu.Push(C);
        // Pushing the window that is already on top calls no hook.
        menu.Push(C);
        game.Frames();

        // A covered window gets "exit" but not "disabled", which is why A is still showing.
        Assert.Equal(["A enabled", "A exit", "B enabled", "B exit", "C enabled"], hooks);
        Assert.True(game.IsShowing("UIRootBack/MapChoosePlanePanel/MapChoosePlane") && game.IsShowing("UIRootFront/Setting"));
        // The stack lists its top first, so B, covered last, comes before A.
        Assert.Equal([B, A], game.Find("UIRootBack").Require<GameUIRoot>().WindowStack.Select(window => window.UIType));
        Assert.Equal((false, true), (game.CanClick("Button_B"), game.CanClick("Button_C")));

        hooks.Clear();
        menu.Push(A);

        // Each step of the unwinding disables the top window and enters the one below, so B is
        // entered briefly before it closes too.
        Assert.Equal(["C disabled", "B enter", "B disabled", "A enter"], hooks);
        Assert.True(game.CanClick("UIRootFront/Button_A"));

        menu.Pop();
        // The first Pop closes A, the last window; the second finds an empty stack and must do no
        // harm.
        menu.Pop();
        Assert.Equal((UIType.UnKnown, false), (menu.GetCurrentUIType(), game.IsShowing("Button_A")));
    }

    [Fact]
    public void A_battle_stacks_every_window_in_front_of_the_last()
    {
        var battle = Scene.Add(UIGameController.Build()).Require<UIGameController>();
        // Popping before anything was pushed must be harmless and call no hook.
        battle.Pop();
        battle.Push(A);
        battle.Push(B);
        game.Frames();
        Assert.Equal((true, false, true), (game.IsShowing("Button_A"), game.CanClick("Button_A"), game.CanClick("Button_B")));

        battle.Pop();
        battle.Replace(C);
        Assert.Equal(C, battle.GetCurrentUIType());
        battle.Clear();

        // Unlike in the menu, a covered window gets no "exit" here, though it does get "enter"
        // when it is uncovered. Replace disables A before it enables C.
        Assert.Equal(["A enabled", "B enabled", "B disabled", "A enter", "A disabled", "C enabled", "C disabled"], hooks);
    }

    [Fact]
    public void Help_windows_unwind_on_a_stack_of_their_own()
    {
        var menu = Scene.Add(UIMainController.Build()).Require<UIMainController>();
        menu.Push(C);
        menu.PushHelp(A);
        menu.PushHelp(B);
        menu.PushHelp(A);
        Assert.Equal((C, A), (menu.GetCurrentUIType(), menu.GetCurrentHelpUIType()));

        menu.PopHelp();

        // Opening help sends no "exit" to C, and returning to A sends no "enter". The second push
        // of A only closes B.
        Assert.Equal(["C enabled", "A enabled", "B enabled", "B disabled", "A disabled"], hooks);
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.6f, false)]
    public void Only_a_quick_second_press_of_the_back_key_quits(float pause, bool quits)
    {
        // The limit between the presses lies somewhere from 0.3 to 0.6 seconds. The slow case also
        // shows that a single press does not quit.
        Scene.Add(UIMainController.Build());
        game.Press(Key.Escape);
        game.Wait(pause);
        game.Press(Key.Escape);
        game.Wait(0.2f);

        Assert.Equal(quits, App.IsQuitting);
    }

    [Fact]
    public void A_part_is_found_among_direct_children_before_deeper_ones()
    {
        var (deep, direct) = (Kit.Group("Title"), Kit.Group("Title").Hidden());
        var root = Kit.Group("Root", Kit.Group("Frame", Kit.Group("Ribbon", deep)), direct);

        // The direct child wins although it is hidden and comes after Frame. In the path below,
        // Ribbon is itself found at depth, and Title is then looked up under it.
        Assert.Same(direct, GameUtility.FindDeepChild(root, "Title"));
        Assert.Same(deep, GameUtility.FindDeepChild(root, "Ribbon/Title"));
        Assert.Null(GameUtility.FindDeepChild<Label>(root, "Missing"));
    }

    /// <summary>A window that reports each of its hooks as it is called.</summary>
    sealed class SpyWindow(Action<string> report) : UIBaseWindow
    {
        public override void OnWindowEnable() => report("enabled");

        /// <summary>
        /// The spelling has to match the base member, or the override would not compile.
        /// </summary>
        public override void OnWindwoDisable() => report("disabled");

        public override void OnWindowEnter() => report("enter");

        public override void OnWindowExit() => report("exit");
    }
}
