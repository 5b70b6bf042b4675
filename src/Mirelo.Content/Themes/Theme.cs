namespace Mirelo.Content;

/// <summary>Adds one thing that stands on the origin. The dice make each copy a little different.</summary>
public delegate void SceneryModel(MeshBuilder model, Dice dice);

/// <summary>The look of the land that the road runs above.</summary>
public sealed record Theme
{
    public required Color Sky { get; init; }

    /// <summary>The bottom of the sky, and the fog.</summary>
    public required Color Horizon { get; init; }

    public required Color Road { get; init; }

    public required Color Rim { get; init; }

    public required Color Ground { get; init; }

    /// <summary>Whether the ground gives its own light, whatever the sun does.</summary>
    public bool GroundGlows { get; init; }

    /// <summary>Flat marks on the ground, which show how fast it passes.</summary>
    public required SceneryModel[] Markings { get; init; }

    /// <summary>Small things close by. Curves swing over them, so they must stay under the road.</summary>
    public required SceneryModel[] Cover { get; init; }

    /// <summary>The large things that line the course, at most <see cref="Landscape.PropReach"/> from middle to edge.</summary>
    public required SceneryModel[] Props { get; init; }

    public required Skyline Skyline { get; init; }
}
