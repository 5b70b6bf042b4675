namespace Mirelo.Content;

/// <summary>The glass and brick walls of the multiplier track, each made of the pieces it breaks into.</summary>
static class Walls
{
    public const float Height = 4.5f;
    public const float Span = MultiplierTrack.Width - 0.3f;

    const int Courses = 9;
    const int BricksPerCourse = 3;

    public static readonly Vector3 BrickSize = new(Span / BricksPerCourse, Height / Courses, 0.45f);

    static readonly Material Glazing = Material.Lit(Color.White.WithAlpha(0.5f)).SetFloat(MaterialProperty.Gloss, 1);
    static readonly Material Splinter = Material.Lit(Color.White.WithAlpha(0.88f)).SetFloat(MaterialProperty.Gloss, 1);
    static readonly Material[] Clays =
        [.. new uint[] { 0xE2603F, 0xF07C4D, 0xCB4B38 }.Select(rgb => Material.Lit(Color.Hex(rgb)))];

    public static Template Glass { get; } = new(() =>
    {
        var shards = TrackModels.Shards
            .Select(shard => new SceneObject("Shard", new MeshRenderer(shard.Mesh, Splinter)).At(shard.Place));
        var wall = new GlassWallController
        {
            isGlass = true,
            glassBreakingForce = 17,
            mainGlass = new SceneObject("Pane", new MeshRenderer(TrackModels.Pane, Glazing)),
            brokenGlass = new SceneObject("Shards", shards).Inactive(),
        };
        return Framed("Glass Wall", wall, [wall.mainGlass, wall.brokenGlass]);
    });

    public static Template Brick { get; } =
        new(() => Framed("Brick Wall", new GlassWallController { glassBreakingForce = 32 }, Bricks()));

    static SceneObject Framed(string name, GlassWallController wall, IEnumerable<SceneObject> pieces)
    {
        wall.glassRotationForce = 7;
        wall.wallHitParticles = EndEffects.WallHit;
        // It reaches well in front of the wall, so that a fast boss is turned before it is through.
        var reach = new BoxCollider { IsTrigger = true, Size = new(Span, 4 * Height, 1), Center = new(0, Height, -0.5f) };
        return CoursePaint.Show(name, TrackModels.WallFrame, new SceneObject("Wall", wall, reach).With(pieces))
            .At(0, 0, -MultiplierTrack.PlatformLength / 2);
    }

    // Every other course is set off by half a brick, and ends in a half one on each side.
    static IEnumerable<SceneObject> Bricks()
    {
        for (var course = 0; course < Courses; course++)
        {
            for (var start = course % 2 * -0.5f; start < BricksPerCourse; start++)
            {
                var (left, right) = (MathF.Max(start, 0), MathF.Min(start + 1, BricksPerCourse));
                var clay = Clays[(course * course + (int)(start + 1) * 2) % Clays.Length];
                yield return new SceneObject("Brick", new MeshRenderer(TrackModels.Brick, clay).Distanced())
                    .At((left + right) / 2 * BrickSize.X - Span / 2, (course + 0.5f) * BrickSize.Y).Scaled(right - left, 1, 1);
            }
        }
    }
}
