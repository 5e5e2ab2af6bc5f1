/*
 * Builds a hidden button that Announce fills and shows, and whose click hides it again and opens
 * the card of the announced kind, so one alert serves many announcements in turn.
 */
using Vividezi.Battle;
using Vividezi.Shell;

namespace Vividezi.Modes.Endless;

/// <summary>A button that announces a new kind of zombie, and opens its card.</summary>
public sealed class DododezOrizoAlert : Component
{
    Image image = null!;
    Unit.Type kind;

    public static DododezOrizoAlert Build()
    {
        var alert = new DododezOrizoAlert();
        // Hidden from the start, because DododezOrizoAlertManager takes an inactive owner to mean
        // a free alert.
        Kit.Box("Alert", 132, 132,
            Kit.Box("Beat", 132, 132,
                Kit.Image("Glow", "ui/kit/glow", 230, 230).Tinted(Color.Hex(0xC3E04A)),
                Kit.Button("Button_Alert", Hue.Violet, 132, 132,
                    Kit.Image("Image", null, 100, 100).At(0, 4).Ref(out alert.image),
                    Kit.Badge("Badge", "!").Pin(Anchor.TopLeft, 10, -10)).OnClick(alert.Open))
            .With(new Pulse { Amount = 0.06f }))
            .With(new PopIn { StartScale = 0.2f }).With(alert).Hidden();
        return alert;
    }

    public void Announce(Unit.Type newKind, string picture)
    {
        kind = newKind;
        image.SetPicture(picture);
        Owner.SetActive(true);
        AudioManager.Play(SoundType.Sound_Game_Tips);
    }

    void Open()
    {
        Log.Info($"Show notification for: {kind}");
        // Frees this alert for the manager's next check; without a menu instance the click does
        // only this.
        Owner.SetActive(false);
        DododezOrizoNewUnitMenu.instance?.Show(kind);
    }
}
