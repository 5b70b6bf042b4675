namespace Engine;

/// <summary>
/// Draws each part of a mesh with the material in the slot of the same number. An empty slot draws nothing, and slots beyond
/// the mesh's parts draw its last part again, on top.
/// </summary>
public sealed class MeshRenderer(Mesh? mesh = null, params Material?[] materials) : Renderer
{
    List<Material>? owned;

    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>
    /// A plainer mesh with the same slots, drawn instead where the renderer stands at least <c>From</c> ahead of the camera.
    /// </summary>
    public (Mesh Mesh, float From)? Distant { get; set; }

    /// <summary>The mesh to draw so far ahead of the camera.</summary>
    public Mesh? MeshAt(float depth) => Distant is { } distant && depth >= distant.From ? distant.Mesh : Mesh;

    /// <summary>The slots. The array is this renderer's own; the materials in it may be shared with others.</summary>
    public Material?[] Materials { get; set => field = [.. value]; } = [.. materials];

    /// <summary>The first slot's material, which may be shared with others.</summary>
    public Material Material
    {
        get => Materials[0] ?? throw new InvalidOperationException("The first material slot is empty.");
        set => Materials = [value, .. Materials.Skip(1)];
    }

    public override Bounds WorldBounds => (Mesh?.Bounds ?? default).Transformed(Owner.WorldMatrix);

    /// <summary>
    /// A slot's material, swapped for a private copy the first time, so that changing it changes only this renderer.
    /// </summary>
    public Material OwnMaterial(int slot = 0)
    {
        var material = Materials[slot] ?? throw new InvalidOperationException($"Material slot {slot} is empty.");
        owned ??= [];
        if (owned.Contains(material))
            return material;

        return Adopt(slot, material.Clone(), owned);
    }

    /// <summary>Makes every slot private, as <see cref="OwnMaterial"/> does, and returns them all.</summary>
    public Material?[] OwnMaterials()
    {
        for (var slot = 0; slot < Materials.Length; slot++)
        {
            if (Materials[slot] != null)
                OwnMaterial(slot);
        }
        return Materials;
    }

    Material Adopt(int slot, Material copy, List<Material> copies)
    {
        Materials[slot] = copy;
        copies.RemoveAll(earlier => !Materials.Contains(earlier));
        copies.Add(copy);
        return copy;
    }
}
