/*
 * Maps each record type to weak references to its handles. Add appends to a type's list, and
 * TryGet hands out a lazy sequence that drops dead references while it is walked.
 */
namespace Kessa.Sdk.Configuration;

/// <summary>Knows the handles of each record type without keeping them alive.</summary>
public sealed class WeakHandleStore
{
    readonly Dictionary<Type, List<WeakReference<INotifyConfigChanged>>> _handleReferences = [];

    public void Add<T>(ConfigHandle<T> handle)
    {
        if (!_handleReferences.TryGetValue(typeof(T), out var references))
            _handleReferences[typeof(T)] = references = [];
        references.Add(new WeakReference<INotifyConfigChanged>(handle));
    }

    /// <param name="handles">The live handles, newest first.</param>
    public bool TryGet(Type type, out IEnumerable<INotifyConfigChanged> handles)
    {
        var references = _handleReferences.GetValueOrDefault(type);
        handles = references is null ? [] : GetAndCleanHandles(references);
        // True means that a handle of this type was once added; the sequence may still turn out
        // empty.
        return references is not null;
    }

    static IEnumerable<INotifyConfigChanged> GetAndCleanHandles(List<WeakReference<INotifyConfigChanged>> references)
    {
        // Going backwards by index, RemoveAt shifts only entries already visited, and a handle
        // added during the walk does not disturb it.
        for (var i = references.Count - 1; i >= 0; i--)
        {
            if (references[i].TryGetTarget(out var handle))
                yield return handle;
            else
                references.RemoveAt(i);
        }
    }
}
