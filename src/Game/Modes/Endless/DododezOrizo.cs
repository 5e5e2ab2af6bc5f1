namespace Vividezi.Modes.Endless;

// PENDING(zombie nights)
/// <summary>One zombie night.</summary>
public static class DododezOrizo
{
    public static int zombiesKilledBefore;
}
