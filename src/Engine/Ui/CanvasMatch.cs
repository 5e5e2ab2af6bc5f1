namespace Vividezi.Engine.Ui;

/// <summary>Which side of the design area a canvas makes as long as the screen's.</summary>
public enum CanvasMatch
{
    /// <summary>Whichever keeps the whole design area in view.</summary>
    Whole,

    Width,
    Height,
}
