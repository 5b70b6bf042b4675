namespace Engine;

/// <summary>A recipe for an object that is made more than once, or not until it is needed.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>An inert copy, for nesting in a scene or in another template.</summary>
    public SceneObject Build() => build();

    /// <summary>A copy with the template's own local transform. It is created and enabled before this returns.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => parent is null ? Scenes.Add(build()) : parent.Add(build());

    /// <summary>A copy at a world pose; without a rotation it keeps the template's, as a world rotation.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null)
    {
        var copy = build();
        var turn = rotation ?? copy.LocalRotation;
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.LocalRotation = parent is null ? turn : Quaternion.Conjugate(parent.Rotation) * turn;
        return parent is null ? Scenes.Add(copy) : parent.Add(copy);
    }
}
