/*
 * Plays battles against tournament opponents and checks what a personality brings to them: its
 * starting strength, powers, taunts and the way it steers units. Most tests build a small
 * personality by hand and start the field through the helper at the end, which hands it over
 * before the level loads. The last test starts no battle and walks through the tournament data
 * instead, looking for missing pictures and texts.
 */
using Vividezi.Battle;
using Vividezi.Modes.Tournament;
using Vividezi.PlayerData;
using static Vividezi.Battle.Unit.Type;
using static Vividezi.Modes.Tournament.Personality;
using static Vividezi.Tests.Units.Arena;

namespace Vividezi.Tests.Modes.Tournament;

public sealed class OpponentTests
{
    [Fact]
    public void The_opponents_statue_health_gold_and_soldiers_count_and_its_template_stays_fresh()
    {
        (float Statue, int Gold, int Giants) Muster(Personality? opponent)
        {
            // The battle is disposed on return, so the numbers must be read out before that.
            using var game = Against(opponent);
            // The opponent may start spending at once, so the cost of what it has queued is added
            // back to its purse.
            return (Enemy.statue.maxHealth, Enemy.gold + Enemy.buildQueue.Sum(entry => Unit.GetUnitData(entry.type)!.cost),
                Enemy.NumberOfUnitsOfType(GIANT));
        }

        var rich = new Personality { statueHealth = 500, startingGold = 5000, startingUnits = [GIANT] };
        // One giant comes from the starting units and one from this spawn group, which makes the
        // two expected below.
        rich.spawnGroups = [new() { time = -1, units = [GIANT] }];

        // The same personality object is used twice. If a battle changed its lists or numbers, the
        // second muster would differ from the first.
        var (plain, first, second) = (Muster(null), Muster(rich), Muster(rich));

        Assert.True(first.Statue >= plain.Statue + 500);
        // The range leaves 200 either way around the 5000 for gold that moves during the start.
        Assert.InRange(first.Gold - plain.Gold, 4800, 5200);
        Assert.Equal((0, 2), (plain.Giants, first.Giants));
        Assert.Equal(first, second);
    }

    [Fact]
    public void A_power_waits_its_time_and_is_not_cast_while_in_force()
    {
        const ShopData.Item Rush = ShopData.Item.MINER_GOLD_RUSH;
        // The power is due after 5 seconds: it must be absent at 4.5 and in force at 5.5.
        using var game = Against(new() { specialAbilities = [new(Rush, 5)], whenUsingGlobalSpells = ["Taunt NERD Power 1"] });

        game.Wait(4.5f);
        Assert.False(Enemy.IsSpellActive(Rush));
        game.Wait(1);
        var cast = Enemy.GetSpell(Rush);
        Assert.NotNull(cast);
        Assert.Equal(Localization.Get("Taunt NERD Power 1"), game.TextOf("Text_Message"));
        game.Wait(10);
        // The same spell object ten seconds later shows that no second cast has replaced the
        // first.
        Assert.Same(cast, Enemy.GetSpell(Rush));
    }

    [Fact]
    public void An_opponent_greets_with_its_own_face_and_gloats_once_below_two_fifths()
    {
        using var game = TestGame.OnTournamentField("_StandardTemplate", Personality.Type.RUMBLEFOX);
        Assert.Same(Art.Get("portraits/entrants/rumblefox"), game.Find("Speaker/Portrait").Require<Image>().Sprite);
        // Exactly two fifths is not yet low enough for gloating. One point less, further down, is.
        Player.statue.health = Player.statue.maxHealth * 0.4f;
        game.Wait(4.5f);
        Assert.False(game.IsShowing("MessagePlane"));

        Player.statue.health--;
        game.Wait(1);
        Assert.Equal(Localization.Get("Taunt RUMBLEFOX Ahead"), game.TextOf("Text_Message"));
        // The statue stays below two fifths, so a message box that is hidden after this wait also
        // shows that the gloat was not said again.
        game.Wait(3.5f);
        Say([""]);
        Assert.False(game.IsShowing("MessagePlane"));
    }

    [Fact]
    public void In_a_battle_without_an_opponent_a_message_shows_no_face()
    {
        using var game = Against(null);

        Level.instance.ShowTutorialMessage("Arena Tip");
        game.Wait(1);

        Assert.Equal(Localization.Get("Arena Tip"), game.TextOf("Text_Message"));
        Assert.False(game.IsShowing("Speaker/Portrait"));
    }

    [Fact]
    public void A_taunt_that_goes_wrong_is_logged_and_the_battle_goes_on()
    {
        using var game = Against(new() { startOfBattle = ["Taunt NERD Power 1"] });

        // A null term makes the taunt fail inside. The error must reach the log and not the
        // caller, and the opening taunt must stay on screen.
        var errors = game.ErrorsOf(() => Say([null!]));
        game.Wait(1);

        Assert.Contains(errors, error => error.StartsWith("Personality saying messed up", StringComparison.Ordinal));
        Assert.Equal(Localization.Get("Taunt NERD Power 1"), game.TextOf("Text_Message"));
    }

    [Fact]
    public void What_an_opponent_says_leaves_its_battle_as_it_would_go_in_silence()
    {
        // Condenses a fight into the type, position and health of the units left after 30 seconds,
        // so any influence of a taunt on movement or damage changes the text.
        string Fight(string[] taunts)
        {
            var opponent = new Personality { userControlSkill = UserControlSkill.PRO, startOfBattle = taunts };
            opponent.startingUnits = [VEZOZIZE, RIRODODADA, ARCHER];
            using var game = Against(opponent);
            game.Spawn(RIRODODADA, Player, 3);
            game.Wait(30);
            return string.Join(' ', Enemy.units.Concat(Player.units).Select(unit => $"{unit.type}@{unit.X:0.00}/{unit.health:0}"));
        }

        // The two opponents differ in nothing but their opening taunt.
        Assert.Equal(Fight([]), Fight(["Taunt NERD Power 1"]));
    }

    /// <summary>
    /// A limited opponent steers nobody here, while a skilled one takes a miner as long as the
    /// barricade stands.
    /// </summary>
    [Theory]
    [InlineData(UserControlSkill.LIMITED, null)]
    [InlineData(UserControlSkill.PRO, MINER)]
    public void Behind_a_barricade_only_a_miner_is_steered_and_a_soldier_after_it(UserControlSkill skill, Unit.Type? steered)
    {
        using var game = Against(new() { userControlSkill = skill, startingUnits = [VEZOZIZE] }, "Barricade");

        game.Wait(20);
        Assert.Equal(steered, Enemy.UnitSelected?.type);

        game.Spawn(VEZOZIZE, Enemy, 3);
        // Damage this large brings the barricade down in one blow, whatever health it has.
        Game.instance.barricades[0].Hurt(float.MaxValue);
        // The pattern also fails on null, so it waits for a real selection that is not a miner.
        // The skilled opponent gets longer because it has to let go of its miner first.
        game.WaitUntil(() => Enemy.UnitSelected is { type: not MINER }, seconds: skill == UserControlSkill.PRO ? 6 : 1);
    }

    [Fact]
    public void Both_sides_get_each_gold_gift_once()
    {
        using var game = Against(null, "DeathMatch");
        // Stops just short of the 20 second mark, so the gift falls into the short wait that
        // follows and little other income does.
        game.WaitUntil(() => Level.instance.spawnGroupTimer > 19.95f);
        var (own, theirs) = (Player.gold, Enemy.gold);

        game.Wait(0.7f);

        // The gift is 500, so a total below 1000 rules out a second one.
        Assert.InRange(Player.gold - own, 500, 999);
        Assert.InRange(Enemy.gold + Enemy.buildQueue.Sum(entry => Unit.GetUnitData(entry.type)!.cost) - theirs, 200, 999);
        Assert.Contains("500", game.TextOf("Text_Message"), StringComparison.Ordinal);
        game.Wait(5);
        Assert.False(game.IsShowing("MessagePlane"));
    }

    [Fact]
    public void Every_entrant_has_its_pictures_and_every_opponent_its_lines_and_gear()
    {
        using var game = new TestGame();
        var entrants = TournamentData.data.personalities.Values;
        // The player is no opponent and has no entry to check. Fillers need their two pictures but
        // no lines or gear.
        foreach (var entrant in entrants.Where(each => each.type != Personality.Type.PLAYER))
        {
            Assert.NotNull(TournamentPictures.ProfileOf(entrant.type));
            Assert.NotNull(TournamentPictures.FullOf(entrant.type));
            if (entrant.IsFiller)
                continue;

            string[][] lines =
            [
                [entrant.description], entrant.startOfBattle, entrant.whenUsingGlobalSpells, entrant.aiHasAdvantage,
                entrant.aiHasJustLostAFairBitOfStatueHealth, entrant.aiWon, entrant.aiLost,
            ];
            // The length is tested as well, because All is true for an empty list and an opponent
            // without lines would pass.
            Assert.All(lines, terms => Assert.True(terms.Length > 0 && terms.All(Localization.Has), $"{entrant.type}"));
            var pictures = entrant.customUnits.SelectMany(
                gear => new[] { gear.slot_helm, gear.slot_weapon, gear.slot_quiver, gear.slot_bag, gear.slot_arrow });
            // A slot with an empty name counts as having no picture. Any other name must be found.
            Assert.All(pictures, picture => Assert.True(picture == "" || Art.Find(picture) is not null, picture));
        }
    }

    /// <summary>
    /// The personality is set in the prepare step, before the field loads, since the battle picks
    /// it up while loading. Null gives a battle without an opponent.
    /// </summary>
    static TestGame Against(Personality? opponent, string field = "_StandardTemplate") =>
        TestGame.OnTournamentField(field, Personality.Type.PRO, prepare: () => Game.personalityToLoad = opponent);
}
