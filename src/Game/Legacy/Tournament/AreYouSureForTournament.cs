using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>Asks a newcomer whether they really mean to enter the tournament.</summary>
public static class AreYouSureForTournament
{
    /// <summary>The question, hidden until it is activated.</summary>
    public static SceneObject Build()
    {
        var dialog = Kit.Group(nameof(AreYouSureForTournament));
        return dialog.With(Kit.ParchmentWindow("Question", "Menu Warning Title", 980, 520,
            Kit.Label("Text_Question", "tournament_are_you_sure", TextStyles.InkBody.Sized(36), 820, 220).At(0, 44),
            Kit.Row(30,
                OldKit.Button("Button_Stay", "Menu Not Yet").OnClick(() => dialog.SetActive(false)),
                OldKit.MainButton("Button_Enter", "Menu Go On").OnClick(ContinueToTournament)).At(0, -150))).Hidden();
    }

    public static void ContinueToTournament() => SceneChange.To(OldScenes.Tournament);
}
