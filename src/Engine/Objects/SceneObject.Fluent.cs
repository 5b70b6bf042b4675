/*
 * Sets properties and returns the same object, not a copy, so that calls can be chained. Position,
 * rotation and scale are the local ones.
 */
namespace Engine;

// Chainable setters, so that scene code reads like the scene.
public sealed partial class SceneObject
{
    public SceneObject At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public SceneObject At(Vector3 position)
    {
        LocalPosition = position;
        return this;
    }

    public SceneObject Rotated(float x, float y, float z)
    {
        LocalRotation = Quaternion.Euler(x, y, z);
        return this;
    }

    public SceneObject Scaled(float scale) => Scaled(scale, scale, scale);

    public SceneObject Scaled(float x, float y, float z)
    {
        LocalScale = new Vector3(x, y, z);
        return this;
    }

    public SceneObject Named(string name)
    {
        Name = name;
        return this;
    }

    public SceneObject Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    /// <summary>Puts the object and everything now under it on a layer.</summary>
    public SceneObject OnLayer(Layer layer)
    {
        Layer = layer;
        // Each child passes the layer on to its own children; those added later are not touched.
        foreach (var child in children)
            child.OnLayer(layer);
        return this;
    }

    /// <summary>
    /// Running components get OnDisable before this returns. On an object not yet in a scene only
    /// the switch changes, and OnCreate waits until it is active.
    /// </summary>
    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }
}
