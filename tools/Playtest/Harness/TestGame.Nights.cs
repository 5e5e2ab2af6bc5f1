using Vividezi.Battle;
using Vividezi.Modes.Endless;
using Vividezi.PlayerData;

namespace Vividezi.Playtest;

public sealed partial class TestGame
{
    /// <summary>The zombie night in progress.</summary>
    public DododezOrizo Night => (DododezOrizo)Level.instance;

    /// <summary>Starts at the intro of a zombie night, counted from 1, in a run whose statue is unharmed.</summary>
    public static TestGame AtDusk(int night, TestGameOptions? options = null, Action? prepare = null) =>
        InScene(Game.SceneName, options, () =>
        {
            DododezOrizoData.StartNewDododezOrizoCampaign();
            DododezOrizoData._currentDay = night - 1;
            DododezOrizoData._statueHealthLost = 0;
            Game.levelToLoad = DododezOrizo.LevelName;
            prepare?.Invoke();
        });

    /// <summary>Saves an unhurt army as the survivors of the last night.</summary>
    public static void SaveSurvivors(params (Unit.Type Kind, int Count)[] army)
    {
        Unit.Type[] kinds = [.. army.SelectMany(squad => Enumerable.Repeat(squad.Kind, squad.Count))];
        DododezOrizoData._units = new DododezOrizoData.Units { units = kinds, healthLoss = new float[kinds.Length] };
    }
}
