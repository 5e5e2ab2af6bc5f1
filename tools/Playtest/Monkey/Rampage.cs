/*
 * Runs one seeded session of random play and records what goes wrong. Play sets up the game and a
 * Rampage, then repeats DoSomething until its share of minutes is used up, and ends by finding the
 * main menu. Each step goes through Try, which checks the invariants and turns an exception into a
 * recorded fault and a fresh start. The dice are shared by the save, the actions and the way home,
 * so the order of rolls is part of what a seed means.
 */
namespace Vividezi.Playtest.Monkey;

/// <summary>One run of the monkey. The seed decides everything, so a fault comes back when its seed is played again.</summary>
sealed partial class Rampage
{
    const int ActionsRemembered = 10;

    readonly TestGame game;
    readonly Random dice;
    readonly Findings findings;
    readonly Queue<string> lastActions = [];
    /// <summary>
    /// Weights are relative and need not reach a round sum; they now add up to 990, so
    /// ClickAControl has 440 chances in 990.
    /// </summary>
    readonly (int Weight, Action Act)[] habits;

    Rampage(TestGame game, Random dice, Findings findings)
    {
        this.game = game;
        this.dice = dice;
        this.findings = findings;
        habits =
        [
            (440, ClickAControl),
            (50, ClickTwice),
            (25, ClickTwoAtOnce),
            (25, HoldAControl),
            (50, ClickAnywhere),
            (50, ClickAUnit),
            (60, Drag),
            (15, Pinch),
            (20, TurnTheWheel),
            (80, PressAKey),
            (15, Type),
            (90, Dawdle),
            (30, TipTheScales),
            (12, Resize),
            (10, Minimise),
            (8, JumpTheClock),
            (4, Restart),
            (6, GoHome),
        ];
    }

    public static void Play(int seed, float minutes, Findings findings)
    {
        var dice = new Random(seed);
        var start = Circumstances.Of(seed);
        using var settings = new TemporarySettings(start.Settings);
        // Declared after settings, so it is disposed first, while the settings file it was given
        // still exists.
        using var game = new TestGame(start.Options with { SettingsPath = settings.Path });
        if (start.IsVeteran)
            VeteranSave.Write(dice);
        game.FrameEnded += () => findings.Frames++;

        // findings may already hold earlier runs, so both the end and the fault count are measured
        // from where it stands now.
        var (end, faultsBefore) = (findings.Minutes + minutes, findings.Faults.Count);
        var rampage = new Rampage(game, dice, findings);
        rampage.Try(rampage.StartAgain);
        while (findings.Minutes < end)
            rampage.Try(rampage.DoSomething);
        rampage.Try(rampage.GoHome);
        findings.Report($"seed {seed} ({start}): {findings.Faults.Count - faultsBefore} faults");
    }

    /// <summary>
    /// The restart lies outside the try block, so an exception from it leaves Play.
    /// </summary>
    void Try(Action action)
    {
        try
        {
            action();
            Invariants.Check(game);
            findings.NoteWhereabouts();
        }
        // The monkey calls into the battle directly too, and whatever that throws is a fault of the game like any other.
        catch (Exception fault)
        {
            // A PlaytestException explains itself by its message; other exceptions need their type
            // and stack trace.
            var what = fault is PlaytestException ? fault.Message : fault.ToString();
            findings.NoteFault($"seed {game.Options.Seed}: {what}\n  after: {string.Join("\n         ", lastActions)}");
            game.Restart(isKilled: true);
            game.Open(GameAssembly.FirstScene);
        }
    }

    void DoSomething()
    {
        // An action may have made the game quit. Starting it again takes this turn and is not
        // counted as an action.
        if (App.IsQuitting)
        {
            StartAgain();
            return;
        }

        var draw = dice.Next(habits.Sum(habit => habit.Weight));
        // Takes weights off the draw until it falls below zero. A draw of 445 leaves 5 after
        // ClickAControl (440) and -45 after ClickTwice (50), so it clicks twice.
        habits.First(habit => (draw -= habit.Weight) < 0).Act();
        findings.Actions++;

        // Mostly a person's pace, but often enough too fast for any animation to finish.
        game.Frames(dice.Next(OneIn(3) ? 4 : 30));
    }

    void GoHome()
    {
        Note("looks for the main menu");
        WayHome.Follow(game, dice);
        // Reached only if the menu was found, as Follow throws otherwise.
        findings.WaysHome++;
    }

    void Note(string action)
    {
        lastActions.Enqueue($"{Scene.Name}, frame {Time.Frame}: {action}");
        if (lastActions.Count > ActionsRemembered)
            lastActions.Dequeue();
    }

    bool OneIn(int times) => dice.Next(times) == 0;

    /// <summary>
    /// The list must not be empty: Next(0) gives 0, and the index then throws.
    /// </summary>
    T AnyOf<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];
}
