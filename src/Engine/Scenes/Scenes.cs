namespace Engine;

/// <summary>The running scene, and the loading of the next. A scene is replaced only between frames.</summary>
public static class Scenes
{
    static readonly List<SceneObject> roots = [];
    static SceneLoad? pending;

    /// <summary>Raised when a scene's objects have been created and enabled, before their first frame.</summary>
    public static event Action<Scene>? Loaded;

    public static IReadOnlyList<Scene> BuildOrder { get; internal set; } = [];
    public static int ActiveIndex { get; private set; } = -1;
    public static string ActiveName => ActiveIndex < 0 ? "" : BuildOrder[ActiveIndex].Name;

    /// <summary>How many scenes have been loaded; it only grows, so that a change shows that one was.</summary>
    public static long LoadCount { get; private set; }

    internal static double ActivatedAt { get; private set; }

    /// <summary>Whether the running scene gives way to the next at the start of the next frame.</summary>
    internal static bool IsEnding => pending is { IsDue: true };

    /// <summary>Puts an object at the top of the running scene. It is created and enabled before this returns.</summary>
    public static SceneObject Add(SceneObject item)
    {
        item.SetParent(null);
        AddRoot(item);
        item.Refresh();
        return item;
    }

    /// <summary>Loads a scene at the start of the next frame, in place of any load under way.</summary>
    public static SceneLoad Load(string name) => pending = new SceneLoad(Named(name), SceneLoad.ReadyProgress);

    /// <summary>Loads a scene over a few frames, in place of any load under way.</summary>
    public static SceneLoad LoadInBackground(string name) => pending = new SceneLoad(Named(name), progress: 0);

    /// <summary>The first such component on an active object.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Objects(includeInactive).SelectMany(item => item.Components).OfType<T>()];

    public static SceneObject? FindNamed(string name) => Objects().FirstOrDefault(item => item.Name == name);

    public static List<SceneObject> FindTagged(string tag) => [.. Objects().Where(item => item.Tag == tag)];

    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        roots.Where(root => includeInactive || root.IsActive).SelectMany(root => root.SelfAndDescendants(includeInactive));

    internal static void AddRoot(SceneObject item)
    {
        if (!item.IsSceneRoot)
            roots.Add(item);
        item.IsSceneRoot = true;
    }

    internal static void RemoveRoot(SceneObject item)
    {
        roots.Remove(item);
        item.IsSceneRoot = false;
    }

    internal static void AdvanceLoad()
    {
        if (pending is not { } load || !load.Advance())
            return;
        pending = null;
        Activate(load.Scene);
        load.Complete();
    }

    internal static void Activate(Scene scene)
    {
        Unload(keepPersistent: true);
        ActiveIndex = BuildOrder.Index().First(entry => entry.Item == scene).Index;
        ActivatedAt = Clock.PreciseTime;

        var woken = new List<Component>();
        Guard.Run(() =>
        {
            foreach (var root in scene.Build().OfType<SceneObject>().ToList())
            {
                AddRoot(root);
                root.Propagate(woken);
            }
        });
        Component.Wake(woken);
        LoadCount++;
        Guard.Raise(Loaded, scene);
    }

    internal static void Unload(bool keepPersistent)
    {
        foreach (var root in roots.Where(root => !keepPersistent || !root.IsKept).ToList())
            root.DestroyNow();
    }

    static Scene Named(string name) =>
        BuildOrder.FirstOrDefault(scene => scene.Name == name)
        ?? throw new ArgumentException($"The build has no scene \"{name}\".", nameof(name));

    [OnLoad(LoadPhase.Reset)]
    static void Reset()
    {
        roots.Clear();
        (pending, Loaded, ActiveIndex) = (null, null, -1);
    }
}
