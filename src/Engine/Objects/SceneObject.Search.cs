/*
 * Finds components and objects by walking the tree through children or up through Parent. The Get
 * methods wrap the Find methods and turn null into an exception that names the object's path.
 */
namespace Engine;

// "Find" answers null where "Get" throws. Searches go depth first and begin with the object itself.
public sealed partial class SceneObject
{
    public T Get<T>() where T : class => Find<T>() ?? throw Missing(typeof(T).Name);

    /// <summary>
    /// Unlike FindInChildren by default, this looks into inactive children too.
    /// </summary>
    public T GetInChildren<T>() where T : class => FindInChildren<T>(includeInactive: true) ?? throw Missing(typeof(T).Name);

    public SceneObject GetChild(string name) => FindChild(name) ?? throw Missing($"child \"{name}\"");

    public T? Find<T>() where T : class
    {
        // With several matches the first in the component list wins. T may also be an interface.
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own)
            return own;

        foreach (var child in children)
        {
            // An inactive child hides its whole branch, even descendants whose own switch is on.
            // The object the search starts from is not tested.
            if ((includeInactive || child.ActiveSelf) && child.FindInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. SelfAndDescendants(includeInactive).SelectMany(item => item.components).OfType<T>()];

    /// <summary>The descendant of that name, active or not; a direct child is preferred.</summary>
    public SceneObject? FindChild(string name) =>
        children.Find(child => child.Name == name) ?? SelfAndDescendants().Skip(1).FirstOrDefault(item => item.Name == name);

    /// <summary>
    /// Parents come before their children: A with children B and D, where B holds C, gives A, B, C,
    /// D. The list is a new one, so callers such as DestroyNow can change the tree while going
    /// through it.
    /// </summary>
    public List<SceneObject> SelfAndDescendants(bool includeInactive = true)
    {
        var found = new List<SceneObject>();
        Collect(this);
        return found;

        void Collect(SceneObject item)
        {
            found.Add(item);
            foreach (var child in item.children)
            {
                if (includeInactive || child.ActiveSelf)
                    Collect(child);
            }
        }
    }

    InvalidOperationException Missing(string what) => new($"\"{Path}\" has no {what}.");
}
