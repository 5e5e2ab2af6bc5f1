using Vividezi.Shell;

namespace Vividezi.Menus.Result;

// PENDING(results)
/// <summary>The result window of a battle.</summary>
public sealed class Settlement : UIBaseWindow
{
    public void InitSettlementData(bool isWin) { }

    [Template(UIResourceDefines.UIRelativePath + nameof(Settlement))]
    static SceneObject Build() => new SceneObject(nameof(Settlement)).With(new Widget()).With(new Settlement());
}
