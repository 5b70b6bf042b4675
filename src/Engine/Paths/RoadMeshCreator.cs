namespace Engine;

/// <summary>Gives the <see cref="MeshRenderer"/> beside it a road along a path, when asked to.</summary>
public sealed class RoadMeshCreator(BezierPath path, float length, params Vector2[][][] outlines) : Component
{
    const float Spacing = 0.75f;

    public void Rebuild() => Owner.Get<MeshRenderer>().Mesh = RoadMesh.Along(path, length, Spacing, outlines);
}
