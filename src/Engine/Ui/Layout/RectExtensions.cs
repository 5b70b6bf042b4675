namespace Engine;

/// <summary>What laying out and clipping need of a rectangle.</summary>
public static class RectExtensions
{
    extension(Rect rect)
    {
        public bool IsEmpty => rect.Width <= 0 || rect.Height <= 0;

        public static Rect Around(Vector2 center, Vector2 size) => Rect.Between(center - size / 2, center + size / 2);

        /// <summary>The point at the given shares of the size.</summary>
        public Vector2 At(Vector2 share) => rect.Min + rect.Size * share;

        /// <summary>The upright rectangle around this one once it is moved, turned and scaled.</summary>
        public Rect Transform(in Matrix3x2 matrix)
        {
            var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * rect.Width;
            var along = Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * rect.Height;
            return Rect.Around(Vector2.Transform(rect.Center, matrix), across + along);
        }
    }
}
