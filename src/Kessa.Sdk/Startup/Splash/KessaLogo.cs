/*
 * Models the logo from capsules, tubes and flat extrusions, ready for KessaClip to place and
 * light. The letters are strokes drawn in the XY plane, standing at about y = 0: Line lays a
 * straight one and Curve a bent one, and both use the same thickness and colour so that their
 * joints blend. Smooth turns a few control points into the denser path that a tube follows.
 */
namespace Kessa.Sdk.Startup;

/// <summary>The solids of Kessa's logo: five plump letters and a kite.</summary>
static class KessaLogo
{
    const float Stroke = 0.125f;
    const int Sides = 14;

    static readonly Color Coral = Color.Hex(0xFF6B6B);
    static readonly Color Sun = Color.Hex(0xFFC933);
    static readonly Color Mint = Color.Hex(0x3FE0A8);
    static readonly Color Sky = Color.Hex(0x4CC3FF);
    static readonly Color Cream = Color.Hex(0xFFF8EC);

    /// <summary>
    /// KessaClip centres the row by taking index 2 as its middle, so a different number of letters
    /// needs a change there too.
    /// </summary>
    public static Mesh[] Letters() =>
        [MeshBuilder.Make(K), MeshBuilder.Make(E), MeshBuilder.Make(S), MeshBuilder.Make(S), MeshBuilder.Make(A)];

    public static Mesh Kite() => MeshBuilder.Make(mesh =>
    {
        Vector3[] corners = [new(0, 0.8f, 0), new(0.72f, 0.12f, 0), new(0, -1, 0), new(-0.72f, 0.12f, 0)];
        Color[] sails = [Sun, Mint, Sky, Coral];
        var hub = new Vector3(0, 0.12f, 0);
        for (var i = 0; i < corners.Length; i++)
        {
            var (corner, next) = (corners[i], corners[(i + 1) % corners.Length]);
            // The corners run clockwise from the top, so naming next before corner gives each sail
            // a counter-clockwise outline. The modulo above joins the last corner to the first.
            mesh.Extrude([hub.XY, next.XY, corner.XY], 0.08f, sails[i]);
            mesh.Capsule(corner, next, 0.075f, Cream, sides: Sides);
            mesh.Capsule(corner, hub, 0.06f, Cream, sides: Sides);
        }

        Vector3[] tail = [corners[2], new(-0.15f, -1.35f, 0), new(-0.65f, -1.35f, 0), new(-1.05f, -1, 0), new(-1.55f, -0.95f, 0)];
        mesh.Tube(Smooth(tail), 0.03f, Cream);
        for (var i = 0; i < 3; i++)
        {
            var bow = mesh.Group(
                () => mesh.Capsule(Vector3.Zero, new(0.16f, 0, 0), 0.02f, sails[(i + 3) % 4], 0.085f).Mirrored());
            // Placed on the same spline that the tail's tube follows, at 0.38, 0.65 and 0.92 along
            // it, so the bows stay on the tail when its points move.
            bow.Turned(0, 0, 85 - i * 20).At(Spline.At(tail, 0.38f + i * 0.27f));
        }
    });

    static void K(MeshBuilder mesh)
    {
        Line(mesh, new(-0.25f, 0), new(-0.25f, 1.15f));
        Line(mesh, new(-0.22f, 0.3f), new(0.25f, 0.72f));
        Line(mesh, new(-0.03f, 0.42f), new(0.29f, 0));
    }

    static void E(MeshBuilder mesh)
    {
        Line(mesh, new(-0.28f, 0.37f), new(0.3f, 0.39f));
        Curve(mesh, new(0.3f, 0.39f), new(0.22f, 0.64f), new(0, 0.74f), new(-0.24f, 0.62f), new(-0.32f, 0.35f),
            new(-0.21f, 0.08f), new(0.02f, -0.01f), new(0.24f, 0.05f));
    }

    static void S(MeshBuilder mesh) => Curve(mesh, new(0.23f, 0.68f), new(-0.02f, 0.74f), new(-0.24f, 0.63f), new(-0.18f, 0.43f),
        new(0.18f, 0.3f), new(0.24f, 0.1f), new(0.02f, -0.01f), new(-0.25f, 0.05f));

    static void A(MeshBuilder mesh)
    {
        // Steps of 15 degrees from 0 to 360 give 25 points, the last repeating the first to close
        // the ring.
        mesh.Tube([.. Enumerable.Range(0, 25).Select(i => new Vector3(Outline.Direction(i * 15) * new Vector2(0.32f, 0.36f), 0))],
            Stroke, Cream, Sides).At(-0.03f, 0.36f, 0);
        Line(mesh, new(0.33f, 0), new(0.33f, 0.72f));
    }

    static void Line(MeshBuilder mesh, Vector2 from, Vector2 to) =>
        mesh.Capsule(new(from, 0), new(to, 0), Stroke, Cream, sides: Sides);

    static void Curve(MeshBuilder mesh, params Vector2[] points) =>
        mesh.Tube(Smooth([.. points.Select(point => new Vector3(point, 0))]), Stroke, Cream, Sides);

    /// <summary>
    /// Samples at 0, 1/24 and so on up to 1, so both ends are included; 24f keeps the division from
    /// being a whole-number one.
    /// </summary>
    static Vector3[] Smooth(Vector3[] points) => [.. Enumerable.Range(0, 25).Select(step => Spline.At(points, step / 24f))];
}
