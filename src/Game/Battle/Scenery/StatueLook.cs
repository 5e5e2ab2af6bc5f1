/*
 * Assembles a statue from layered pictures and lets the battle change its look. Build picks a
 * guardian or the Regent, and both go through the constructor, which makes the body and hangs
 * damage, crowns, sashes and turret under it. Later changes only swap a sprite, tint parts or
 * activate objects that already exist, so callers reach the hidden parts through the properties.
 */
using Vividezi.Battle.Effects;

namespace Vividezi.Battle.Scenery;

/// <summary>The pictures of a statue, facing right with its feet on the object. Crowns, sashes and turret start hidden.</summary>
public sealed class StatueLook : Component
{
    const string LanternGlow = "Lantern";
    const float DarkeningSeconds = 1.2f;
    const float CrackedBelow = 0.66f;
    const float CrumblingBelow = 0.33f;
    /// <summary>
    /// Ornaments are stacked in steps of this depth. Layer 1 becomes -0.01, in front of the body,
    /// and the lantern glow's layer -2 becomes 0.02, behind it.
    /// </summary>
    const float DepthStep = 0.01f;

    static readonly Color unlit = Color.Hex(0x70749C);
    static readonly Vector2 lanternPlace = new(1.35f, 2.7f);
    static readonly Vector2 turretPlace = new(1.3f, 4.05f);

    readonly SpriteRenderer damage;
    readonly Sprite cracked;
    readonly Sprite crumbling;

    StatueLook(string body, string crackedPiece, string crumblingPiece)
    {
        // Must come first, because Ornament hangs its objects under Body. Add returns the
        // component, while With returns the object.
        Body = new SceneObject("Body").Add(new SpriteRenderer($"world/{body}"));
        (cracked, crumbling) = (Art.Get($"world/{crackedPiece}"), Art.Get($"world/{crumblingPiece}"));
        // Has no sprite until ShowDamage gives it one, and lies under the crowns and sashes of
        // layer 2.
        damage = Ornament("Damage", null, layer: 1);
        Crowns = [HiddenOrnament("crown-1").Owner, HiddenOrnament("crown-2").Owner, HiddenOrnament("crown-3").Owner];
        string[] sets = ["Leaf", "Storm", "Dawn", "Frost", "Ember", "Bloodmoon"];
        // The piece names are lower case, as in sash-bloodmoon, while look-ups by set name ignore
        // case.
        Sashes = sets.ToDictionary(
            set => set, set => HiddenOrnament($"sash-{set.ToLowerInvariant()}"), StringComparer.OrdinalIgnoreCase);
        Turret = StatueTurret.Build();
        Turret.Owner.LocalPosition = turretPlace;
        Turret.Owner.LocalZ = DepthStep;
        // Activating this object later is what plays the turret's rise.
        Turret.Owner.SetActive(false);
        Body.Owner.With(Turret.Owner);
    }

    /// <summary>Everything that the statue wears hangs under this picture and takes its depth from it.</summary>
    public SpriteRenderer Body { get; }

    public IReadOnlyList<SceneObject> Crowns { get; }

    /// <summary>By the name of the skin set.</summary>
    public IReadOnlyDictionary<string, SpriteRenderer> Sashes { get; }

    public StatueTurret Turret { get; }

    /// <summary>The boss statue's stone skin, which holds <see cref="Body"/>.</summary>
    public BossShell? Shell { get; private init; }

    /// <summary>The boss statue's burst, which plays when it is activated.</summary>
    public SceneObject? Explosion { get; private init; }

    public static StatueLook Build(StatueStyle style) => style switch
    {
        StatueStyle.Player => Guardian("player", Color.Hex(0xFFE992)),
        StatueStyle.Enemy => Guardian("enemy", Color.Hex(0xFF6B5E, alpha: 0.6f)),
        StatueStyle.Rival => Guardian("rival", Color.Hex(0xFF9A5A, alpha: 0.8f)),
        _ => Regent(),
    };

    /// <summary>
    /// The lower limit is tested first, as a share below it is below both. A share of 0.5 or
    /// exactly 0.33 shows cracks, 0.2 shows crumbling, and 0.66 or more clears the picture, so
    /// healing is shown too.
    /// </summary>
    public void ShowDamage(float healthShare) =>
        damage.Sprite = healthShare < CrumblingBelow ? crumbling : healthShare < CrackedBelow ? cracked : null;

    /// <summary>Leaves a guardian standing in the dark, with all that it wears.</summary>
    public void PutOutTheLantern()
    {
        Body.Owner.Find(LanternGlow)?.SetActive(false);
        // Only direct children with a picture of their own are darkened, so the turret's crystal,
        // one level deeper, keeps its colour. The body is not its own child and has to be
        // appended.
        var ornaments = Body.Owner.Children.Select(ornament => ornament.Get<SpriteRenderer>()).OfType<SpriteRenderer>();
        foreach (var part in ornaments.Append(Body))
            Tween.Value(Owner, 0, 1, DarkeningSeconds, share => part.Tint = Color.Lerp(Color.White, unlit, share));
    }

    static StatueLook Guardian(string piece, Color lanternLight)
    {
        var look = new StatueLook($"statues/{piece}", "statues/cracks-1", "statues/cracks-2");
        var glow = look.Ornament(LanternGlow, Art.Get("world/statues/lantern-glow"), layer: -2);
        glow.Tint = lanternLight;
        glow.Owner.LocalPosition = lanternPlace;
        glow.Owner.Add<Flicker>();
        return new SceneObject("Statue").With(look.Body.Owner).Add(look);
    }

    static StatueLook Regent()
    {
        // The body must be the shell's first child, because BossShell.BreakApart takes
        // Children[0]. Dais and burst hang beside the shell, so they stay still while it shakes.
        var shell = new SceneObject("Shell").Add<BossShell>();
        var burst = EffectLooks.Build("RegentBurst");
        burst.Z = SceneryDepth.InFrontOfField;
        burst.SetActive(false);
        // These damage pictures are also the first two signs that BossShell adds when the Regent
        // stirs.
        var look = new StatueLook("regent/asleep", "regent/eyes", "regent/fissures-1") { Shell = shell, Explosion = burst };
        var dais = new SpriteRenderer("world/regent/base") { Layer = SortingLayer.Ground, Order = SceneryDepth.MasonryOrder };
        shell.Owner.With(look.Body.Owner);
        return new SceneObject("Statue").With(shell.Owner, new SceneObject("Dais").With(dais), burst).Add(look);
    }

    SpriteRenderer HiddenOrnament(string piece)
    {
        var ornament = Ornament(piece, Art.Get($"world/statues/{piece}"), layer: 2);
        ornament.Owner.SetActive(false);
        return ornament;
    }

    SpriteRenderer Ornament(string name, Sprite? sprite, int layer)
    {
        var ornament = new SceneObject(name) { Z = -layer * DepthStep };
        Body.Owner.With(ornament);
        return ornament.Add(new SpriteRenderer(sprite));
    }
}
