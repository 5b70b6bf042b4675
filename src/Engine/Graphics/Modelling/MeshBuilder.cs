using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// Collects coloured solids into one mesh. Each is made at the origin and returned as a <see cref="Solid"/> to be placed:
/// <c>model.Ellipsoid(new(0.1f, 0.3f, 0.05f), fur).Turned(0, 0, -20).At(0.2f, 1, 0).Mirrored();</c>
/// </summary>
public sealed partial class MeshBuilder
{
    // Growing the lists is most of what modelling allocates, so builders that are done with are used again. Enough are
    // kept for two figures modelled at once; the rest, and any grown very large, are let go, as their room is memory.
    const int MostSpare = 16, LargestSpare = 1 << 14;

    static readonly ConcurrentStack<MeshBuilder> Spare = [];

    bool isSpare;

    /// <summary>Scales how finely round things are divided. At 1 a large one has 20 sides and a tiny one 6.</summary>
    public float Detail { get; set; } = 1;

    /// <summary>No round solid gets more sides than this, even if it asks for them.</summary>
    public int MostSides { get; set; } = int.MaxValue;

    /// <summary>
    /// How far the sides of a round solid may stray inside its true outline, so that a large one keeps enough of them
    /// while a small one gets few. Zero gives each the sides it asks for.
    /// </summary>
    public float Tolerance { get; set; }

    /// <summary>Without bevels, edges stay sharp: far away a bevel is narrower than a pixel.</summary>
    public bool HasBevels { get; set; } = true;

    /// <summary>The material slot that draws the solids added from now on.</summary>
    public int Slot { get; set; }

    public bool IsEmpty => Triangles.Count == 0;

    internal List<Vertex> Vertices { get; } = [];

    internal List<Triangle> Triangles { get; } = [];

    Mark Here => new(Vertices.Count, Triangles.Count);

    /// <summary>Builds a mesh in one expression.</summary>
    public static Mesh Make(Action<MeshBuilder> model, float detail = 1)
    {
        var builder = Borrow();
        builder.Detail = detail;
        model(builder);
        var mesh = builder.Build();
        builder.Release();
        return mesh;
    }

    /// <summary>An empty builder with the usual settings, whose lists keep the room of earlier models.</summary>
    public static MeshBuilder Borrow()
    {
        var builder = Spare.TryPop(out var spare) ? spare : new MeshBuilder();
        builder.isSpare = false;
        (builder.Detail, builder.MostSides, builder.Tolerance, builder.HasBevels, builder.Slot) = (1, int.MaxValue, 0, true, 0);
        return builder;
    }

    /// <summary>Empties a borrowed builder and gives it back. It must not be used after this.</summary>
    public void Release()
    {
        // Given back twice, one builder would be lent to two models at once.
        if (isSpare)
            throw new InvalidOperationException("This builder has already been given back.");
        isSpare = true;
        Vertices.Clear();
        Triangles.Clear();
        if (Spare.Count < MostSpare && Vertices.Capacity <= LargestSpare && Triangles.Capacity <= 2 * LargestSpare)
            Spare.Push(this);
    }

    /// <summary>Everything that <paramref name="model"/> adds, as one solid.</summary>
    public Solid Group(Action model)
    {
        var start = Here;
        model();
        return Since(start);
    }

    /// <summary>A copy of a finished mesh. Its parts go to the current slot and those after it.</summary>
    public Solid Add(Mesh mesh)
    {
        var start = Here;
        var first = start.Vertex;
        Vertices.AddRange(mesh.Vertices);
        for (var part = 0; part < mesh.Parts.Length; part++)
        {
            var indices = mesh.Indices.Slice(mesh.Parts[part].Start, mesh.Parts[part].Count);
            for (var i = 0; i < indices.Length; i += 3)
                Triangles.Add(new(first + indices[i], first + indices[i + 1], first + indices[i + 2], Slot + part));
        }
        return Since(start);
    }

    /// <summary>
    /// A copy of what another builder holds, as if it had been built into a mesh and added, without making that mesh.
    /// </summary>
    public Solid Add(MeshBuilder other)
    {
        if (other == this)
            throw new ArgumentException("A builder cannot add a copy of itself.", nameof(other));
        var start = Here;
        var first = start.Vertex;
        Vertices.AddRange(other.Vertices);
        foreach (var (a, b, c, slot) in other.Triangles)
            Triangles.Add(new(first + a, first + b, first + c, Slot + slot));
        return Since(start);
    }

    public Mesh Build()
    {
        var slots = Slot + 1;
        foreach (var triangle in Triangles)
            slots = Math.Max(slots, triangle.Slot + 1);

        // Each slot's triangles keep their order, in one run of indices after another.
        var parts = new MeshPart[slots];
        var next = new int[slots];
        foreach (var triangle in Triangles)
            next[triangle.Slot] += 3;
        for (int slot = 0, start = 0; slot < slots; slot++)
        {
            parts[slot] = new MeshPart(start, next[slot]);
            (next[slot], start) = (start, start + next[slot]);
        }

        var indices = new int[3 * Triangles.Count];
        foreach (var (a, b, c, slot) in Triangles)
        {
            var at = next[slot];
            (indices[at], indices[at + 1], indices[at + 2], next[slot]) = (a, b, c, at + 3);
        }
        return new Mesh([.. Vertices], indices, parts);
    }

    internal Solid Since(Mark start) => new(this, start, Here);

    int SidesFor(int? asked, float radius)
    {
        var sides = Math.Min(MostSides, asked ?? Math.Max(4, 2 * (int)MathF.Round(Math.Clamp(20 * MathF.Sqrt(radius), 3, 10) * Detail)));
        if (Tolerance <= 0)
            return sides;
        // A side of a circle strays furthest at its middle: radius × (1 − cos(half the angle it spans)).
        var enough = Tolerance >= radius ? 4 : (int)MathF.Ceiling(MathF.PI / MathF.Acos(1 - Tolerance / radius));
        return Math.Min(sides, Math.Max(4, enough));
    }

    /// <summary>Skips a triangle with two corners in one place, as at the pole of a sphere.</summary>
    void AddTriangle(int a, int b, int c)
    {
        if (!Coincide(a, b) && !Coincide(b, c) && !Coincide(c, a))
            Triangles.Add(new Triangle(a, b, c, Slot));
    }

    bool Coincide(int a, int b) => Vector3.DistanceSquared(Vertices[a].Position, Vertices[b].Position) < 1e-12f;

    /// <summary>Joins rows of vertices into a sheet. Seen from the front, columns run to the right and rows upwards.</summary>
    void Stitch(int first, int columns, int rows)
    {
        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < columns - 1; column++)
            {
                var corner = first + row * columns + column;
                AddTriangle(corner, corner + columns, corner + columns + 1);
                AddTriangle(corner, corner + columns + 1, corner + 1);
            }
        }
    }

    internal readonly record struct Triangle(int A, int B, int C, int Slot);

    internal readonly record struct Mark(int Vertex, int Triangle);
}
