namespace Engine;

/// <summary>
/// Immutable triangles, in one part for each material slot. A triangle's front is the side from which its corners run
/// clockwise, which is the side that <c>Cross(b - a, c - a)</c> points to.
/// </summary>
public sealed class Mesh
{
    readonly Vertex[] vertices;
    readonly int[] indices;
    readonly MeshPart[] parts;

    /// <summary>Takes one list of indices for each material slot.</summary>
    public Mesh(IEnumerable<Vertex> vertices, params IReadOnlyList<int>[] slots)
    {
        this.vertices = vertices.ToArray();
        if (slots.Length == 0 || slots.Any(slot => slot.Count % 3 != 0))
            throw new ArgumentException("A mesh needs at least one list of whole triangles.", nameof(slots));

        indices = new int[slots.Sum(slot => slot.Count)];
        parts = new MeshPart[slots.Length];
        for (int slot = 0, start = 0; slot < slots.Length; start += slots[slot++].Count)
        {
            parts[slot] = new MeshPart(start, slots[slot].Count);
            (slots[slot] as ICollection<int> ?? [.. slots[slot]]).CopyTo(indices, start);
        }

        if (Array.Exists(indices, index => (uint)index >= this.vertices.Length))
            throw new ArgumentException("An index points outside the vertices.", nameof(slots));
        Bounds = Measure(this.vertices);
    }

    /// <summary>Keeps arrays that a builder made whole and hands over.</summary>
    internal Mesh(Vertex[] vertices, int[] indices, MeshPart[] parts)
    {
        (this.vertices, this.indices, this.parts) = (vertices, indices, parts);
        Bounds = Measure(vertices);
    }

    /// <summary>
    /// A unit square in the xy plane that faces -z, so an unturned camera sees its picture the right way round.
    /// </summary>
    public static Mesh Quad { get; } = new([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 0, 2, 3]);

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public ReadOnlySpan<MeshPart> Parts => parts;

    public Bounds Bounds { get; }

    public int TriangleCount => indices.Length / 3;

    /// <summary>
    /// A copy pushed out along its normals and turned inside out, in one part. Drawn with the mesh, only the rim of the
    /// copy shows round its edges, as an outline.
    /// </summary>
    public Mesh Outline(float width)
    {
        var swollen = new Vertex[vertices.Length];
        for (var index = 0; index < swollen.Length; index++)
            swollen[index] = vertices[index] with { Position = vertices[index].Position + vertices[index].Normal * width };
        var insideOut = indices.ToArray();
        Array.Reverse(insideOut);
        return new Mesh(swollen, insideOut, [new MeshPart(0, insideOut.Length)]);
    }

    static Vertex Corner(float u, float v) => new(new(u - 0.5f, v - 0.5f, 0), -Vector3.UnitZ, new(u, v), Color.White);

    internal static Bounds Measure(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.Length == 0)
            return default;

        var bounds = new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}

/// <summary>The run of a mesh's indices that one material slot draws.</summary>
public readonly record struct MeshPart(int Start, int Count);
