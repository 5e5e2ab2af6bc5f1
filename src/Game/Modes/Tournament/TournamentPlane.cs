using Vividezi.Shell;

namespace Vividezi.Modes.Tournament;

// PENDING(tournament): the members that the armory calls.
public sealed partial class TournamentPlane : UIBaseWindow
{
    public static TournamentPlane instance { get; private set; } = null!;

    public void ShowVsPlane() => Owner.SetActive(true);
}
