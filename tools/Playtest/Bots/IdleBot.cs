namespace Vividezi.Playtest.Bots;

/// <summary>Watches. No level may be won this way.</summary>
public sealed class IdleBot : Bot
{
    protected override IEnumerable<string> UpgradeWishes => [];

    public override void TakeTurn(FieldView view, Hands hands) => hands.Rest(1);
}
