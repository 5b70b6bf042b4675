/*
 * Checks the simpler meshes that stand in for solid things seen from afar. It generates one
 * course, takes the renderers whose mesh has a twin in FarModels, and compares each pair for its
 * switching distance, parts, size and triangles.
 */
namespace Mirelo.Game.Tests;

public class FarModelTests : RunTest
{
    [Fact]
    public void Far_down_the_course_its_solid_things_show_plainer_twins()
    {
        Generate(courseLevel: 8);
        // Scenery has fewer sides still far away, and its own test.
        var renderers = Scenes.FindAll<MeshRenderer>(includeInactive: true)
            .Where(renderer => renderer.Mesh is { } mesh && FarModels.TwinOf(mesh) != null)
            .Where(renderer => renderer.Owner.Name is not ("Prop" or "Ground")).ToList();

        // Gate frames get their mesh only once they know which way they count.
        Assert.Superset(new HashSet<string> { "Frame", "Floor", "Slab", "Brick" }, renderers.Select(renderer => renderer.Owner.Name).ToHashSet());
        Assert.All(renderers, renderer =>
        {
            var (near, far) = (renderer.Mesh!, FarModels.TwinOf(renderer.Mesh!)!);
            // The near mesh is used up to just below FarModels.From, and the twin from that
            // distance on.
            Assert.Equal([near, far], [renderer.MeshAt(FarModels.From - 1), renderer.MeshAt(FarModels.From)]);
            Assert.Equal(near.Parts.Length, far.Parts.Length);
            // The parts must match slot by slot, filled or empty, for the materials to fall on the
            // same pieces in both meshes.
            for (var slot = 0; slot < near.Parts.Length; slot++)
                Assert.Equal(near.Parts[slot].Count > 0, far.Parts[slot].Count > 0);
            Assert.InRange(far.TriangleCount, 1, near.TriangleCount);
            Assert.True(Vector3.Distance(near.Bounds.Size, far.Bounds.Size) < 0.05f, renderer.Owner.Name);
        });
        var nearTriangles = renderers.Sum(renderer => renderer.Mesh!.TriangleCount);
        var farTriangles = renderers.Sum(renderer => renderer.Distant!.Value.Mesh.TriangleCount);
        // One twin may have as many triangles as its near mesh, but together they must save more
        // than half.
        Assert.True(farTriangles < nearTriangles / 2, $"{farTriangles} far triangles against {nearTriangles} near");
    }
}
