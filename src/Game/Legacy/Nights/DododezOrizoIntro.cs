/*
 * Plays the tale's animation and then starts a new run of nights, once. The end of the animation,
 * the skip button and the back key all lead to StartNewGame, which sets the run up and hands over
 * to DododezOrizoMenu.EnterRun. Build creates the component before the scene, so that its fields
 * can be filled and its handlers bound while the parts are made.
 */
using Vividezi.Modes.Endless;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>The short tale that is told before a new run of zombie nights, and starts it.</summary>
public sealed class DododezOrizoIntro : Component
{
    const string SeenKey = "hasSeenDododezOrizoIntroBefore";

    Animator introAnimation = null!;
    SceneObject skipButton = null!;
    bool hasStartedRun;

    /// <summary>
    /// Already true during the first telling, since OnStart sets the flag at the beginning; a tale
    /// left halfway counts as seen.
    /// </summary>
    public static bool HasBeenSeen => Store.GetInt(SeenKey) != 0;

    protected override void OnStart()
    {
        // Must read the flag before the next line sets it, or the skip button would show on the
        // very first telling.
        skipButton.SetActive(HasBeenSeen);
        StoredValue.SetFlag(SeenKey);
        introAnimation.Play("Tale");
    }

    protected override void OnFrame()
    {
        if (introAnimation.NormalizedTime >= 1)
            StartNewGame();
    }

    [Template(OldScenes.Folder + OldScenes.DododezOrizoIntro)]
    static SceneObject Build()
    {
        var intro = new DododezOrizoIntro();
        return OldKit.Scene(OldScenes.DododezOrizoIntro, "music/Night2",
                OldKit.Page(),
                OldKit.Title("Zombie Night Title"),
                Kit.Group("Tale",
                        Graveyard.Build(1600, 600, scale: 0.75f,
                            Crowd("Watch",
                                Graveyard.Figure("archer", -690, -200, 1.45f),
                                Graveyard.Figure("nightwatch", -540, -170, 1.35f),
                                Graveyard.Figure("vevodid", -400, -240, 1.55f)),
                            Crowd("Horde",
                                Graveyard.Figure("zombie-tank", 620, -150, -1.3f),
                                Graveyard.Figure("zombie-leader", 420, -165, -1.3f),
                                Graveyard.Figure("zombie-thrower", 700, -250, -1.5f)),
                            Crowd("Risen",
                                Graveyard.Figure("zombie-riser", 190, -175, -1.35f),
                                Graveyard.Figure("zombie-runner", 330, -245, -1.5f),
                                Graveyard.Figure("zombie", 40, -235, -1.55f))).At(0, 80),
                        Line(1),
                        Line(2),
                        Line(3))
                    .With(new Animator("night-tale")).Ref(out intro.introAnimation),
                // Skipping starts the run at once, as the end of the tale would; a skip that waited helps nobody.
                OldKit.Button("Button_Skip", "hud_skip", 240, 92, icon: "fast-forward").Dock(Anchor.BottomRight, -60, 56)
                    .OnClick(intro.StartNewGame).Ref(out intro.skipButton))
            .With(intro).With(new BackKey(intro.StartNewGame));
    }

    static SceneObject Crowd(string name, params ReadOnlySpan<SceneObject> figures) =>
        Kit.Box(name, 0, 0, figures).With(new FadeGroup { Alpha = 0 });

    /// <summary>
    /// The three lines lie on the same spot and start at alpha 0; two shown together would print
    /// over each other.
    /// </summary>
    static SceneObject Line(int number) =>
        Kit.Label($"Line{number}", $"Old Night Tale {number}", TextStyles.InkHeading.Sized(48), 1300, 130).At(0, -310)
            .With(new FadeGroup { Alpha = 0 });

    void StartNewGame()
    {
        // OnFrame may call again on later frames before the scene goes, and a click can fall in
        // too; a second call must not start the campaign over.
        if (hasStartedRun)
            return;

        hasStartedRun = true;
        // Comes first because EnterRun reads CampaignData.up to choose between armory and battle.
        DododezOrizoData.StartNewDododezOrizoCampaign();
        DododezOrizoMenu.EnterRun();
    }
}
