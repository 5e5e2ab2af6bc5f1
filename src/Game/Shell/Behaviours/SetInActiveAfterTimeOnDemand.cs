namespace Vividezi.Shell;

/// <summary>Deactivates its object some time after it is told to.</summary>
public class SetInActiveAfterTimeOnDemand : Component
{
    public float secondsToWait;

    public void StartTimer() => Run(DeactivateLater());

    IEnumerable<Wait> DeactivateLater()
    {
        yield return Wait.Seconds(secondsToWait);
        Owner.SetActive(false);
    }
}
