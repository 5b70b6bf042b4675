using Engine;

namespace Kessa.Sdk.MediationMax;

/// <summary>A second instance of a <see cref="OneSceneObject{T}"/> was created.</summary>
public sealed class SingletonAlreadyExistsException(Component duplicate)
    : Exception($"Singleton of type {duplicate.GetType().FullName} already exists. Destroying \"{PathOf(duplicate.Owner)}\"")
{
    static string PathOf(SceneObject target) =>
        $"{(target.Parent is { } parent ? PathOf(parent) : Scenes.ActiveName)}/{target.Name}";
}
