namespace Engine;

/// <summary>What a <see cref="SceneObject"/> is put together from: components and child objects.</summary>
public abstract class ScenePart
{
    private protected ScenePart()
    {
    }

    internal abstract void AttachTo(SceneObject owner);
}
