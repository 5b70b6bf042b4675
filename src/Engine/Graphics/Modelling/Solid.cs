using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Something added to a <see cref="MeshBuilder"/>. Each step acts at once and about the origin: scale, turn, then place.
/// </summary>
public readonly struct Solid
{
    readonly MeshBuilder builder;
    readonly MeshBuilder.Mark start, end;

    internal Solid(MeshBuilder builder, MeshBuilder.Mark start, MeshBuilder.Mark end) =>
        (this.builder, this.start, this.end) = (builder, start, end);

    Span<Vertex> Vertices => CollectionsMarshal.AsSpan(builder.Vertices)[start.Vertex..end.Vertex];

    Span<MeshBuilder.Triangle> Triangles => CollectionsMarshal.AsSpan(builder.Triangles)[start.Triangle..end.Triangle];

    /// <summary>The box around the solid as it stands now, so that it can be placed by its size.</summary>
    public Bounds Bounds => Mesh.Measure(Vertices);

    public Solid At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Solid At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Solid Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Solid Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    /// <summary>Turns it the shortest way until its y axis lies along a direction.</summary>
    public Solid Pointing(Vector3 direction)
    {
        var unit = Vector3.Normalize(direction);
        var halfway = new Quaternion(Vector3.Cross(Vector3.UnitY, unit), 1 + unit.Y);
        return unit.Y < -0.99999f ? Turned(180, 0, 0) : Turned(Quaternion.Normalize(halfway));
    }

    public Solid Scaled(float scale) => Scaled(new Vector3(scale));

    public Solid Scaled(float x, float y, float z) => Scaled(new Vector3(x, y, z));

    public Solid Scaled(Vector3 scale) => Transformed(Matrix4x4.CreateScale(scale));

    public Solid Transformed(Matrix4x4 matrix)
    {
        var forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        foreach (ref var vertex in Vertices)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals));
            vertex = vertex with { Position = Vector3.Transform(vertex.Position, matrix), Normal = normal };
        }
        if (matrix.GetDeterminant() < 0)
            ReverseTriangles();
        return this;
    }

    /// <summary>Moves every point by a smooth function: a taper, a bend, a wobble.</summary>
    public Solid Warped(Func<Vector3, Vector3> warp)
    {
        const float Step = 0.001f;
        foreach (ref var vertex in Vertices)
        {
            var moved = warp(vertex.Position);
            var across = Vector3.Cross(vertex.Normal, MathF.Abs(vertex.Normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
            var along = Vector3.Cross(vertex.Normal, across);
            var normal =
                Vector3.Cross(warp(vertex.Position + across * Step) - moved, warp(vertex.Position + along * Step) - moved);
            vertex =
                vertex with { Position = moved, Normal = normal == Vector3.Zero ? vertex.Normal : Vector3.Normalize(normal) };
        }
        return this;
    }

    /// <summary>Adds its reflection on the other side of x = 0, and returns the pair.</summary>
    public Solid Mirrored() => Repeated(2, (copy, _) => copy.Scaled(-1, 1, 1));

    /// <summary>Makes a ring of them around the y axis.</summary>
    public Solid Around(int count) => Repeated(count, (copy, index) => copy.Turned(0, 360f * index / count, 0));

    /// <summary>Adds copies numbered from 1 until there are <paramref name="count"/>, and returns them all.</summary>
    public Solid Repeated(int count, Action<Solid, int> place)
    {
        if (end.Vertex != builder.Vertices.Count)
            throw new InvalidOperationException("Only the latest solid can be repeated.");

        for (var index = 1; index < count; index++)
            place(Copy(), index);
        return builder.Since(start);
    }

    public Solid Painted(Color color) => Painted(_ => color);

    /// <summary>Colours it by where its points are now.</summary>
    public Solid Painted(Func<Vector3, Color> paint)
    {
        foreach (ref var vertex in Vertices)
            vertex = vertex with { Color = paint(vertex.Position) };
        return this;
    }

    /// <summary>Fades from its own colour into another towards its top, or towards its far end in a direction.</summary>
    public Solid FadedTo(Color color, Vector3? direction = null, float from = 0, float to = 1)
    {
        var (axis, least, most) = (direction ?? Vector3.UnitY, float.MaxValue, float.MinValue);
        foreach (var vertex in Vertices)
        {
            least = MathF.Min(least, Vector3.Dot(vertex.Position, axis));
            most = MathF.Max(most, Vector3.Dot(vertex.Position, axis));
        }
        return Blend(color, from, to, vertex => (Vector3.Dot(vertex.Position, axis) - least) / MathF.Max(most - least, 1e-6f));
    }

    /// <summary>Fades into another colour towards the end of a tube, however it winds.</summary>
    public Solid TippedWith(Color color, float from = 0, float to = 1) => Blend(color, from, to, vertex => vertex.Uv.Y);

    /// <summary>Shades each triangle flat, for gems and rocks. Use it on the latest solid only.</summary>
    public Solid Faceted()
    {
        var corners = new List<Vertex>();
        foreach (ref var triangle in Triangles)
        {
            var (a, b, c) = (builder.Vertices[triangle.A], builder.Vertices[triangle.B], builder.Vertices[triangle.C]);
            var normal = Vector3.Normalize(Vector3.Cross(b.Position - a.Position, c.Position - a.Position));
            var first = start.Vertex + corners.Count;
            corners.AddRange(a with { Normal = normal }, b with { Normal = normal }, c with { Normal = normal });
            triangle = new(first, first + 1, first + 2, triangle.Slot);
        }
        builder.Vertices.RemoveRange(start.Vertex, end.Vertex - start.Vertex);
        builder.Vertices.AddRange(corners);
        return builder.Since(start);
    }

    internal void ReverseTriangles()
    {
        foreach (ref var triangle in Triangles)
            triangle = triangle with { B = triangle.C, C = triangle.B };
    }

    Solid Blend(Color color, float from, float to, Func<Vertex, float> share)
    {
        foreach (ref var vertex in Vertices)
            vertex = vertex with { Color = Color.Lerp(vertex.Color, color, (share(vertex) - from) / (to - from)) };
        return this;
    }

    Solid Copy()
    {
        var copy = new MeshBuilder.Mark(builder.Vertices.Count, builder.Triangles.Count);
        var shift = copy.Vertex - start.Vertex;
        builder.Vertices.AddRange(Vertices.ToArray());
        foreach (var (a, b, c, slot) in Triangles.ToArray())
            builder.Triangles.Add(new(a + shift, b + shift, c + shift, slot));
        return builder.Since(copy);
    }
}
