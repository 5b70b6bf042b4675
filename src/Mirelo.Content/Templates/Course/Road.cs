using static Mirelo.Content.RunLayout;

namespace Mirelo.Content;

/// <summary>The pale road with its coloured rim. The theme sets the colours of its two materials.</summary>
public static class Road
{
    const float Edge = RoadWidth / 2;
    const float RimHeight = 0.09f;

    // Faint chevrons give the eye something to measure speed by.
    static readonly SvgTexture Paving = new("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 256 256">
          <rect width="256" height="256" fill="#fff"/>
          <path d="M0 110 128 30 256 110V238L128 158 0 238Z" fill="#edeef5"/>
          <path d="M0 0H7V256H0ZM249 0H256V256H249Z" fill="#d3d5e4"/>
        </svg>
        """) { Repeats = true };

    static readonly Vector2[] RightRim =
    [
        new(Edge, 0), new(Edge + 0.01f, RimHeight * 0.7f), new(Edge + RimWidth * 0.3f, RimHeight),
        new(Edge + RimWidth * 0.7f, RimHeight), new(Edge + RimWidth, RimHeight * 0.5f), new(Edge + RimWidth, -RoadThickness),
    ];

    static readonly Vector2[][][] Outlines =
    [
        [[new(-Edge, 0), new(Edge, 0)]],
        [RightRim, [.. RightRim.Reverse().Select(point => point with { X = -point.X })]],
    ];

    public static Material Ground { get; } = new() { Color = Color.Hex(0xE0E0E0), Texture = Paving, Tiling = new(1, 1 / 2.25f) };

    public static Material Rim { get; } = Material.Lit(Color.Hex(0xFFAE95));

    /// <summary>A stretch of road between two places on the local z axis.</summary>
    public static SceneObject Straight(float from, float to)
    {
        var mesh = RoadMesh.Along(CoursePaths.Straight, to - from, spacing: RowSpacing, Outlines);
        return new SceneObject("Straight Road", new MeshRenderer(mesh, Ground, Rim)).At(0, 0, from);
    }

    /// <summary>A road along a path, hidden and without its mesh until the course asks for it.</summary>
    public static RoadMeshCreator Curved(BezierPath path, float length)
    {
        var holder = new SceneObject("Path Road", new MeshRenderer(null, Ground, Rim)).Tagged(CourseTags.PathRoad).Inactive();
        return holder.Add(new RoadMeshCreator(path, length, Outlines));
    }
}
