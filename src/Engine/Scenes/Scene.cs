namespace Engine;

/// <summary>A named recipe for the objects of one scene. Every load builds them anew.</summary>
public sealed record Scene(string Name, Func<IEnumerable<SceneObject?>> Build);
