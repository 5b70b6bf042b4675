using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Engine.Desktop;

/// <summary>Something held by the GPU that can be made again from its description.</summary>
abstract class GpuResource : IDisposable
{
    public long LastUsedFrame { get; set; }

    public abstract long Bytes { get; }

    public abstract void Dispose();
}

/// <summary>
/// Keeps a resource for as long as its description lives, scene loads included. Over the memory cap, those unused for longest go.
/// </summary>
sealed class GpuCache<TDescription, TResource>(long maxBytes = 8 << 20) where TDescription : class where TResource : GpuResource
{
    const int FramesBetweenSweeps = 120;

    readonly ConditionalWeakTable<TDescription, TResource> table = [];
    readonly List<(WeakReference<TDescription> Description, TResource Resource, bool IsKept)> entries = [];
    long bytes;

    public bool TryGet(TDescription description, long frame, [NotNullWhen(true)] out TResource? resource)
    {
        if (!table.TryGetValue(description, out resource))
            return false;

        resource.LastUsedFrame = frame;
        return true;
    }

    /// <param name="isKept">Kept whatever the memory, for as long as its description lives.</param>
    public TResource Add(TDescription description, long frame, TResource resource, bool isKept = false)
    {
        resource.LastUsedFrame = frame;
        table.Add(description, resource);
        entries.Add((new WeakReference<TDescription>(description), resource, isKept));
        bytes += resource.Bytes;
        return resource;
    }

    public void Trim(long frame)
    {
        if (frame % FramesBetweenSweeps == 0 || bytes > maxBytes)
            RemoveOrphans();
        if (bytes <= maxBytes)
            return;

        // What the last frame showed stays, or a screen that needs more than the cap would be remade every frame.
        entries.Sort(static (a, b) => b.Resource.LastUsedFrame.CompareTo(a.Resource.LastUsedFrame));
        for (var i = entries.Count - 1; i >= 0 && bytes > maxBytes && entries[i].Resource.LastUsedFrame < frame - 1; i--)
        {
            if (!entries[i].IsKept)
                RemoveAt(i);
        }
    }

    void RemoveOrphans()
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (!entries[i].Description.TryGetTarget(out _))
                RemoveAt(i);
        }
    }

    void RemoveAt(int index)
    {
        var (reference, resource, _) = entries[index];
        if (reference.TryGetTarget(out var description))
            table.Remove(description);
        entries.RemoveAt(index);
        bytes -= resource.Bytes;
        resource.Dispose();
    }
}
