namespace Vividezi.Shell;

/// <summary>Fills a label with a prepared translation each time it is enabled.</summary>
public sealed class UpdateTextContentFormat : Component
{
    /// <summary>The term.</summary>
    public string content = "";

    /// <summary>The label to fill, by default the one on the same object.</summary>
    public Label? txt;

    protected override void OnEnabled()
    {
        txt ??= Owner.Get<Label>();
        txt?.Text = TextContentFormat.Translated(content);
    }
}
