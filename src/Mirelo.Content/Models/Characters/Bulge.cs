namespace Mirelo.Content;

/// <summary>A rounded mass, such as a skull or a belly, on whose front markings can be laid by their x and y.</summary>
/// <param name="Boxiness">2 for an ellipsoid; more gives it corners.</param>
public sealed record Bulge(MeshBuilder Model, Vector3 Radii, Vector3 Center = default, float Boxiness = 2)
{
    // Far enough apart that stacked markings don't flicker.
    const float LayerGap = 0.0035f;

    public Solid Fill(Color color) =>
        Model.Ellipsoid(Vector3.One, color, Radii.X > 0.15f ? 22 : 14).Warped(Squared).Scaled(Radii).At(Center);

    /// <summary>Pushes a point of something round out towards the corners, as far as this mass is boxy.</summary>
    public Vector3 Squared(Vector3 point) =>
        Boxiness <= 2
            ? point : point * point.Length() / MathF.Pow(Power(point.X) + Power(point.Y) + Power(point.Z), 1 / Boxiness);

    /// <summary>The point of the front over (x, y), measured from the centre.</summary>
    public Vector3 Front(float x, float y, float layer = 0)
    {
        var depth = MathF.Pow(MathF.Max(1 - Power(x / Radii.X) - Power(y / Radii.Y), 0), 1 / Boxiness);
        return Center + new Vector3(x, y, -depth * Radii.Z - layer * LayerGap);
    }

    /// <summary>
    /// An oval marking. Its top is cut off at <paramref name="top"/> of its height, along a line of the given slope.
    /// </summary>
    public Solid Spot(float x, float y, float width, float height, Color color, float layer = 1, float top = 1, float slope = 0)
    {
        var size = MathF.Max(width, height);
        var (sides, rings) = size > 0.1f ? (20, 4) : size > 0.03f ? (16, 2) : (10, 1);
        return Model.Surface(sides, rings, (turn, inwards) =>
        {
            var offset = Outline.Direction(360 * turn) * new Vector2(width, height);
            offset.Y = MathF.Min(offset.Y, top * height + slope * offset.X);
            // Shrinking towards a point low in the oval keeps the rings nested whatever is cut off.
            offset = Vector2.Lerp(offset, new Vector2(0, -0.3f * height), inwards);
            return Front(x + offset.X, y + offset.Y, layer);
        }, color);
    }

    /// <summary>A raised stroke through points of the front, thickest in its middle.</summary>
    public Solid Line(float thickness, Color color, params Vector2[] points) =>
        Model.Tube([.. points.Select(point => Front(point.X, point.Y, 2))], [thickness * 0.7f, thickness, thickness * 0.7f],
            color, 5);

    float Power(float value) => MathF.Pow(MathF.Abs(value), Boxiness);
}
