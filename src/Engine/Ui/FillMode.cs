namespace Vividezi.Engine.Ui;

/// <summary>How an image grows as its fill amount goes from 0 to 1. The two round ways begin at twelve o'clock.</summary>
public enum FillMode { FromLeft, FromRight, FromBottom, FromTop, Clockwise, CounterClockwise }
