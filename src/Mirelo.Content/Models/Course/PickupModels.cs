/*
 * Models the pickups from simple solids in CoursePaint's colours. Banknotes, Key and Plinth are
 * made once when the class is first used, and Jewel models a gem in the colour it is given.
 */
using static Mirelo.Content.CoursePaint;

namespace Mirelo.Content;

/// <summary>The meshes of the things that can be picked up, each about half a unit across and centred on the origin.</summary>
public static class PickupModels
{
    public static Mesh Banknotes { get; } = FarModels.Make(model =>
    {
        model.Box(new(0.52f, 0.29f, 0.045f), Cash.Darker(0.22f), bevel: 0.018f).Turned(0, 0, 12).At(0, 0, 0.045f);
        model.Box(new(0.52f, 0.29f, 0.045f), Cash.Darker(0.22f), bevel: 0.018f).Turned(0, 0, -9).At(0, 0, -0.045f);
        // From here each piece is deeper than the one before, 0.16, 0.168, 0.185 and 0.205, so
        // that it shows on both faces without lying in the same plane.
        model.Box(new(0.52f, 0.29f, 0.16f), Cash, bevel: 0.025f);
        model.Box(new(0.43f, 0.2f, 0.168f), Cash.Lighter(0.45f), bevel: 0.02f);
        model.Box(new(0.15f, 0.31f, 0.185f), Color.Hex(0xFFF4D2), bevel: 0.02f);
        model.Cylinder(0.062f, 0.205f, Gold, bevel: 0.012f).Turned(90, 0, 0);
    });

    public static Mesh Key { get; } = FarModels.Make(model =>
    {
        model.Torus(0.11f, 0.045f, Gold).Turned(90, 0, 0).At(0, 0.17f, 0);
        model.Capsule(new(0, 0.05f, 0), new(0, -0.27f, 0), 0.04f, Gold);
        model.Cylinder(0.065f, 0.04f, Gold.Darker(0.15f), bevel: 0.015f).At(0, 0.01f, 0);
        // The second bit is 0.1 above the first, at y = -0.15.
        model.Box(new(0.14f, 0.06f, 0.06f), Gold, bevel: 0.02f).At(0.08f, -0.25f, 0).Repeated(2, (bit, _) => bit.At(0, 0.1f, 0));
    });

    public static Mesh Jewel(Color color) => FarModels.Make(model =>
        model.Lathe([new(0, -0.22f), new(0.24f, 0.05f), new(0.15f, 0.17f), new(0, 0.17f)], color.Darker(0.1f), sides: 7)
            .FadedTo(color.Lighter(0.45f)).Faceted());

    /// <summary>The ring on the road that marks a skin as something special.</summary>
    public static Mesh Plinth { get; } = FarModels.Make(model =>
    {
        // Its underside is at y = 0, so it stands on the road rather than being centred like the
        // pickups.
        model.Cylinder(0.34f, 0.05f, Gem, bevel: 0.02f).At(0, 0.025f, 0);
        model.Torus(0.34f, 0.035f, Gold).At(0, 0.04f, 0);
    });
}
