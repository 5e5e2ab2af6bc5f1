using Vividezi.Battle;
using Vividezi.PlayerData;
using static Vividezi.Battle.Unit.Type;

namespace Vividezi.Modes.Endless;

// What a night's wave is made of.
public sealed partial class DododezOrizo
{
    const int FirstNightRating = 50;
    const int SecondNightRating = 65;
    const int EarlyRatingSpread = 30;
    const int LowestLaterRating = 80;
    const int HighestRating = 250;
    const float DaysToHighestRating = 15;
    const float MostDaysAhead = 2;
    const float RatingPerExtraZombie = 10;

    const int FirstVornDay = 9;
    const float VornChance = 0.5f;
    const float SecondVornChance = 0.2f;
    const float SecondLeaderChance = 0.5f;
    const float ThirdLeaderChance = 0.3f;

    static readonly Unit.Type[] pool3 = [ZOMBIE, ZOMBIE_RISER, ZOMBIE_THROWER];
    static readonly Unit.Type[] pool4 = [ZOMBIE, ZOMBIE_RISER, ZOMBIE_RISER_CRAWLER, ZOMBIE_THROWER];
    static readonly Unit.Type[] pool5 = [ZOMBIE, ZOMBIE_RUNNER, ZOMBIE_RISER, ZOMBIE_RISER_CRAWLER, ZOMBIE_THROWER];
    static readonly Unit.Type[] pool6 = [ZOMBIE, ZOMBIE_TANK, ZOMBIE_RUNNER, ZOMBIE_RISER, ZOMBIE_RISER_CRAWLER, ZOMBIE_THROWER];
    static readonly Unit.Type[] leaders = [ZOMBIE_LEADER, ZOMBIE_TANK_LEADER];
    static readonly Unit.Type[] pool8 = [.. leaders, .. pool6];

    /// <summary>A row of the wave table.</summary>
    /// <param name="unitType">A kind of zombie.</param>
    /// <param name="value">What one of them costs of the wave's rating.</param>
    /// <param name="levelBeforeCanBeSeen">The designer's note of the first night it may come; no rule reads it.</param>
    /// <param name="maxNumber">The designer's note of how many may come; no rule reads it.</param>
    public sealed record WaveUnit(Unit.Type unitType, int value, int levelBeforeCanBeSeen = 0, int maxNumber = 0);

    /// <summary>The strength of a night's wave, which the kinds in it share.</summary>
    public static int GetWaveRating(int day)
    {
        float progress = Maths.Clamp01((day + MostDaysAhead * Rng.Value) / DaysToHighestRating);
        int rating = (int)MathF.Ceiling(day switch
        {
            0 => FirstNightRating + EarlyRatingSpread * Rng.Value,
            1 => SecondNightRating + EarlyRatingSpread * Rng.Value,
            _ => Maths.Lerp(LowestLaterRating, HighestRating, progress),
        });
        Log.Info($"Spawn wave with rating: {rating}");
        return rating;
    }

    /// <summary>One kind, new to this run if there is any such.</summary>
    public static List<Unit.Type> PickUnseen(Unit.Type[] types)
    {
        Unit.Type[] unseen = [.. types.Except(DododezOrizoData._unitsSeen.units)];
        return [Rng.Pick(unseen.Length > 0 ? unseen : types)];
    }

    /// <summary>Up to <paramref name="n"/> different kinds.</summary>
    public static List<Unit.Type> PickN(Unit.Type[] types, int n)
    {
        List<Unit.Type> left = [.. types];
        List<Unit.Type> picked = [];
        while (picked.Count < n && left.Count > 0)
        {
            picked.Add(left[Rng.Range(0, left.Count)]);
            left.Remove(picked[^1]);
        }

        return picked;
    }

    public List<Unit.Type> PickWaveToSpawn(int day) => StandardWave(GetWaveRating(day), day);

    /// <summary>The zombies of a night, one entry each.</summary>
    public List<Unit.Type> StandardWave(int rating, int day)
    {
        var kinds = KindsOfNight(day);
        if (day == FirstVornDay || (day > FirstVornDay && Rng.Chance(VornChance)))
            kinds.Add(ZOMBIE_VORN);

        return BuildWave(rating, kinds, shouldThrowInAFewZombies: day is 1 or 2 or 4 or 6 or 8);
    }

    /// <summary>Lists the champions first, then shares the rating out at random among the ordinary kinds.</summary>
    public List<Unit.Type> BuildWave(int rating, IReadOnlyList<Unit.Type> kinds, bool shouldThrowInAFewZombies)
    {
        List<Unit.Type> wave = [];
        List<Unit.Type> ordinary = [];
        foreach (var kind in kinds)
        {
            DododezOrizoData.SeenUnit(kind);
            if (kind is ZOMBIE_LEADER or ZOMBIE_TANK_LEADER or ZOMBIE_VORN)
                wave.AddRange(Enumerable.Repeat(kind, ChampionCount(kind)));
            else
                ordinary.Add(kind);
        }

        var rows = GetWaveUnitsFromTypes(ordinary);
        Log.Info($"Choose to spawn units from: {rows.Count}");

        // Never 0, so that the shares always have a sum to be divided by.
        var weights = rows.ConvertAll(_ => Math.Max(Rng.Value, float.Epsilon));
        float sum = weights.Sum();
        foreach (var (row, weight) in rows.Zip(weights))
            wave.AddRange(Enumerable.Repeat(row.unitType, (int)(weight / sum * rating / row.value)));

        if (shouldThrowInAFewZombies)
        {
            int extras = (int)MathF.Ceiling(rating / RatingPerExtraZombie);
            Log.Info($"Spawn extra zombies: {extras}");
            wave.AddRange(Enumerable.Repeat(ZOMBIE, extras));
        }

        return wave;
    }

    static List<Unit.Type> KindsOfNight(int day) => day switch
    {
        0 => [ZOMBIE],
        1 => PickUnseen(pool3),
        2 => PickUnseen(pool4),
        3 => [.. pool4],
        4 => PickUnseen(pool5),
        5 => PickN(pool5, 3),
        6 => PickUnseen(pool6),
        7 => [.. PickUnseen(pool6), .. PickN(pool6, 2)],
        8 or 9 or 10 => PickN(pool6, 3),
        11 => [.. PickN(pool6, 3), .. PickUnseen(leaders)],
        12 => PickN(pool8, 4),
        13 => PickN(pool8, 3),
        < 20 => PickN(pool8, Rng.Value switch { < 0.1f => 1, < 0.3f => 2, < 0.6f => 3, _ => 4 }),
        _ => PickN(pool8, Rng.Value switch { < 0.1f => 2, < 0.3f => 3, _ => pool8.Length }),
    };

    static int ChampionCount(Unit.Type kind)
    {
        if (kind == ZOMBIE_VORN)
            return Rng.Chance(SecondVornChance) ? 2 : 1;
        if (!Rng.Chance(SecondLeaderChance))
            return 1;

        return Rng.Chance(ThirdLeaderChance) ? 3 : 2;
    }

    List<WaveUnit> GetWaveUnitsFromTypes(List<Unit.Type> kinds) => [.. data.waveUnits.Where(row => kinds.Contains(row.unitType))];
}
