namespace Vividezi.Engine.Ui;

/// <summary>How a picture without slices goes into a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>Whole and undistorted.</summary>
    Contain,

    Stretch,

    /// <summary>Undistorted and never below its own size, leaving no gap; it may stick out.</summary>
    Cover,
}
