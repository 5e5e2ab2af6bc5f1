using System.Reflection;

namespace Vividezi;

/// <summary>What a host needs to know of the game in order to run it.</summary>
public static class GameAssembly
{
    public const string FirstScene = "Splash";

    public static Assembly Code => typeof(GameAssembly).Assembly;
}
