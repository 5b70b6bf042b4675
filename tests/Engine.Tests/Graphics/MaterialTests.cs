/*
 * Checks that asking a renderer for its own material gives that slot a separate one, leaving the
 * shared material and the caller's array unchanged.
 */
namespace Engine.Tests;

public class MaterialTests
{
    [Fact]
    public void PaintingOnesOwnMaterialLeavesTheSharedOneAndItsListAlone()
    {
        var shared = Material.Card(null).SetFloat(MaterialProperty.Glow, 0.5f);
        Material?[] catalogue = [null, shared];
        var renderer = new MeshRenderer(Mesh.Quad) { Materials = catalogue };

        var own = renderer.OwnMaterial(1).SetFloat(MaterialProperty.Glow, 1).SetTexture("_BaseMap", PixelTexture.White);

        // The slot now holds it, so a later read returns this same instance.
        Assert.Same(own, renderer.OwnMaterials()[1]);
        Assert.Same(PixelTexture.White, own.Texture);
        Assert.Same(shared, catalogue[1]);
        Assert.Equal((0.5f, null), (shared.GetFloat(MaterialProperty.Glow), shared.Texture));
    }
}
