/*
 * Builds the intro window with two alternative bodies, the story with its goal and the row of
 * survivor cards, above a shared start button. InitMessage later shows one body and fills in the
 * texts, which start empty. The survivor table drives both the cards made here and the counts that
 * ShowSurvivors writes on them.
 */
using Vividezi.Shell;

namespace Vividezi.Battle;

public sealed partial class StartGameTipsPlane
{
    const string Figures = "portraits/figures/";
    /// <summary>
    /// Also the width for a night without survivors, and just what all seven cards need with their
    /// margins.
    /// </summary>
    const float FullWidth = 1240;
    const float CardWidth = 150;
    const float CardGap = 8;

    /// <summary>
    /// The order here is the order of the cards: ShowSurvivors pairs row i with child i of the card
    /// row. The types after the picture are added to the same card's count, so an ARCHER_ELITE
    /// counts as an archer.
    /// </summary>
    static readonly ZombieGameStartTipUnit[] zombieSurvivalInfoSpritesList =
    [
        new(Unit.Type.MINER, Figures + "miner"),
        new(Unit.Type.RIRODODADA, Figures + "swordsman", Unit.Type.RIRODODADA_DODODEZ_ORIZO, Unit.Type.RIRODODADA_GENERAL),
        new(Unit.Type.ARCHER, Figures + "archer", Unit.Type.ARCHER_ELITE),
        new(Unit.Type.VEZOZIZE, Figures + "spearman",
            Unit.Type.VEZOZIZE_GOLD, Unit.Type.VEZOZIZE_ELITE, Unit.Type.VEZOZIZE_VEVODID),
        new(Unit.Type.ZEVIROVE, Figures + "wizard"),
        new(Unit.Type.RADEZ, Figures + "healer"),
        new(Unit.Type.GIANT, Figures + "giant", Unit.Type.GIANT_LEADER),
    ];

    internal static SceneObject Build()
    {
        var plane = new StartGameTipsPlane();
        // ShowSurvivors reaches the card row as the first child of the Survivors group, so nothing
        // may be put before it there.
        var window = Kit.Window("Intro", title: null, FullWidth, 620,
            Kit.Group("Story",
                Kit.Panel("Niche", "burst-teal", 270, 330).At(-412, 32),
                Kit.Panel("Rim", "frame", 282, 342).At(-412, 32),
                Kit.Image("Herald", Figures + "general", 296, 296).At(-434, 30),
                Kit.Text("Text_Description", "", TextStyles.InkBody.Sized(36), 720, 190).At(156, 100).Ref(out plane.contentTxt),
                Kit.Panel("Goal", "panel-inset", 760, 116,
                    Kit.Icon(Kit.IconPart, "flag", 76).Dock(Anchor.Left, 24),
                    Kit.Text("Text_Goal", "", TextStyles.InkLabel, 620, 92).Dock(Anchor.Right, -24).Aligned(Anchor.Left)
                        .Ref(out plane.targetTxt)).At(150, -66)).Ref(out plane.story),
            Kit.Group("Survivors",
                Kit.Row(CardGap, [.. zombieSurvivalInfoSpritesList.Select(SurvivorCard)]).At(0, 34),
                Kit.Label("Text_NoSurvivors", "hud_no_survivors", TextStyles.InkBody.Sized(38), 900, 200).At(0, 34)
                    .Ref(out plane.noSurvivors)).Ref(out plane.zombieModeDisplay),
            Kit.Button("Button_Start", "hud_start", Hue.Teal, 400, 112, icon: "attack").At(0, -198)
                .OnClick(plane.OnClickClosedBtn));

        // The intro has an entrance of its own.
        plane.panel = window.Part(Kit.WindowFrame).Set<PopIn>(popIn => popIn.Enabled = false);
        // The caption is fetched by path because the window makes it itself; it has no title until
        // InitMessage sets one.
        return window.Ref("Title/Caption", out plane.titleNameTxt).With(plane).Hidden();
    }

    /// <summary>
    /// ShowSurvivors finds the count label by the name Text_Count, so the two must agree.
    /// </summary>
    static SceneObject SurvivorCard(ZombieGameStartTipUnit row)
    {
        // The negative X scale mirrors the RADEZ picture, and the RIRODODADA one is shifted 20 to
        // the left; the rest are centred.
        var figure = row.type switch
        {
            Unit.Type.RADEZ => Kit.Image("Image", row.headSprite, 136, 190).Scaled(-1, 1),
            Unit.Type.RIRODODADA => Kit.Image("Image", row.headSprite, 154, 256).At(-20, 0),
            _ => Kit.Image("Image", row.headSprite, 154, 256),
        };
        return Kit.Panel($"Survivor_{row.type}", "panel-slate", CardWidth, 290,
            Kit.Panel("Backdrop", "burst-violet", 140, 206).At(0, 37),
            Kit.Panel("Rim", "frame", 152, 292),
            Kit.Box("Figure", 0, 0, figure).At(0, 34).Scaled(1.02f),
            Kit.Text("Text_Count", "", TextStyles.Heading, 130, 56).At(0, -100));
    }
}
