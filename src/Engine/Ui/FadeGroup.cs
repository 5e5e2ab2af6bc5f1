namespace Vividezi.Engine.Ui;

/// <summary>Fades, greys or switches off everything under its object at once.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool IsGrey { get; set; }

    /// <summary>When false, the pointer passes through the group as if it were not there.</summary>
    public bool BlocksPointer { get; set; } = true;
}
