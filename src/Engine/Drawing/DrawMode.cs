namespace Vividezi.Engine.Drawing;

/// <summary>How a quad is mixed into the frame.</summary>
public enum DrawMode { Normal, Additive, Grey }
