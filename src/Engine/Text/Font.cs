namespace Vividezi.Engine.Text;

/// <summary>The two letterings: a bold one for titles, buttons and numbers, and a calm one for reading.</summary>
public enum Font { Display, Body }
