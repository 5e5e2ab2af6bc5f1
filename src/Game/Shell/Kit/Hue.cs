namespace Vividezi.Shell;

/// <summary>A widget's colour: teal acts, gold upgrades or marks a choice, green spends gems, crimson closes.</summary>
public enum Hue { Teal, Gold, Green, Crimson, Violet, Slate, Parchment }
