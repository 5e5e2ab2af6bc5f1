/*
 * Lays out six soldier cards, each with a posed figure beside its name, four stats and a
 * description. The numbers are read from the unit data files through StatsOf, which the economy
 * page also uses, so a change of balance shows up here without an edit.
 */
using Vividezi.Battle;
using Vividezi.Shell;
using Vividezi.Units;

namespace Vividezi.Menus.Main;

// The page on the six soldiers.
public static partial class GuidePages
{
    /// <summary>
    /// Two rows of 344 and the gap of 12 make 700, the full page height.
    /// </summary>
    const float CardHeight = 344;
    const float PortraitWidth = 200;
    const float CardTextWidth = Third - PortraitWidth - 26;

    static SceneObject Soldiers() => Page(nameof(Soldiers), Kit.Grid(3, Third, CardHeight, 12,
        Soldier(StatsOf<MinerStats>("Miner"), "Miner", "Guide Miner Text", "Mine"),
        Soldier(StatsOf<RirododadaStats>("Rirododada"), "Rirododada", "Guide Rirododada Text", "Attack1"),
        Soldier(StatsOf<ArcherStats>("Archer"), "Rivazeva", "Guide Rivazeva Text", "Rivazeva-Shoot"),
        Soldier(StatsOf<VezozizeStats>("Vezozize"), "Vezozize", "Guide Vezozize Text", "Attack1"),
        Soldier(StatsOf<ZeviroveStats>("Zevirove"), "Zevirove", "Guide Zevirove Text", "Summon"),
        Soldier(StatsOf<GiantStats>("Giant"), "Giant", "Guide Giant Text", "Cheering")));

    /// <summary>
    /// The unit is a file name, so "Miner" reads data/units/Miner.json, and TStats must be the type
    /// that suits that file.
    /// </summary>
    static TStats StatsOf<TStats>(string unit)
        where TStats : UnitStats => Content.Data<TStats>($"data/units/{unit}.json");

    static SceneObject Soldier(UnitStats stats, string nameTerm, string textTerm, string gesture)
    {
        // The giant is drawn at 0.6 instead of 1.05 to suit the same narrow portrait.
        var figure = Diorama.Friend(stats.rig, "Stand", -14, -120, stats is GiantStats ? 0.6f : 1.05f).With(new Fidget(gesture));
        // The wizard's sword figure comes from stunDamage, the others' from attackDamage.
        var damage = stats is ZeviroveStats wizard ? wizard.stunDamage : stats.attackDamage;
        return Kit.Panel(nameTerm, "panel-parchment", Third, CardHeight,
            Diorama.Build("lantern-ford", PortraitWidth, CardHeight - 4, figure).Dock(Anchor.Left),
            Kit.Column(4,
                Kit.Label("Text_Name", nameTerm, TextStyles.InkHeading.Sized(38), CardTextWidth, 48).Aligned(Anchor.Left),
                Kit.Grid(2, CardTextWidth / 2, 42, 0,
                    Stat("gold", stats.cost), Stat("population", stats.population), Stat("heart", stats.maxHealth),
                        Stat("sword", damage)),
                Paragraph(textTerm).Set<Label>(label => label.FontSize = 27).Sized(CardTextWidth, 176))
                    .Dock(Anchor.Right, -14, 2));
    }

    /// <summary>
    /// The format drops decimals by rounding, so 12.6 is shown as 13.
    /// </summary>
    static SceneObject Stat(string icon, float amount) => Kit.Box($"Stat_{icon}", CardTextWidth / 2, 42,
        Kit.Icon(Kit.IconPart, icon, 40).Dock(Anchor.Left),
        Kit.Text("Text_Amount", $"{amount:0}", TextStyles.InkLabel.Sized(28)).Dock(Anchor.Left, 46, 0));
}
