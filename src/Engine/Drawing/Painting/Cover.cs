namespace Vividezi.Engine.Drawing.Painting;

/// <summary>What a part of a picture does to whatever lies behind it.</summary>
[Flags]
enum Cover : byte
{
    Clear = 1,
    Solid = 2,
    Mixed = Clear | Solid,
}
