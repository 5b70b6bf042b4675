namespace Engine;

/// <summary>
/// A film that is drawn live rather than decoded: a little set, posed for each moment of <paramref name="Length"/> seconds.
/// </summary>
public sealed record VideoClip(string Name, float Length, Func<VideoSet> BuildSet);

/// <summary>
/// Objects with one <see cref="Camera"/> among them, which never join a scene, and how to pose them for a time.
/// </summary>
public sealed record VideoSet(SceneObject Root, Action<float> Pose);
