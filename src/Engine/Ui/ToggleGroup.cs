namespace Vividezi.Engine.Ui;

/// <summary>Makes the toggles under its object exclude each other.</summary>
public sealed class ToggleGroup : Component;
