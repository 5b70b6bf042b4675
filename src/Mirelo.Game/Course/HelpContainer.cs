namespace Mirelo.Game;

/// <summary>A gate, obstacle or pickup on the course, with the template it can be made from again.</summary>
public sealed record HelpContainer(Template prefab, SceneObject spawnedObject);
