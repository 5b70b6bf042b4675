namespace Engine;

// Activation and destruction.
public sealed partial class SceneObject
{
    /// <summary>The object's own switch, whatever its parents' say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene, and switched on together with all its parents.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Part of the running scene, active or not.</summary>
    public bool IsLive => !IsDestroyed && Root.IsSceneRoot;

    internal bool IsSceneRoot { get; set; }
    internal bool IsKept { get; private set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        Refresh();
    }

    /// <summary>Moves the object to the top of the scene, where it outlives scene loads.</summary>
    public SceneObject KeepAcrossScenes()
    {
        SetParent(null);
        IsKept = true;
        return this;
    }

    /// <summary>Destroys the object at the end of this frame, or after a delay in game time.</summary>
    public void Destroy(float delay = 0) => Destruction.Schedule(this, delay);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        var doomed = SelfAndDescendants();
        foreach (var item in doomed)
            item.IsDestroyed = true;
        Refresh();
        foreach (var component in doomed.SelectMany(item => item.components).ToList())
            component.Finish();
        Detach();
    }

    /// <summary>Brings <see cref="IsActive"/> up to date below this object and tells the components.</summary>
    internal void Refresh()
    {
        if (IsActive == ShouldBeActive())
            return;

        var affected = new List<Component>();
        Propagate(affected);
        if (IsActive)
            Component.Wake(affected);
        else
            Component.Sleep(affected);
    }

    internal void Propagate(List<Component> affected)
    {
        if (IsActive == ShouldBeActive())
            return;

        IsActive = !IsActive;
        affected.AddRange(components);
        foreach (var child in children)
            child.Propagate(affected);
    }

    bool ShouldBeActive() => ActiveSelf && !IsDestroyed && (Parent?.IsActive ?? IsSceneRoot);
}
