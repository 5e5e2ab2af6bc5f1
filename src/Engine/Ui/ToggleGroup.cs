namespace Vividezi.Engine.Ui;

/// <summary>Makes the toggles under its object exclude each other.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether clicking the toggle that is on switches it off.</summary>
    public bool AllowsNone { get; set; }
}
