namespace Vividezi.Shell;

/// <summary>A short notice that floats up and fades.</summary>
public sealed class GameUpTipItem : Component
{
    Label contentTxt = null!;

    /// <summary>The line is showing, and may not be used again yet.</summary>
    public bool isUsed { get; private set; }

    /// <summary>A hidden line.</summary>
    public static SceneObject Build()
    {
        var line = new GameUpTipItem();
        var text = Kit.Text("Text_Tip", "", TextStyles.Label).Ref(out line.contentTxt);
        line.contentTxt.MaxSize = new Vector2(1200, 100);
        return Kit.Box(nameof(GameUpTipItem), 0, 0,
                Kit.Row(0, text).Named("Line").Backed("panel-dark", new Insets(36, 12, 36, 16)))
            .With(new Animator("floating-tip").On("Finished", line.Hide))
            .With(line)
            .Hidden();
    }

    public void InitMessage(string content)
    {
        Owner.SetActive(true);
        Owner.Require<Animator>().Restart();
        isUsed = true;
        contentTxt.Text = TextContentFormat.HandleTextContentFormat(content);
    }

    public void Hide() => Owner.SetActive(false);

    // Also when its window closes in mid flight, or the line would float again on the next visit.
    protected override void OnDisabled()
    {
        isUsed = false;
        Hide();
    }
}
