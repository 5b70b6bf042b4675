namespace Engine;

/// <summary>
/// A named motion made of keys, each a time in seconds and a value, with an eased move from one to the next. A track names
/// the descendant it moves; an empty name means the playing object itself. One clip can serve many objects.
/// </summary>
public sealed class Clip(string name)
{
    readonly List<(string Target, Action<SceneObject, float> Apply)> tracks = [];
    readonly List<(float Time, Action<SceneObject> Raise)> events = [];

    public string Name => name;

    public bool Loops { get; init; }

    public float Length { get; private set; }

    public Clip Position(string target, params (float Time, Vector3 Value)[] keys) =>
        Track(target, keys, Vector3.Lerp, static (item, position) => item.LocalPosition = position);

    public Clip Rotation(string target, params (float Time, Vector3 Value)[] keys) =>
        Track(target, keys, Vector3.Lerp, static (item, angles) => item.LocalAngles = angles);

    public Clip Scale(string target, params (float Time, float Value)[] keys) =>
        Value(target, static (item, scale) => item.LocalScale = new Vector3(scale), keys);

    /// <summary>Any other number, such as an opacity.</summary>
    public Clip Value(string target, Action<SceneObject, float> set, params (float Time, float Value)[] keys) =>
        Track(target, keys, float.Lerp, set);

    /// <summary>Calls back with the playing object when the clip passes a time.</summary>
    public Clip Event(float time, Action<SceneObject> raise)
    {
        events.Add((time, raise));
        Length = Math.Max(Length, time);
        return this;
    }

    internal SceneObject[] Bind(SceneObject root) =>
        [.. tracks.Select(track => track.Target == "" ? root : root.GetChild(track.Target))];

    internal void Pose(SceneObject[] targets, float time)
    {
        for (var i = 0; i < tracks.Count; i++)
            tracks[i].Apply(targets[i], time);
    }

    internal void RaiseEvents(SceneObject root, float from, float until)
    {
        foreach (var (time, raise) in events)
        {
            if (time >= from && time < until)
                raise(root);
        }
    }

    Clip Track<T>(string target, (float Time, T Value)[] keys, Func<T, T, float, T> mix, Action<SceneObject, T> set)
    {
        Length = Math.Max(Length, keys[^1].Time);
        tracks.Add((target, (item, time) => set(item, Sample(keys, mix, time))));
        return this;
    }

    static T Sample<T>((float Time, T Value)[] keys, Func<T, T, float, T> mix, float time)
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;

        var (from, to) = (keys[Math.Max(0, next - 1)], keys[next]);
        return mix(from.Value, to.Value, Ease.InOut(Maths.InverseLerp(from.Time, to.Time, time)));
    }
}
