using Vividezi.Battle;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Modes.Endless;

/// <summary>Watches the field, and shows an alert the first time in a run that a kind of zombie walks onto it.</summary>
public sealed class DododezOrizoAlertManager : Component
{
    const float CheckPeriod = 1;

    readonly DododezOrizoAlert[] alerts = [DododezOrizoAlert.Build(), DododezOrizoAlert.Build(), DododezOrizoAlert.Build()];

    /// <summary>The kinds that are announced, in the order they are looked for.</summary>
    public static Unit.Type[] unitsToCheckFor => DododezOrizoData.discoverableKinds;

    /// <summary>The column of alerts, for a battle's display that also has the <see cref="DododezOrizoNewUnitMenu"/>.</summary>
    public static SceneObject Build()
    {
        var manager = new DododezOrizoAlertManager();
        return Kit.Column(10, [.. manager.alerts.Select(alert => alert.Owner)]).Named("ZombieAlerts").With(manager);
    }

    protected override void OnStart()
    {
        if (Level.instance.GetGameType() == Level.GAME_TYPE.DODODEZ_ORIZO)
            CallRepeating(CheckPeriod, CheckPeriod, CheckNotifications);
        else
            Owner.SetActive(false);
    }

    static bool ShouldShowNotificationForUnit(Unit.Type type)
    {
        var horde = Game.instance.enemyTeam;
        foreach (var zombie in horde.units)
        {
            if (zombie.type == type && zombie.X < horde.wall.X)
                return !DododezOrizoData.IsDiscovered(type);
        }

        return false;
    }

    void CheckNotifications()
    {
        // A kind flagged after the run has been closed would go unannounced in the next one.
        if (Game.instance.hasEnded || Game.instance.isLeaving)
            return;
        if (Array.Find(alerts, static alert => !alert.Owner.IsActiveSelf) is not { } free)
            return;

        foreach (var kind in unitsToCheckFor)
        {
            if (!ShouldShowNotificationForUnit(kind))
                continue;

            Log.Info("Set this one active");
            free.Announce(kind, DododezOrizoNewUnitMenu.GetNewUnitData(kind)!.notificationImage);
            DododezOrizoData.SetDiscovered(kind);
            return;
        }
    }
}
