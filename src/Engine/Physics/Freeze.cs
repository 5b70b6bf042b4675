namespace Engine;

/// <summary>The world axes along and about which a body may not move.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    Rotation = 8,
}
