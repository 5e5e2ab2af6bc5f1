using Vividezi.Battle;

namespace Vividezi.Units;

/// <summary>The template values that make a kind of zombie. The inherited clip lists are the upright ones.</summary>
public sealed record ZombieStats : UnitStats
{
    /// <summary>Each zombie draws its own run power, this much above or below the template's.</summary>
    public float walkPowerVariation { get; init; } = 5;

    /// <summary>The time scale of the run animation for each point of run power.</summary>
    public float runScalingFactor { get; init; } = 1;

    public bool isImmuneToHeadShots { get; init; }

    public bool isRiser { get; init; } = true;
    public string riseAnimation { get; init; } = "Zombie-Rise-Up";

    /// <summary>Its first death only makes it crawl.</summary>
    public bool isAbleToCrawl { get; init; } = true;

    public bool isAlwaysCrawler { get; init; }
    public float crawlPower { get; init; } = 20;
    public string transitionToCrawlModeAnimation { get; init; } = "Zombie-Deathinto-Crawl";
    public string[] crawlWalkAnimations { get; init; } = ["Zombie-Crawl"];
    public string[] crawlAttackAnimations { get; init; } = ["Zombie-Crawler-Attack1", "Zombie-Crawler-Attack2"];
    public string[] crawlStandAnimations { get; init; } = ["Zombie-Stand"];
    public string[] crawlDeathAnimations { get; init; } = ["Zombie-Crawl-Death"];

    public bool canPounce { get; init; } = true;
    public float pounceAttackDamage { get; init; } = 20;
    public float pounceAttackCooldown { get; init; } = 10;
    public string[] pounceAttackAnimations { get; init; } = ["Zombie-Pounce"];

    /// <summary>While upright it throws instead of striking.</summary>
    public bool isRangedZombie { get; init; }

    public string zombieThrowAnimation { get; init; } = "Zombie-Attack2";

    /// <summary>Its throw raises a new zombie.</summary>
    public bool isSummoner { get; init; }

    // The pause after a summon shrinks from the first to the second over so many summons.
    public float summonCooldown { get; init; } = 5;
    public float summonMinCooldown { get; init; } = 2;
    public int numSummonsTillMinCooldown { get; init; } = 20;

    /// <summary>Its throw sends a <see cref="ConversionChannel"/> whenever one is ready.</summary>
    public bool isAbleToConvert { get; init; }

    public float convertCooldown { get; init; } = 10;
}
