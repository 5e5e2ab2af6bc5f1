/*
 * On enabling, shows the gem for difficulty 0 (normal), 1 (hard) or 2 (insane) and hides the
 * others; another value hides all three.
 */
using Vividezi.PlayerData;

namespace Vividezi.Legacy;

/// <summary>Shows the jewelled crown of the tournament's difficulty.</summary>
public sealed class TournamentGemSelector(SceneObject normalGem, SceneObject hardGem, SceneObject insaneGem) : Component
{
    protected override void OnEnabled()
    {
        normalGem.SetActive(TournamentData.difficulty == 0);
        hardGem.SetActive(TournamentData.difficulty == 1);
        insaneGem.SetActive(TournamentData.difficulty == 2);
    }
}
