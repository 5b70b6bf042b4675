namespace Engine;

/// <summary>A point on a flat grid.</summary>
public readonly record struct Vector2Int(int X, int Y);

/// <summary>A point on a grid in space.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z);

/// <summary>A rectangle of whole cells or pixels.</summary>
public readonly record struct RectInt(int X, int Y, int Width, int Height);

/// <summary>Margins around a rectangle.</summary>
public sealed record RectOffset(int Left = 0, int Right = 0, int Top = 0, int Bottom = 0);
