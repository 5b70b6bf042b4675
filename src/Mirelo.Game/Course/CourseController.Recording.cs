namespace Mirelo.Game;

public sealed partial class CourseController
{
    /// <summary>Spawns a template and remembers it, so that the object can be made again.</summary>
    public SceneObject CustomInstantiate(Template template, SceneObject parent)
    {
        var spawned = template.Spawn(parent);
        _helpContainers.Add(new HelpContainer(template, spawned));
        return spawned;
    }

    /// <summary>Swaps every recorded object for a fresh one from its template; gates keep their kind and value.</summary>
    public void RegeneratePrefabsAndValues()
    {
        foreach (var (prefab, old) in _helpContainers)
        {
            var fresh = prefab.Spawn(old.Parent!);
            fresh.LocalPosition = old.LocalPosition;
            TransactComponentFields(fresh.Find<GateController>(), old.Find<GateController>());
            old.SetActive(false);
        }
    }

    public static void TransactComponentFields<T>(T? componentTO, T? componenFrom) where T : Component
    {
        if (componentTO is not null && componenFrom is not null)
            QUtils.GetCopyOf(componentTO, componenFrom, onlyValueTypes: true);
    }
}
