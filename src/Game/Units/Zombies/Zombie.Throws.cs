using Vividezi.Battle;

namespace Vividezi.Units;

// What the ranged kinds throw: a curse, a summons or guts.
public sealed partial class Zombie
{
    const float BlindThrowAngle = 45;

    // A throw falls a little short of the ideal arc.
    const float LeastAngleShare = 0.9f;
    const float MostAngleShare = 0.95f;

    ConversionChannel? currentConversionChannel;
    float lastConvertEndTime;
    float lastSummonTime;
    int numberOfSummons;

    /// <summary>Whether the zombie throws rather than strikes, which it cannot do lying down.</summary>
    public bool IsRanged => stats.isRangedZombie && !isInCrawlMode;

    public bool IsSummoner => stats.isSummoner;

    /// <summary>Has the level raise one more of the dead.</summary>
    public void SpawnRiser()
    {
        Log.Info("Spawn riser");
        Level.instance.Owner.Get<IRiserSpawner>()?.RiserSpawn(insideFriendlyArmy: false);
        numberOfSummons++;
        lastSummonTime = Time.Now;
    }

    bool IsRestingAfterSummon() => Time.Now - lastSummonTime
        < Maths.Lerp(stats.summonCooldown, stats.summonMinCooldown, (float)numberOfSummons / stats.numSummonsTillMinCooldown);

    void Throw()
    {
        if (stats.isAbleToConvert && Time.Now - lastConvertEndTime > stats.convertCooldown)
            Convert();
        else if (IsSummoner)
            SpawnRiser();
        else
            SpawnArrow();
    }

    /// <summary>Sends a curse at the target to drag it over; a statue cannot be dragged, so the throw is spent.</summary>
    void Convert()
    {
        if (ai.target is not { } victim || victim.type == Type.STATUE)
            return;

        currentConversionChannel = AssetCache.GetEffect(ConversionChannel.EffectName).Require<ConversionChannel>();
        currentConversionChannel.ChannelStart(this, victim);
    }

    void EndConversion()
    {
        if (currentConversionChannel is null)
            return;

        if (currentConversionChannel.IsChanneling(this))
            currentConversionChannel.ChannelFinish();
        currentConversionChannel = null;
        lastConvertEndTime = Time.Now;
    }

    void SpawnArrow()
    {
        Arrow guts = Arrow.Take(Arrow.Guts, team, attackDamage, HandPosition, Y);
        float angle = BlindThrowAngle;
        if (ai.target is { } target)
        {
            float aim = ArcherAi.AimAngle(MathF.Abs(target.X - X), out bool isInReach, guts.projectileSpeed);
            angle = isInReach ? MathF.Abs(aim) : BlindThrowAngle;
        }

        guts.Init(Arrow.Heading(angle * Rng.Range(LeastAngleShare, MostAngleShare), directionFacing), drawPower: 1, this);
    }
}
