/*
 * Delivers callbacks to components. A component that begins running waits in a queue until
 * StartNewcomers starts it, and its Start then joins it to the list of each recurring callback
 * that its type overrides. Run walks one such list, while Broadcast searches the scenes instead.
 * Leaving during a pass only blanks an entry, and the next Run of that callback closes the gaps.
 */
using System.Reflection;

namespace Engine;

enum Callback
{
    /// <summary>
    /// Overrides puts "On" before these names to find the methods by reflection, so a member and
    /// its method must be renamed together.
    /// </summary>
    Create, Enable, Start, PhysicsStep, Frame, Animate, LateFrame, Disable, Destroy, FocusChanged, PauseChanged, Quit,
}

/// <summary>Keeps, for each recurring callback, the running components that override it, in the order they joined.</summary>
static class Callbacks
{
    static readonly Dictionary<Callback, List<Component?>> listeners = new()
    {
        [Callback.PhysicsStep] = [],
        [Callback.Frame] = [],
        [Callback.Animate] = [],
        [Callback.LateFrame] = [],
    };

    /// <summary>
    /// Holds the very list objects of listeners, so those must be emptied, as Reset does, and not
    /// replaced.
    /// </summary>
    static readonly Dictionary<Type, List<Component?>[]> listsByType = [];
    static readonly Queue<Component> awaitingStart = [];

    public static void AwaitStart(Component component) => awaitingStart.Enqueue(component);

    public static void Join(Component component)
    {
        foreach (var list in ListsOf(component.GetType()))
            list.Add(component);
    }

    public static void Leave(Component component)
    {
        // A gap is left, because the list may be in the middle of a pass.
        foreach (var list in ListsOf(component.GetType()))
        {
            if (list.LastIndexOf(component) is >= 0 and var index)
                list[index] = null;
        }
    }

    public static void StartNewcomers()
    {
        // Components queued by a Start are started in this same loop.
        while (awaitingStart.TryDequeue(out var component))
            component.Start();
    }

    public static void Run(Callback callback)
    {
        var list = listeners[callback];
        list.RemoveAll(static component => component is null);
        // The count is taken beforehand, so a component that joins during the pass is first called
        // in the next one.
        for (int index = 0, count = list.Count; index < count; index++)
            list[index]?.Call(callback);
    }

    /// <summary>For the rare callbacks: tells every component of every active object.</summary>
    public static void Broadcast(Callback callback, bool argument = false)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            // An earlier component's callback may have destroyed this one.
            if (!component.IsDestroyed)
                component.Call(callback, argument);
        }
    }

    static List<Component?>[] ListsOf(Type type)
    {
        if (!listsByType.TryGetValue(type, out var lists))
            listsByType[type] = lists = FindLists(type);
        return lists;
    }

    static List<Component?>[] FindLists(Type type) =>
        [.. listeners.Where(pair => Overrides(type, pair.Key)).Select(pair => pair.Value)];

    /// <summary>
    /// Reflection returns the most derived version, which is declared by Component itself only if
    /// no subclass overrides it.
    /// </summary>
    static bool Overrides(Type type, Callback callback) =>
        type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);

    [OnLoad(LoadPhase.Reset)]
    static void Reset()
    {
        awaitingStart.Clear();
        foreach (var list in listeners.Values)
            list.Clear();
    }
}
