/*
 * Checks that rigs, unit stats and skins agree with one another, so that a name in the data never
 * leads to a missing picture, slot, clip or event. Some tests run once per rig, others go over all
 * unit templates, which Figures builds and filters, or over all kinds that can wear skins.
 * AnimationsNamedBy reads clip names out of the stats, and EventOf and HasInTime decide which
 * event such a clip needs and by when.
 */
using System.Text.Json;
using Vividezi.Battle;
using Vividezi.PlayerData;
using Vividezi.Units;
using static Vividezi.PlayerData.Corvale.Skin;

namespace Vividezi.Tests;

public sealed class RigContentTests : IDisposable
{
    /// <summary>
    /// Parts of field names that mark a clip as a blow. EventOf looks for them regardless of case.
    /// </summary>
    static readonly string[] actions = ["attack", "throw", "stun", "summon", "healing"];

    /// <summary>
    /// xUnit creates the class anew for every case, so each has its own game, which Dispose ends.
    /// </summary>
    readonly TestGame game = new(new TestGameOptions());

    public static TheoryData<string> Rigs => [.. SkeletonData.Names];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Rigs))]
    public void A_rig_has_its_pictures_and_all_that_the_rules_ask_of_every_figure(string name)
    {
        var rig = SkeletonData.Load(name);
        var figure = new Skeleton(rig);
        string[] slots = ["root", "Swoosh", Unit.SLOT_WEAPON, Unit.SLOT_HELMET, Unit.SLOT_BAG, Unit.SLOT_QUIVER, Unit.SLOT_ARROW];

        Assert.DoesNotContain(rig.PicturePaths(), path => Art.Find(path) is null);
        Assert.DoesNotContain(slots, slot => figure.FindSlot(slot) is null);
        Assert.DoesNotContain(["minerarm4", "bone3"], bone => figure.FindBone(bone) is null);
        Assert.NotNull(rig.FindAnimation("Cheering"));
        // The check is that neither call throws, as no result is compared.
        Assert.All(["Starwdropshadow", "StarEnemy"], star => figure.SetAttachment("root", star));
        // A clip may hold no events but these, so a new kind of event in a rig has to be added
        // here as well.
        Assert.All(rig.Animations.SelectMany(clip => clip.Events), moment =>
            Assert.True(moment is { Name: "Hit" or "Mine" } or { Name: "Sound", Text: "Step" }, $"Nothing hears {moment}."));
    }

    [Theory]
    [MemberData(nameof(Rigs))]
    public void A_planted_foot_stays_where_it_is_on_the_ground(string name)
    {
        const float Step = 1 / 60f;
        const float ToleratedSlip = 3;
        var figure = new Skeleton(SkeletonData.Load(name));
        foreach (var gait in figure.Data.Animations.Where(clip => clip.Travel != 0 && !clip.Name.Contains("Crawl")))
        {
            // Clears the last gait, so that the landing position is read from the first pose of
            // this one alone.
            figure.State.ClearTracks();
            figure.State.SetAnimation(0, gait, loop: true);
            var landing = figure.BonePosition("boot-near");
            // Covers the first 23 hundredths of the gait, in which the near foot is down. A gait
            // of one second is checked at 13 steps, up to 0.217 s.
            for (var time = Step; time < gait.Duration * 0.23f; time += Step)
            {
                figure.State.Update(Step);
                // The clip plays on the spot, so the planted foot glides backwards in it. Adding
                // the distance the body would have travelled by now gives its place on the ground.
                // The slip is then divided by the scale to measure it in the rig's own pixels.
                var onGround = figure.BonePosition("boot-near") + new Vector2(gait.Travel * Sprite.PixelsPerUnit * time, 0);
                var slip = Vector2.Distance(onGround, landing) / figure.Data.Scale;
                Assert.True(slip < ToleratedSlip, $"{gait.Name} slips {slip:0.0} px after {time:0.00} s.");
            }
        }
    }

    [Fact]
    public void Every_kind_has_the_clips_that_it_names_and_every_blow_its_event()
    {
        // Faults are collected rather than asserted one by one, so a single run reports them all.
        var faults = new List<string>();
        foreach (var (template, stats) in Figures())
        {
            var rig = SkeletonData.Load(stats.rig);
            // An empty skin name is allowed and means that none is asked for.
            faults.AddRange(new[] { stats.skin, stats.enemySkin }.Except(["", .. rig.SkinNames])
                .Select(skin => $"{template}: no skin {skin}"));
            foreach (var (field, name) in AnimationsNamedBy(stats))
            {
                if (rig.FindAnimation(name) is not { } clip)
                    faults.Add($"{template}, {field}: {rig.Name}.rig has no {name}");
                else if (EventOf(field) is { } needed && !HasInTime(clip, needed))
                    faults.Add($"{template}, {field}: {name} of {rig.Name}.rig has no timely {needed} event");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_kind_runs_about_as_fast_as_its_legs()
    {
        Assert.All(Figures(), figure =>
        {
            var stats = figure.Stats;
            // Zombies play their run at a rate that grows with their power, while the others have
            // a fixed rate.
            var timeScale = stats is ZombieStats zombie ? zombie.runScalingFactor * stats.runPower : stats.runModifier;
            var legs = SkeletonData.Load(stats.rig).FindAnimation(stats.runAnimations[0])!.Travel * timeScale;
            // The steady speed, at which the push of the legs and the drag on the body balance.
            // With a body speed of 2, steps between 1.8 and 2.2 pass.
            var body = stats.runPower / (stats.mass * stats.runningDrag);
            Assert.True(MathF.Abs(legs / body - 1) < 0.1f, $"{figure.Template} moves at {body:0.00} but steps at {legs:0.00}.");
        });
    }

    [Fact]
    public void Every_skin_shows_its_own_equipment_at_each_upgrade_level()
    {
        foreach (var kind in Enum.GetValues<SkinableUnit>().Where(kind => kind != SkinableUnit.STATUE))
        {
            var (rig, rigSkin) = Wardrobe.FigureOf(kind);
            var figure = new Skeleton(SkeletonData.Load(rig), rigSkin);
            // Levels 0 to 3 of every skin, so a kind with two skins has eight outfits, all of
            // which must differ. A kind without skins is checked with the plain one.
            var outfits = (SkinData.GetSkins(kind) ?? [SkinData.None]).SelectMany(skin => Enumerable.Range(0, 4).Select(level =>
            {
                Wardrobe.Dress(figure, kind, skin, level);
                // Turned into text at once, because the next outfit is put on the same figure.
                return string.Join(' ', skin.GetAllSlotMappings().Select(each => figure.FindSlot(each.slotName)!.Attachment));
            }));

            Assert.Distinct(outfits.ToList());
        }
    }

    static List<(string Template, UnitStats Stats)> Figures()
    {
        // Templates without a rig have nothing to draw and are left out.
        var figures = Templates.InFolder(UnitTemplates.Folder)
            .Select(path => (Template: path, Stats: Templates.Build(path).Require<Unit>().stats))
            .Where(unit => unit.Stats.rig != "").ToList();
        // Guards the callers, whose checks would pass if there were nothing to go over.
        Assert.NotEmpty(figures);
        return figures;
    }

    static IEnumerable<(string Field, string Clip)> AnimationsNamedBy(UnitStats stats) =>
        from field in JsonSerializer.SerializeToElement(stats, stats.GetType()).EnumerateObject()
        where field.Name.Contains("Animation")
        from value in field.Value.ValueKind == JsonValueKind.Array ? field.Value.EnumerateArray().ToArray() : [field.Value]
        where value.ValueKind == JsonValueKind.String && value.GetString() != ""
        select (field.Name, value.GetString()!);

    static string? EventOf(string field) =>
        field.StartsWith("mine") ? "Mine"
        : actions.Any(act => field.Contains(act, StringComparison.OrdinalIgnoreCase)) ? "Hit"
        : null;

    /// <summary>Most kinds are free to do something else once four fifths of an attack have played.</summary>
    static bool HasInTime(SkeletonClip clip, string name) =>
        clip.Events.Any(moment => moment.Name == name && moment.Time < 0.8f * clip.Duration);
}
