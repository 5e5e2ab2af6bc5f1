/*
 * Runs a show of random bursts as a chain of delayed calls. Enabling draws how many there will be
 * and books the first call; each call removes the last burst, makes the next and books its
 * successor. Disabling breaks the chain.
 */
using Vividezi.Shell;

namespace Vividezi.Modes.Tournament;

/// <summary>Lets off a handful of fireworks, one after another, each time it is shown.</summary>
public sealed class LaddeWinPlane_FireWork(Rect area, string[] fireworkObjList) : Component
{
    const int FewestFireWorks = 4;
    const int MostFireWorks = 7;
    const float FirstDelay = 0.5f;
    const float Interval = 2;

    int alreadyCreateFireWorkNum;
    int needToCreateFireWorkNum;
    SceneObject? burst;

    /// <summary>Fireworks of the named particle files, which burst within an area around the parent's middle.</summary>
    public static SceneObject Build(Rect area, params string[] fireworks) =>
        Kit.Group("FireWorks").With(new LaddeWinPlane_FireWork(area, fireworks));

    protected override void OnEnabled()
    {
        alreadyCreateFireWorkNum = 0;
        // The upper bound is exclusive, so the 1 added lets seven be drawn.
        needToCreateFireWorkNum = CosmeticRng.Range(FewestFireWorks, MostFireWorks + 1);
        CallAfter(FirstDelay, CreateFireWorkObj);
    }

    protected override void OnDisabled()
    {
        // A call left pending would run beside the chain that the next enabling starts.
        CancelCalls();
        ClearBurst();
    }

    void CreateFireWorkObj()
    {
        ClearBurst();
        // Checked after the clearing, so the last burst goes too: four bursts start at 0.5, 2.5,
        // 4.5 and 6.5 seconds, and the call at 8.5 only clears.
        if (alreadyCreateFireWorkNum == needToCreateFireWorkNum)
            return;

        var place = area.PointAt(new Vector2(CosmeticRng.Value, CosmeticRng.Value));
        burst = Kit.Particles("FireWork", CosmeticRng.Pick(fireworkObjList)).At(place.X, place.Y);
        burst.SetParent(Owner);
        alreadyCreateFireWorkNum++;
        CallAfter(Interval, CreateFireWorkObj);
    }

    void ClearBurst()
    {
        burst?.Destroy();
        // Forgotten once destroyed, since disabling may clear again after the chain has ended.
        burst = null;
    }
}
