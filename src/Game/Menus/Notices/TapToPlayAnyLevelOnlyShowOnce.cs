using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Notices;

/// <summary>The hint that a finished campaign's levels can be played again. Once closed, it stays away for good.</summary>
public sealed class TapToPlayAnyLevelOnlyShowOnce : Component
{
    const string SeenKey = "HasSeenTheTapToPlayAnyLevelNotifications";

    public static SceneObject Build()
    {
        var hint = new TapToPlayAnyLevelOnlyShowOnce();
        return Kit.Panel("PlayAnyLevelHint", "bubble", 820, 150,
            Kit.Icon(Kit.IconPart, "flag", 84).Dock(Anchor.Left, 32),
            Kit.Label("Text_Hint", "play_any_level", TextStyles.InkLabel, 620, 110).At(36, 2),
            Kit.CloseButton("Button_CloseHint").OnClick(hint.Close)).Blocking().With(hint);
    }

    protected override void OnEnabled() => Owner.SetActive(!StoredValue.IsSet(SeenKey));

    void Close()
    {
        StoredValue.SetFlag(SeenKey);
        Owner.SetActive(false);
    }
}
