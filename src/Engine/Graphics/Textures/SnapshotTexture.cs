namespace Engine;

/// <summary>
/// A still of a little set that never joins a scene. <paramref name="buildSet"/> returns objects with one <see cref="Camera"/>,
/// and optionally a <see cref="Lighting"/>, among them; it runs on first use, and again if the still was dropped to save memory.
/// The background is transparent when the camera clears to a transparent colour.
/// </summary>
public class SnapshotTexture(int width, int height, Func<SceneObject> buildSet) : Texture(width, height)
{
    /// <summary>Slow work that the set depends on, such as modelling, which a worker may do ahead of need.</summary>
    public virtual Func<object>? Groundwork => null;

    /// <summary>Builds the set on <paramref name="groundwork"/> done ahead, or does that work first if there is none.</summary>
    public virtual SceneObject BuildSet(object? groundwork = null) => buildSet();
}

/// <summary>
/// A still whose set rests on slow work, such as a model. What the work makes is kept only until the set is built on it,
/// so a still that was glimpsed and never taken holds nothing large.
/// </summary>
public sealed class SnapshotTexture<T>(int width, int height, Func<T> groundwork, Func<T, SceneObject> buildSet)
    : SnapshotTexture(width, height, () => buildSet(groundwork())) where T : class
{
    public override Func<object>? Groundwork => groundwork;

    public override SceneObject BuildSet(object? done = null) => buildSet(done as T ?? groundwork());
}
