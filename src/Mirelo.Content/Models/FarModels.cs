using System.Runtime.CompilerServices;

namespace Mirelo.Content;

/// <summary>
/// Models with a plainer twin for far away. From there the fog has taken over about a third of a thing's colour, nobody
/// counts the sides of a post or sees a bevel, and a software renderer pays for every triangle.
/// </summary>
public static class FarModels
{
    public const float From = 40;

    // At that distance this is under half a pixel.
    const float Tolerance = 0.02f;

    // Trees, bushes and stones: nobody counts the sides of one passed by in the fog.
    const int ScenerySides = 7;

    static readonly ConditionalWeakTable<Mesh, Mesh> Twins = [];

    /// <summary>
    /// Makes a model, and its twin with no bevels and no more sides than keep its round outlines true to half a pixel.
    /// The model runs twice, so one that throws dice must throw new ones each time, for both to come out alike.
    /// </summary>
    public static Mesh Make(Action<MeshBuilder> model, float detail = 1) =>
        Make(model, detail, builder => builder.Tolerance = Tolerance);

    /// <summary>As <see cref="Make(Action{MeshBuilder}, float)"/>, for scenery: its twin has a few sides to each round thing.</summary>
    public static Mesh Scenery(Action<MeshBuilder> model, float detail) =>
        Make(model, detail, builder => builder.MostSides = ScenerySides);

    static Mesh Make(Action<MeshBuilder> model, float detail, Action<MeshBuilder> plainer)
    {
        var near = MeshBuilder.Make(model, detail);
        var far = MeshBuilder.Make(builder =>
        {
            builder.HasBevels = false;
            plainer(builder);
            model(builder);
        }, detail);
        Twins.AddOrUpdate(near, far);
        return near;
    }

    /// <summary>The twin of a mesh made here, or null.</summary>
    public static Mesh? TwinOf(Mesh mesh) => Twins.TryGetValue(mesh, out var far) ? far : null;

    /// <summary>Lets the renderer show its mesh's twin from far away, if the mesh has one.</summary>
    public static MeshRenderer Distanced(this MeshRenderer renderer)
    {
        renderer.Distant = renderer.Mesh is { } mesh && TwinOf(mesh) is { } far ? (far, From) : null;
        return renderer;
    }
}
