namespace Vividezi.Engine.Drawing;

/// <summary>The world's layers from back to front.</summary>
public enum SortingLayer { Background, Middleground, Ground, Default, Stage, Foreground, Weather, Markers }
