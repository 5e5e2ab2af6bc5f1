namespace Vividezi.Shell;

/// <summary>The colours that widgets come in: teal acts, gold upgrades or marks a choice, green spends gems, crimson closes.</summary>
public enum Hue { Teal, Gold, Green, Crimson, Violet, Slate, Parchment }
