/*
 * Describes a rectangle by corner and size, and derives its other corner, centre and overlaps from
 * them.
 */
namespace Engine;

/// <summary>An upright rectangle, given by its bottom-left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Raising the upper corner to at least min gives rectangles that don't meet a size of
        // zero, not a negative one.
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
