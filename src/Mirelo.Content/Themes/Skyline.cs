namespace Mirelo.Content;

/// <summary>Two rows of flat silhouettes that rise out of the fog all along the horizon, under drifts of cloud.</summary>
/// <param name="Shape">An outline that stands on y = 0, about 1 high and 2 wide.</param>
public sealed record Skyline(Func<Dice, Vector2[]> Shape, Color Tint, Color Cloud)
{
    // Beyond the fog, yet within the nearest far plane that the camera is ever given.
    const float Distance = 90;

    // The camera never turns further from the course than this, its field of view included.
    const float WidestDegrees = 84;

    /// <summary>The width of one silhouette, in degrees.</summary>
    public float Spacing { get; init; } = 11;

    public float Height { get; init; } = 9;

    public static Vector2[] Hill(Dice dice) =>
        [.. Enumerable.Range(0, 13)
            .Select(step => new Vector2(step / 4f - 1.5f, MathF.Pow(MathF.Abs(float.SinPi(step / 12f)), 1.3f)))];

    public static Vector2[] Peak(Dice dice) =>
        [new(-1.3f, 0), new(-0.5f, dice.Range(0.6f, 0.75f)), new(-0.35f, 0.68f), new(0, 1.1f), new(0.4f, 0.7f), new(1.3f, 0)];

    public static Vector2[] Volcano(Dice dice) =>
        [new(-1.4f, 0), new(-0.55f, 0.5f), new(-0.2f, 1), new(0, 0.94f), new(0.2f, 1), new(0.55f, 0.5f), new(1.4f, 0)];

    public static Vector2[] Mesa(Dice dice) =>
        [new(-1.2f, 0), new(-0.65f, 0.45f), new(-0.5f, 0.9f), new(dice.Range(0, 0.45f), 0.9f), new(0.6f, 0.5f), new(1.2f, 0)];

    public static Vector2[] Tower(Dice dice)
    {
        var shoulder = dice.Range(0.7f, 1);
        return [new(-0.7f, 0), new(-0.7f, shoulder), new(0, shoulder), new(0, 1.05f), new(0.7f, 1.05f), new(0.7f, 0)];
    }

    public Mesh Build(Color haze) => MeshBuilder.Make(model =>
    {
        var dice = new Dice(7);
        AddRow(model, dice, haze, Color.Lerp(haze, Tint, 0.55f), Height, Distance);
        AddRow(model, dice, haze, Tint, Height * 0.72f, Distance - 3);
        for (var degrees = -WidestDegrees; degrees < WidestDegrees; degrees += dice.Range(12f, 17f))
            AddCloud(model, dice).At(0, dice.Range(10f, 17f), Distance + 3).Turned(0, degrees, 0);
    });

    void AddRow(MeshBuilder model, Dice dice, Color haze, Color tint, float height, float distance)
    {
        var halfWidth = float.DegreesToRadians(Spacing) * distance * 0.7f;
        for (var degrees = -WidestDegrees; degrees < WidestDegrees; degrees += Spacing * dice.Range(0.75f, 1.15f))
        {
            // Neighbours overlap, and stand at different distances so that they don't flicker.
            model.Polygon(Shape(dice), haze).Scaled(halfWidth, height * dice.Range(0.7f, 1.1f), 1)
                .Painted(point => Color.Lerp(haze, tint, point.Y / height))
                .At(0, 0, distance + dice.Range(-1f, 1f)).Turned(0, degrees, 0);
        }
    }

    Solid AddCloud(MeshBuilder model, Dice dice) => model.Group(() =>
    {
        foreach (var (x, radius) in new[] { (-2.3f, 1.2f), (-0.4f, 2f), (1.6f, 1.45f), (3, 0.8f) })
        {
            Vector2[] puff = [.. Enumerable.Range(0, 9).Select(step => Outline.Direction(step * 22.5f) * radius)];
            model.Polygon(puff, Cloud).At(x, 0, 0);
        }
    }).Scaled(dice.Range(0.8f, 1.3f));
}
