using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>One material slot of a mesh, or a whole renderer of another kind (which has neither).</summary>
readonly record struct DrawItem(Renderer Renderer, Material? Material, Mesh? Shown, int Slot, float Depth, int Sequence)
{
    public Mesh Mesh => Shown!;
    public MeshPart Part => Mesh.Parts[Math.Min(Slot, Mesh.Parts.Length - 1)];
    public bool IsMirrored { get; } = Material != null && Renderer.Owner.WorldMatrix.GetDeterminant() < 0;

    /// <summary>Shadows lie on the ground, under everything else that is see-through.</summary>
    public int Order => Renderer is BlobShadow ? Renderer.SortingOrder - 1 : Renderer.SortingOrder;

    /// <summary>Whether the two belong to one group of the drawing order: mirrored copies may need a draw of their own.</summary>
    public bool IsGroupedWith(in DrawItem other) =>
        Order == other.Order && Material == other.Material && Mesh == other.Mesh && Slot == other.Slot;

    public bool SharesDrawWith(in DrawItem other) =>
        Material == other.Material && Mesh == other.Mesh && Slot == other.Slot && IsMirrored == other.IsMirrored;
}

/// <summary>What one camera sees, culled and in drawing order.</summary>
sealed class DrawList
{
    public CameraView View { get; } = new();

    /// <summary>
    /// Grouped so that copies of one mesh and material follow each other, near to far, and the group with the nearest copy
    /// goes first.
    /// </summary>
    public List<DrawItem> Solid { get; } = [];

    /// <summary>Far to near; the slots of one renderer keep their order.</summary>
    public List<DrawItem> SeeThrough { get; } = [];

    readonly List<(int Order, float Depth, int Start, int Count)> groups = [];
    readonly List<DrawItem> regrouped = [];

    public void Collect(Camera camera, Lighting lighting, float aspect, List<Renderer> renderers)
    {
        View.LookThrough(camera, lighting, aspect);
        foreach (var renderer in renderers)
        {
            if (camera.Sees(renderer.Owner.Layer) && renderer is not (ParticleSystem { Count: 0 } or MeshRenderer { Mesh: null }))
                Add(renderer);
        }

        Solid.Sort(static (a, b) => GroupOf(a).CompareTo(GroupOf(b)));
        PutNearestGroupsFirst();
        SeeThrough.Sort(static (a, b) => (a.Order, b.Depth, a.Sequence).CompareTo((b.Order, a.Depth, b.Sequence)));
    }

    /// <summary>Lets go of the scene's objects.</summary>
    public void Clear()
    {
        Solid.Clear();
        SeeThrough.Clear();
    }

    /// <summary>
    /// A pixel hidden behind one already drawn is not shaded, so the groups go down in the order of their nearest copies,
    /// each still in one piece. Battles, whose fighters hide much of the arena, draw a tenth faster for it.
    /// </summary>
    void PutNearestGroupsFirst()
    {
        groups.Clear();
        for (var start = 0; start < Solid.Count;)
        {
            var end = start + 1;
            while (end < Solid.Count && Solid[end].IsGroupedWith(Solid[start]))
                end++;
            groups.Add((Solid[start].Order, Solid[start].Depth, start, end - start));
            start = end;
        }

        groups.Sort(static (a, b) => (a.Order, a.Depth, a.Start).CompareTo((b.Order, b.Depth, b.Start)));
        regrouped.Clear();
        foreach (var group in groups)
            regrouped.AddRange(CollectionsMarshal.AsSpan(Solid).Slice(group.Start, group.Count));
        Solid.Clear();
        Solid.AddRange(regrouped);
    }

    static (int, int, int, int, float) GroupOf(in DrawItem item) =>
        (item.Order, RuntimeHelpers.GetHashCode(item.Material), RuntimeHelpers.GetHashCode(item.Shown), item.Slot, item.Depth);

    void Add(Renderer renderer)
    {
        var bounds = renderer.WorldBounds;
        if (!View.Sees(bounds, isFogged: renderer is not MeshRenderer { Materials: [{ IsFogged: false }, ..] }))
            return;

        var depth = View.DepthOf(bounds.Center);
        if (renderer is not MeshRenderer { Materials: var materials, Mesh: { } mesh } meshRenderer)
        {
            SeeThrough.Add(new DrawItem(renderer, null, null, 0, depth, SeeThrough.Count));
            return;
        }

        var shown = meshRenderer.MeshAt(depth)!;
        for (var slot = 0; slot < materials.Length; slot++)
        {
            // A see-through colour with no alpha adds nothing, whatever its pictures: it waits to be faded in.
            if (materials[slot] is not { } material || material is { Blending: not Blending.Opaque, Color.A: <= 0 })
                continue;
            var list = material.Blending == Blending.Opaque && slot < shown.Parts.Length ? Solid : SeeThrough;
            list.Add(new DrawItem(renderer, material, shown, slot, depth, list.Count));
        }
    }
}
