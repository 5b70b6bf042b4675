namespace Engine;

/// <summary>
/// A still of a little set that never joins a scene. <paramref name="buildSet"/> returns objects with one <see cref="Camera"/>,
/// and optionally a <see cref="Lighting"/>, among them; it runs on first use, and again if the still was dropped to save memory.
/// The background is transparent when the camera clears to a transparent colour.
/// </summary>
public sealed class SnapshotTexture(int width, int height, Func<SceneObject> buildSet) : Texture(width, height)
{
    /// <summary>Slow work that the set depends on, such as modelling. Another thread may do it ahead of need.</summary>
    public Action? Groundwork { get; init; }

    public SceneObject BuildSet() => buildSet();
}
