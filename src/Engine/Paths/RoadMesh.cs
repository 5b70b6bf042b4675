namespace Engine;

/// <summary>Builds a road by sweeping cross-sections along a path.</summary>
public static class RoadMesh
{
    /// <param name="path">The middle of the road.</param>
    /// <param name="length">How much of the path gets a road.</param>
    /// <param name="spacing">The greatest distance between two cross-sections.</param>
    /// <param name="slots">
    /// For each material, its outlines: smooth lines across the road (x right, y up) that run clockwise around it.
    /// A texture lies once across each outline and repeats with every unit along the road.
    /// </param>
    public static Mesh Along(BezierPath path, float length, float spacing, params Vector2[][][] slots)
    {
        var sections = (int)MathF.Ceiling(length / spacing) + 1;
        List<Vertex> vertices = [];
        var indices = slots.Select(_ => new List<int>()).ToArray();
        for (var slot = 0; slot < slots.Length; slot++)
        {
            foreach (var outline in slots[slot])
            {
                for (var section = 0; section < sections; section++)
                {
                    if (section > 0)
                        Join(indices[slot], vertices.Count - outline.Length, vertices.Count, outline.Length);
                    AddSection(vertices, outline, path, length * section / (sections - 1));
                }
            }
        }

        return new Mesh(vertices, indices);
    }

    static void AddSection(List<Vertex> vertices, Vector2[] outline, BezierPath path, float distance)
    {
        var (middle, rotation) = (path.PointAt(distance), path.RotationAt(distance));
        var last = outline.Length - 1;
        for (var i = 0; i <= last; i++)
        {
            var along = Vector2.Normalize(outline[Math.Min(i + 1, last)] - outline[Math.Max(i - 1, 0)]);
            var normal = rotation * new Vector3(-along.Y, along.X, 0);
            vertices.Add(new(middle + rotation * new Vector3(outline[i], 0), normal, new((float)i / last, distance),
                Color.White));
        }
    }

    static void Join(List<int> indices, int near, int far, int count)
    {
        for (var i = 0; i < count - 1; i++)
            indices.AddRange([near + i, far + i, far + i + 1, near + i, far + i + 1, near + i + 1]);
    }
}
