namespace Vividezi.Shell;

/// <summary>The place of a window from which short notices float up, with the pool of their lines.</summary>
public sealed class FloatingTips : Component
{
    readonly List<GameUpTipItem> gameUpTipItemList = [];

    public static SceneObject Build() => Kit.Box(nameof(FloatingTips), 0, 0).With(new FloatingTips());

    public void Show(string content)
    {
        var line = gameUpTipItemList.Find(static each => !each.isUsed);
        if (line is null)
        {
            line = GameUpTipItem.Build().Require<GameUpTipItem>();
            gameUpTipItemList.Add(line);
            Owner.With(line.Owner);
        }

        line.Owner.MoveToFront();
        line.InitMessage(content);
    }
}
