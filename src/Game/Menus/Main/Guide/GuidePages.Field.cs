/*
 * Builds the three pages on running a battle: economy, stances and steering. Each one stages
 * figures in dioramas, explains them with notes from the shared helpers and ends in a line of
 * advice. The sizes are chosen by hand so that the rows and the gaps of 12 between them fit the
 * page height of 700.
 */
using Vividezi.Battle;
using Vividezi.Battle.Scenery;
using Vividezi.Shell;
using Vividezi.Units;

namespace Vividezi.Menus.Main;

// The pages on running a battle.
public static partial class GuidePages
{
    /// <summary>
    /// The heights add up to the whole page: 310 for the diorama, 286 for the notes, 80 for the
    /// advice and two gaps of 12 make 700.
    /// </summary>
    static SceneObject Economy()
    {
        // Four notes and three gaps fill the width: (1620 - 60) / 4 = 390.
        const float NoteWidth = (Width - 3 * Gap) / 4;
        const float NoteHeight = 286;
        // The miner's cost and bag size go into the digging text as values, so the text follows
        // the unit data.
        var miner = StatsOf<MinerStats>("Miner");
        return Page(nameof(Economy),
            Diorama.Build("lantern-ford", Width, 310,
                Diorama.Mine(-730, -100),
                Diorama.Friend("miner", "Mine", -610, -112).Mirrored(),
                Diorama.Friend("miner", "Run", -400, -112),
                Diorama.Statue(StatueStyle.Player, -190, -116),
                Kit.Icon("Gold", "gold-pile", 92).At(-70, -88),
                Diorama.Friend("swordsman", "Run", 130, -120),
                Diorama.Friend("archer", "Rivazeva-Run", 270, -100),
                Diorama.Friend("spearman", "Vezozize-Run", 410, -120),
                Diorama.Statue(StatueStyle.Enemy, 690, -116).Mirrored()),
            Kit.Row(Gap,
                Note("action-mine", "Guide Dig", Paragraph("Guide Dig Text", miner.cost, miner.bagSize), NoteWidth, NoteHeight),
                Note("gold", "Guide Hire", Paragraph("Guide Hire Text"), NoteWidth, NoteHeight),
                Note("population", "Guide Room", Paragraph("Guide Room Text", Game.POPULATION_LIMIT), NoteWidth, NoteHeight),
                Note("statue", "Guide Win", Paragraph("Guide Win Text"), NoteWidth, NoteHeight)),
            Advice("Guide Economy Advice"));
    }

    /// <summary>
    /// Mirrored figures face left. In the garrison picture they run back towards the wall at x
    /// -170, while in the attack picture the soldiers keep their own direction and the enemy statue
    /// is the one turned round.
    /// </summary>
    static SceneObject Stances() => Page(nameof(Stances),
        Kit.Row(Gap,
            Stance("garrison", "Garrison", "Guide Garrison Text",
                Diorama.Wall(-170, -80),
                Diorama.Friend("miner", "Run", -10, -90).Mirrored(),
                Diorama.Friend("swordsman", "Run", 130, -126).Mirrored()),
            Stance("defend", "Defend", "Guide Defend Text",
                Diorama.Statue(StatueStyle.Player, -170, -110),
                Diorama.Friend("archer", "Stand", -30, -110),
                Diorama.Friend("spearman", "Stand-Block", 90, -86),
                Diorama.Friend("spearman", "Stand-Block", 130, -134)),
            Stance("attack", "Attack", "Guide Attack Text",
                Diorama.Statue(StatueStyle.Enemy, 170, -110).Mirrored(),
                Diorama.Friend("spearman", "Vezozize-Run", -180, -96),
                Diorama.Friend("swordsman", "Run", -80, -134),
                Diorama.Friend("swordsman", "Attack1", 30, -116))),
        Advice("Guide Stances Advice"));

    /// <summary>
    /// A diorama of 330, a gap of 12 and a note of 266 make 608. With another gap and the advice of
    /// 80 that comes to 700, so a taller picture needs a shorter note.
    /// </summary>
    static SceneObject Stance(string icon, string headingTerm, string textTerm, params ReadOnlySpan<SceneObject> cast) =>
        Kit.Column(12, Diorama.Build("barley-marches", Third, 330, cast),
            Note(icon, headingTerm, Paragraph(textTerm), Third, 266));

    static SceneObject Steering()
    {
        const float Left = 700;
        // What the left column and the gap leave over: 1620 - 700 - 20 = 900.
        const float Right = Width - Left - Gap;
        // The ring shares the point (20, -120) with the swordsman, so the two must be moved
        // together. On the right, six rows of 95 with gaps of 7 make 605, close to the 608 of the
        // left column.
        return Page(nameof(Steering),
            Kit.Row(Gap,
                Kit.Column(12,
                    Diorama.Build("shieldwall-pass", Left, 330,
                        Kit.Image("Ring", "cast/common/ring-player").Scaled(1.1f).At(20, -120),
                        Diorama.Friend("spearman", "Stand", 190, -120, 1)
                            .Set<SkeletonGraphic>(foe => foe.Skeleton.SetSkin("enemy")),
                        Diorama.Friend("swordsman", "Attack1", 20, -120, 1),
                        Kit.Box("Keys", 0, 0,
                            Kit.KeyCap("W").At(0, 54), Kit.KeyCap("A").At(-54, 0), Kit.KeyCap("S"), Kit.KeyCap("D").At(54, 0))
                            .Scaled(1.3f).At(-210, -90)),
                    Note("mouse", "Guide Steer", Paragraph("Guide Steer Text"), Left, 266)),
                Kit.Column(7,
                    Moves("miner", Right, Move(Key.Space, "Guide Move Dig"), Move(Key.Q, "Guide Move Strike")),
                    Moves("swordsman", Right,
                        Move(Key.Space, "Guide Move Strike"), Move(Key.Q, "Guide Move Block"), Move(Key.F, "Guide Move Leap")),
                    Moves("archer", Right,
                        Kit.Icon("Mouse", "mouse", 64),
                        Kit.Label("Text_Move", "Guide Move Shoot", TextStyles.InkLabel.Sized(28), 660, 76).Aligned(Anchor.Left)),
                    Moves("spearman", Right,
                        Move(Key.Space, "Guide Move Thrust"), Move(Key.Q, "Guide Move Block"), Move(Key.F, "Guide Move Throw")),
                    Moves("wizard", Right, Move(Key.Space, "Guide Move Blast"), Move(Key.Q, "Guide Move Summon")),
                    Moves("giant", Right, Move(Key.Space, "Guide Move Smash")))),
            Advice("Guide Steering Advice"));
    }

    /// <summary>
    /// The portrait ends at 16 + 88 = 104 and the moves begin at 130, which leaves 770 of a 900
    /// wide row. The archer's mouse icon, gap and long label take 64 + 12 + 660 = 736 of it.
    /// </summary>
    static SceneObject Moves(string portrait, float width, params ReadOnlySpan<SceneObject> moves) =>
        Kit.Panel("Moves", "panel-parchment", width, 95,
            Kit.Image("Portrait", $"portraits/units/{portrait}", 88, 88).Dock(Anchor.Left, 16, 3),
            Kit.Row(12, moves).Dock(Anchor.Left, 130, 2));

    /// <summary>
    /// The cap shows the name of the enum value, such as "Space" or "Q". The keys are written out
    /// in Steering, so a change to the controls has to be repeated there.
    /// </summary>
    static SceneObject Move(Key key, string term) => Kit.Row(12,
        Kit.KeyCap(key.ToString()),
        Kit.Label("Text_Move", term, TextStyles.InkLabel.Sized(28), 150, 76).Aligned(Anchor.Left));
}
