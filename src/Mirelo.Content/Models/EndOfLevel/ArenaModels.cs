/*
 * Models the arena's floor, with its corner posts, and the binder. Both are made once, by static
 * initialisers, when the class is first used. Flat decorations are stacked in thin layers, and the
 * binder takes its slot positions from AlbumStand.
 */
namespace Mirelo.Content;

/// <summary>The meshes of the arena and of the album that stands on it.</summary>
static class ArenaModels
{
    const int Sides = 40;

    /// <summary>
    /// These colours must stay above the meshes: static initialisers run in textual order, and the
    /// meshes read them while being modelled.
    /// </summary>
    static readonly Color Mat = Color.Hex(0x5B6CF0);
    static readonly Color Cream = Color.Hex(0xFFF4DC);
    static readonly Color Cover = Color.Hex(0x7A3FE0);

    /// <summary>Its top lies a little above the road, which runs in under it.</summary>
    public static Mesh Floor { get; } = FarModels.Make(model =>
    {
        const float radius = Arena.Radius;
        model.Lathe([new(0, -1.5f), new(radius * 0.45f, -1.3f), new(radius * 0.9f, -0.6f), new(radius, -0.25f)],
            Mat.Darker(0.35f), Sides);
        model.Cylinder(radius + 0.08f, 0.3f, CoursePaint.Gold, bevel: 0.07f, Sides).At(0, -0.148f, 0);
        (float Radius, Color Color)[] rings = [(radius - 0.1f, Mat), (1.5f, Cream), (1.4f, Mat.Lighter(0.22f))];
        // Rings go from widest to narrowest, at heights 0.005, 0.008 and 0.011, with the star at
        // 0.014. The steps of 0.003 keep the layers from flickering through each other, and a
        // wider ring on top would hide the rest.
        foreach (var (layer, ring) in rings.Index())
            model.Polygon(Outline.Circle(ring.Radius, Sides), ring.Color).Turned(90, 0, 0).At(0, 0.005f + layer * 0.003f, 0);
        model.Polygon(Outline.Star(8, 1.2f, 0.72f), Mat.Lighter(0.42f)).Turned(90, 0, 0).At(0, 0.014f, 0);

        // Each post is moved out along z first and then swung about the centre. None stands within
        // 58 degrees of +z, which leaves a gap there.
        foreach (var degrees in (float[])[-85, -58, 58, 85])
            model.Group(() => Post(model)).At(0, 0, radius - 0.16f).Turned(0, -degrees, 0);
    });

    /// <summary>An open binder around six card slots, centred on its origin and facing -z.</summary>
    public static Mesh Binder { get; } = FarModels.Make(model =>
    {
        model.Extrude(Outline.RoundedRectangle(2.14f, 2.3f, 0.16f), 0.12f, Cover, bevel: 0.04f).At(0, 0.03f, 0.14f);
        model.Extrude(Outline.RoundedRectangle(1.9f, 2.04f, 0.09f), 0.05f, Cream, bevel: 0.015f).At(0, 0, 0.08f);
        model.Extrude(Outline.RoundedRectangle(1.2f, 0.34f, 0.14f), 0.1f, CoursePaint.Gold, bevel: 0.03f).At(0, 1.17f, 0.05f);
        model.Extrude(Outline.Star(5, 0.15f, 0.075f), 0.06f, CoursePaint.Gold, bevel: 0.015f).At(0.8f, 1.15f, 0.04f).Mirrored();
        // Four rings, at y = -0.75, -0.25, 0.25 and 0.75.
        model.Torus(0.09f, 0.022f, CoursePaint.Silver, sides: 12).At(-0.99f, -0.75f, 0.08f)
            .Repeated(4, (ring, index) => ring.At(0, index * 0.5f, 0));
        for (var slot = 0; slot < AlbumSlot.PerPage; slot++)
            model.Polygon(Outline.RoundedRectangle(0.55f, 0.75f, 0.06f), Cream.Darker(0.16f))
                .At(AlbumStand.SlotPlace(slot).WithZ(0.05f));
    });

    /// <summary>
    /// Modelled with its foot at the origin; the caller's group carries it to its place.
    /// </summary>
    static void Post(MeshBuilder model)
    {
        model.Cylinder(0.11f, 0.08f, Cream, bevel: 0.03f).At(0, 0.04f, 0);
        model.Cylinder(0.065f, 0.42f, CoursePaint.Danger, sides: 10).At(0, 0.25f, 0);
        model.Sphere(0.1f, CoursePaint.Gold).At(0, 0.5f, 0);
    }
}
