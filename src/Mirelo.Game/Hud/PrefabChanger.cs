namespace Mirelo.Game;

/// <summary>Puts an object made from a template in the place of another.</summary>
public sealed class PrefabChanger : Component
{
    public void ChangePrefabs(SceneObject oldPrefab, Template newPrefab)
    {
        newPrefab.Spawn(oldPrefab.Position, oldPrefab.Rotation, oldPrefab.Parent).LocalScale = oldPrefab.LocalScale;
        oldPrefab.Destroy();
    }
}
