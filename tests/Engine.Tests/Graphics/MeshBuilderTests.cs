/*
 * Checks the meshes that MeshBuilder makes: closed and facing outwards, measured correctly, merged
 * slot by slot, outlined, and simplified by dropping bevels or sides. Solids maps a name to a
 * model and its expected volume, and the theories pass only the name. VolumeOf is the main
 * yardstick, since it compares winding with normals while it sums the volume.
 */
namespace Engine.Tests;

public class MeshBuilderTests
{
    static readonly Color Paint = Color.White;
    /// <summary>
    /// Runs clockwise with Y up and has an inner corner at (1, 1); its area is 2 · 2 − 1 · 1 = 3.
    /// </summary>
    static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Volumes follow from the sizes: the lathe profile turns into a cone of π · 1² · 3 / 3 = 3.14,
    /// and the tube is 10 long with round ends, π · 0.25 · 10 + 0.52 = 8.38. The warp doubles X and
    /// so the unit box's volume, while its shear by Y adds nothing.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume)> Solids = new()
    {
        ["ellipsoid"] = (model => model.Ellipsoid(new(1, 2, 0.5f), Paint), 4.19f),
        ["cylinder"] = (model => model.Cylinder(1, 2, Paint), 6.28f),
        ["lathe"] = (model => model.Lathe([new(0, 0), new(1, 0), new(0, 3)], Paint), 3.14f),
        ["torus"] = (model => model.Torus(2, 0.5f, Paint), 9.87f),
        ["capsule pointing down"] = (model => model.Capsule(new(1, 2, 0), new(1, 0, 0), 1, Paint), 10.47f),
        ["tube"] = (model => model.Tube([new(0, 0, 0), new(0, 3, 4), new(0, 6, 8)], 0.5f, Paint), 8.38f),
        ["box"] = (model => model.Box(new(1, 2, 3), Paint), 6),
        ["bevelled box"] = (model => model.Box(new(1, 2, 3), Paint, bevel: 0.1f), 5.95f),
        ["concave clockwise outline"] = (model => model.Extrude(Ell, 1, Paint, bevel: 0.05f), 2.98f),
        ["mirrored pair"] = (model => model.Box(Vector3.One, Paint).Turned(10, 20, 30).At(2, 0, 0).Mirrored(), 2),
        ["faceted and warped"] = (model => model.Box(Vector3.One, Paint).Warped(p => p with { X = 2 * p.X + p.Y }).Faceted(), 2),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory, MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var mesh = MeshBuilder.Make(Solids[name].Model, detail: 2);
        // Flat facets cut inside a curved surface, so the range reaches further below 1 than
        // above.
        Assert.InRange(VolumeOf(mesh) / Solids[name].Volume, 0.97f, 1.01f);
    }

    [Fact]
    public void A_solid_is_measured_as_it_stands_now_and_without_what_came_before_it()
    {
        Bounds turned = default;
        var mesh = MeshBuilder.Make(model =>
        {
            // Stands apart from the second box, so it would stretch box.Bounds if earlier shapes
            // were counted.
            model.Box(Vector3.One, Paint).At(5, 5, 5);
            var box = model.Box(new(1, 2, 4), Paint).Turned(0, 90, 0);
            turned = box.Bounds;
            // The quarter turn swaps X and Z, giving 4 × 2 × 1 with Min.X at −2, so this moves the
            // box by 2 and its left side lands on 0.
            box.At(-turned.Min.X, 0, 0);
        });

        AssertNear(new Vector3(4, 2, 1), turned.Size);
        AssertNear(new Vector3(0, -1, -0.5f), mesh.Bounds.Min);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_builder_added_to_another_gives_what_its_mesh_would_slot_for_slot(int slot)
    {
        // Slots are filled in the order 0, 1, 0, so both routes have to gather slot 0 from two
        // places.
        var part = MeshBuilder.Borrow();
        part.Box(Vector3.One, Paint);
        part.Slot = 1;
        part.Ellipsoid(Vector3.One, Paint).At(3, 0, 0);
        part.Slot = 0;
        part.Cylinder(1, 1, Paint).Turned(0, 0, 90);

        var viaMesh = MeshBuilder.Make(model =>
        {
            model.Slot = slot;
            model.Add(part.Build()).At(0, 1, 0);
        });
        var direct = MeshBuilder.Make(model =>
        {
            model.Slot = slot;
            model.Add(part).At(0, 1, 0);
        });
        // Released only after both meshes are made, because both read from it.
        part.Release();

        Assert.Equal(viaMesh.Vertices.ToArray(), direct.Vertices.ToArray());
        Assert.Equal(viaMesh.Indices.ToArray(), direct.Indices.ToArray());
        Assert.Equal(viaMesh.Parts.ToArray(), direct.Parts.ToArray());
        // The part's slots 0 and 1 land on slot and slot + 1; starting at 2 gives four parts, the
        // first two empty.
        Assert.Equal(slot + 2, direct.Parts.Length);
        Assert.All(direct.Parts[..slot].ToArray(), empty => Assert.Equal(0, empty.Count));
        Assert.All(XsOf(direct, direct.Parts[slot]), x => Assert.InRange(x, -1.1f, 1.1f));
        Assert.All(XsOf(direct, direct.Parts[slot + 1]), x => Assert.InRange(x, 1.9f, 4.1f));
        Assert.Equal(direct.TriangleCount * 3, direct.Parts[slot].Count + direct.Parts[slot + 1].Count);
    }

    [Fact]
    public void An_outline_is_a_swollen_copy_that_faces_inwards()
    {
        var box = MeshBuilder.Make(model =>
        {
            model.Box(Vector3.One, Paint);
            model.Slot = 1;
            model.Box(Vector3.One, Paint).At(0, 2, 0);
        });
        var outline = box.Outline(0.1f);
        var corners = outline.Vertices.ToArray();

        AssertNear(box.Bounds.Min - new Vector3(0.1f), outline.Bounds.Min);
        AssertNear(box.Bounds.Max + new Vector3(0.1f), outline.Bounds.Max);
        Assert.Equal([new MeshPart(0, box.Indices.Length)], outline.Parts.ToArray());
        Assert.Equal(box.Indices.Length, outline.Indices.Length);
        foreach (var corner in outline.Indices.ToArray().Select(index => corners[index]).Chunk(3))
        {
            var front = Vector3.Cross(corner[1].Position - corner[0].Position, corner[2].Position - corner[0].Position);
            // The winding has to oppose the normal, the reverse of what VolumeOf demands of a
            // solid.
            Assert.True(Vector3.Dot(front, corner[0].Normal) < 0);
        }
    }

    /// <summary>
    /// Goes through the part's indices, so only vertices that its triangles use are measured.
    /// </summary>
    static IEnumerable<float> XsOf(Mesh mesh, MeshPart part) =>
        mesh.Indices.Slice(part.Start, part.Count).ToArray().Select(index => mesh.Vertices[index].Position.X).ToArray();

    [Fact]
    public void A_builder_given_back_twice_is_refused_rather_than_lent_twice()
    {
        var builder = MeshBuilder.Borrow();
        builder.Release();

        Assert.Throws<InvalidOperationException>(builder.Release);
        // Two borrowers sharing one builder would mix their shapes in it.
        Assert.NotSame(MeshBuilder.Borrow(), MeshBuilder.Borrow());
    }

    static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual}");

    // Far away, the same solid with sharp edges: as big, as closed, and cheaper.
    [Theory]
    [InlineData("bevelled box", 6f)]
    [InlineData("concave clockwise outline", 3f)]
    [InlineData("bevelled cylinder", 6.28f)]
    public void Without_bevels_a_solid_keeps_its_size_with_fewer_triangles(string name, float sharpVolume)
    {
        // Solids holds no bevelled cylinder, so it is modelled here; without the bevel its volume
        // is π · 1² · 2 = 6.28.
        Action<MeshBuilder> model = name == "bevelled cylinder"
            ? builder => builder.Cylinder(1, 2, Paint, bevel: 0.2f)
            : Solids[name].Model;
        var bevelled = MeshBuilder.Make(model);
        var sharp = MeshBuilder.Make(builder =>
        {
            builder.HasBevels = false;
            model(builder);
        });

        Assert.True(Vector3.Distance(bevelled.Bounds.Min, sharp.Bounds.Min) + Vector3.Distance(bevelled.Bounds.Max, sharp.Bounds.Max) < 1e-5f);
        Assert.InRange(sharp.TriangleCount, 1, bevelled.TriangleCount - 1);
        Assert.InRange(VolumeOf(sharp) / sharpVolume, 0.97f, 1.01f);
        // Building the model again shows that HasBevels = false did not carry over to a later
        // Make.
        Assert.Equal(bevelled.TriangleCount, MeshBuilder.Make(model).TriangleCount);
    }

    [Theory]
    [InlineData(2.1f, 40)]
    [InlineData(1f, null)]
    [InlineData(0.125f, 14)]
    [InlineData(0.01f, 8)]
    public void Within_a_tolerance_a_round_solid_gets_the_fewest_sides_that_keep_it_round(float radius, int? asked)
    {
        const float Tolerance = 0.02f;
        var mesh = MeshBuilder.Make(model =>
        {
            model.Tolerance = Tolerance;
            model.Cylinder(radius, 1, Paint, sides: asked);
        });
        // Counts the sides by the distinct angles of the top ring: the normal test leaves out the
        // cap, and rounding merges vertices that share an angle. Adding Tau before the remainder
        // makes negative angles positive.
        var rim = mesh.Vertices.ToArray().Where(vertex => vertex.Position.Y > 0.49f && vertex.Normal.Y < 0.5f)
            .Select(vertex => MathF.Round((MathF.Atan2(vertex.Position.Z, vertex.Position.X) + MathF.Tau) % MathF.Tau, 3))
            .Distinct().Count();

        // The middle of a side lies radius · cos(π / sides) from the axis, so this is how far it
        // falls short of the circle. For radius 0.125, 6 sides stray 0.017 and 5 stray 0.024, so a
        // tolerance of 0.02 needs 6.
        var stray = (int sides) => radius * (1 - MathF.Cos(MathF.PI / sides));
        // An asked number is a ceiling; with none, the default cylinder's vertex count serves as a
        // loose one.
        Assert.InRange(rim, 4, asked ?? MeshBuilder.Make(model => model.Cylinder(radius, 1, Paint)).Vertices.Length);
        Assert.True(stray(rim) <= Tolerance || rim == 4, $"{rim} sides stray {stray(rim)}");
        // One side fewer must break the tolerance, unless the count is already at the minimum of
        // 4, as for radius 0.01.
        Assert.True(rim == 4 || stray(rim - 1) > Tolerance, $"{rim - 1} sides would do");
    }

    /// <summary>Also checks that every triangle faces the way its corners' normals do.</summary>
    static float VolumeOf(Mesh mesh)
    {
        var vertices = mesh.Vertices.ToArray();
        var volume = 0f;
        foreach (var corners in mesh.Indices.ToArray().Select(index => vertices[index]).Chunk(3))
        {
            var front = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            Assert.All(corners, corner => Assert.True(Vector3.Dot(Vector3.Normalize(front), corner.Normal) > 0.5f));
            // Sums signed tetrahedra between the triangles and the point (−1, −1, −1). In a closed
            // mesh the choice of point cancels out, but a hole shifts the sum. In a centred unit
            // box a face on the positive side gives 0.5 and its opposite −1/6, so three pairs make
            // 1.
            volume += Vector3.Dot(corners[0].Position + Vector3.One, front) / 6;
        }
        return volume;
    }
}
