/*
 * Turns a camera's pose and lens into a matrix, axes, fog plane and culling planes for one frame.
 * LookThrough fills all of this and has to run before DepthOf or Sees, which read what it stored.
 * The same object can be refilled for another camera, replacing the earlier values.
 */
namespace Engine.Desktop;

/// <summary>What one camera sees in one frame, in the forms that culling and shaders need.</summary>
sealed class CameraView
{
    readonly Plane[] sides = new Plane[4];
    float near, far;

    public Matrix4x4 ViewProjection { get; private set; }

    public Vector3 Position { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public Vector3 Forward { get; private set; }

    public bool IsOrthographic { get; private set; }

    /// <summary>Half the width and height in view at distance 1.</summary>
    public Vector2 Spread { get; private set; }

    public Lighting Lighting { get; private set; } = null!;

    /// <summary>The fog at a world point is <c>clamp(dot(FogPlane, vec4(point, 1)), 0, 1)</c>.</summary>
    public Vector4 FogPlane { get; private set; }

    public void LookThrough(Camera camera, Lighting lighting, float aspect)
    {
        var view = camera.View;
        (Lighting, Position, IsOrthographic) = (lighting, camera.Owner.Position, camera.IsOrthographic);
        (near, far, Spread) = (camera.NearClip, camera.FarClip, camera.HalfExtentAt(1, aspect));
        Right = new Vector3(view.M11, view.M21, view.M31);
        Up = new Vector3(view.M12, view.M22, view.M32);
        Forward = new Vector3(view.M13, view.M23, view.M33);
        ViewProjection = view * Projection();
        // With fog from 10 to 30, a point at depth 20 gives (20 - 10) / 20 = 0.5. The floor of
        // 0.01 avoids dividing by zero when start and end meet.
        FogPlane = lighting.HasFog
            ? new Vector4(Forward, -Vector3.Dot(Forward, Position) - lighting.FogStart)
                / Math.Max(lighting.FogEnd - lighting.FogStart, 0.01f)
            : Vector4.Zero;

        // Vectors multiply from the left, so clip coordinates come from the matrix's columns,
        // which transposing turns into rows. A point is inside the left side when w + x >= 0, and
        // likewise for the others.
        var clip = Matrix4x4.Transpose(ViewProjection);
        (sides[0], sides[1]) = (new Plane(clip.W + clip.X), new Plane(clip.W - clip.X));
        (sides[2], sides[3]) = (new Plane(clip.W + clip.Y), new Plane(clip.W - clip.Y));
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>
    /// Fogged things wholly past the fog's end are culled too. A box near a corner of the view may
    /// pass though it is outside.
    /// </summary>
    public bool Sees(in Bounds bounds, bool isFogged)
    {
        var (center, extent) = (bounds.Center, bounds.Size / 2);
        var (depth, reach) = (DepthOf(center), Vector3.Dot(extent, Vector3.Abs(Forward)));
        var limit = isFogged && Lighting.HasFog ? Math.Min(far, Lighting.FogEnd) : far;
        if (depth + reach < near || depth - reach > limit)
            return false;

        foreach (var side in sides)
        {
            // The planes are not normalized: both terms scale alike, so the sign still holds.
            if (Plane.DotCoordinate(side, center) + Vector3.Dot(extent, Vector3.Abs(side.Normal)) < 0)
                return false;
        }
        return true;
    }

    // Left-handed, with depth from -1 to 1 as OpenGL wants it.
    Matrix4x4 Projection()
    {
        // In perspective, w is the depth: at the near plane z comes to -near, and dividing gives
        // -1.
        var projection = new Matrix4x4 { M11 = 1 / Spread.X, M22 = 1 / Spread.Y };
        var span = far - near;
        return IsOrthographic
            ? projection with { M33 = 2 / span, M43 = -(far + near) / span, M44 = 1 }
            : projection with { M33 = (far + near) / span, M43 = -2 * far * near / span, M34 = 1 };
    }
}
