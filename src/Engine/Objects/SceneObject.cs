namespace Engine;

/// <summary>
/// A named node of a scene, with a transform, components and children. A new object is inert: its components get
/// their callbacks only once it has joined a scene, so it can be wired up in any order first.
/// </summary>
public sealed partial class SceneObject : ScenePart
{
    public const string Untagged = "Untagged";

    readonly List<Component> components = [];
    readonly List<SceneObject> children = [];

    public SceneObject(string name, params IEnumerable<ScenePart?> parts)
    {
        Name = name;
        With(parts);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;
    public Layer Layer { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public SceneObject Root => Parent?.Root ?? this;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; later siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>Adds components and children, which keep their local transforms. Nulls are skipped.</summary>
    public SceneObject With(params IEnumerable<ScenePart?> parts)
    {
        foreach (var part in parts)
            part?.AttachTo(this);
        return this;
    }

    public T Add<T>(T part) where T : ScenePart
    {
        part.AttachTo(this);
        return part;
    }

    /// <summary>Moves the object under another, or to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsInside(this))
            throw new InvalidOperationException($"\"{Path}\" can't become a child of itself.");

        var pose = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        var wasLive = IsLive;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null && wasLive)
            Scenes.AddRoot(this);
        Invalidate();

        if (keepWorldPose)
            (Position, Rotation, WorldScale) = pose;
        Refresh();
    }

    public bool IsInside(SceneObject ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    public override string ToString() => Path;

    internal override void AttachTo(SceneObject owner) => SetParent(owner, keepWorldPose: false);

    internal void Attach(Component component)
    {
        components.Add(component);
        if (IsActive)
            Component.Wake([component]);
    }

    internal void Remove(Component component) => components.Remove(component);

    void Detach()
    {
        Parent?.children.Remove(this);
        if (IsSceneRoot)
            Scenes.RemoveRoot(this);
    }
}
