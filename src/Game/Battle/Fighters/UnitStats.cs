namespace Vividezi.Battle;

/// <summary>What a unit template says about its kind. A class with settings of its own derives a record from this one.</summary>
public record UnitStats : TemplateData
{
    /// <summary>The kind that the template is registered under.</summary>
    public required Unit.Type prefabType { get; init; }

    /// <summary>The kind that the unit acts as, where that is another one.</summary>
    public Unit.Type? type { get; init; }

    public int cost { get; init; }
    public int buildTime { get; init; }
    public int population { get; init; } = 1;
    public Formation.Group formationGroup { get; init; } = Formation.Group.MEELEE;

    public float maxHealth { get; init; } = 100;

    /// <summary>The share of its health at which a tournament opponent stops steering the unit.</summary>
    public float healthPercentageToSkirmishUntil { get; init; } = 0.8f;

    public float attackDamage { get; init; } = 50;
    public float attackPushPower { get; init; } = 5000;
    public float attackRange { get; init; } = 1.5f;
    public float attackRangeSecondLine { get; init; } = 1.5f;
    public float userControlledDamageMultiplier { get; init; } = 2;
    public float headShotBonusDamage { get; init; } = 30;

    /// <summary>Top speed is runPower / (mass x runningDrag).</summary>
    public float runPower { get; init; } = 50;

    public float mass { get; init; } = 4;
    public float runningDrag { get; init; } = 8;
    public float stoppingDrag { get; init; } = 12;
    public float staticDrag { get; init; } = 10;

    /// <summary>The drag while running with the guard up; 0 for the ordinary running drag.</summary>
    public float blockingDrag { get; init; }

    /// <summary>The time scale of the run animations.</summary>
    public float runModifier { get; init; } = 1.7f;

    /// <summary>The width and height that projectiles strike, standing on the unit's feet.</summary>
    public Vector2 hitBox { get; init; } = new(0.6f, 1.55f);

    public float healthBarHeadOffset { get; init; } = 0.08f;

    /// <summary>The skeleton; a structure has none.</summary>
    public string rig { get; init; } = "";

    public string skin { get; init; } = "player";
    public string enemySkin { get; init; } = "enemy";

    // Attachments worn in place of the skin's own; empty for no change.
    public string slot_helm { get; init; } = "";
    public string slot_weapon { get; init; } = "";
    public string slot_arrow1 { get; init; } = "";
    public string slot_bag { get; init; } = "";
    public string slot_quiver { get; init; } = "";

    // Where a list is given, one entry is picked at random.
    public string[] standAnimations { get; init; } = ["Stand"];
    public string[] runAnimations { get; init; } = [];
    public string[] attackAnimations { get; init; } = [];
    public string[] attackAnimationsSecondLine { get; init; } = [];
    public string[] standWhileBlockingAnimations { get; init; } = [];
    public string[] runWhileBlockingAnimations { get; init; } = [];
    public string[] attackWhileBlockingAnimations { get; init; } = [];
    public string[] idleAnimations { get; init; } = [];
    public string[] fallAnimations { get; init; } = ["Fall"];
    public string[] deathAnimations { get; init; } = ["Death1", "Death2"];
    public string[] headShotDeathAnimations { get; init; } = ["Death-Headshot"];
    public string[] headShotSpearDeathAnimations { get; init; } = ["Death-Headshot-Vezozize-Spear", "Death-Headshot-Spear"];
    public string headShotFrontDeathAnimation { get; init; } = "Death-Headshot-Forward";
    public string headShotSpearFrontDeathAnimation { get; init; } = "Death-Headshot-Forward-Spear";
    public string unitSelectedAnimation { get; init; } = "Control-Unit1";

    /// <summary>The guard pose by formation column; the last one serves the columns further back. Empty: never blocks.</summary>
    public string[] blockAnimations { get; init; } = [];

    public string neutralAnimationAfterBlocking { get; init; } = "";

    /// <summary>The chance, each frame at rest, of an idle animation.</summary>
    public float idleAnimationChance { get; init; } = 0.0001f;

    /// <summary>The least seconds between two idle animations; with 0 they loop.</summary>
    public float idleAnimationGapTime { get; init; } = 8;

    // Sound groups; empty for silence.
    public string spawnSound { get; init; } = "Spawn";
    public string deathSound { get; init; } = "Death";
    public string headShotDeathSound { get; init; } = "";
    public string painSound { get; init; } = "Pain";
    public string impactSound { get; init; } = "ImpactGeneric";
    public string strikeSound { get; init; } = "StrikeGeneric";
    public string blockSound { get; init; } = "BlockGeneric";
}
