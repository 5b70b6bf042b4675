/*
 * Builds the props and landscape of each environment type and checks their meshes on geometry
 * alone: no vertex may enter the space of the road, and each distant mesh must mirror its near one
 * with fewer triangles over the whole theme. Both tests use the enum value as an index into
 * ThemeCatalogue.All, so the catalogue must keep the order of the enum. Landscape parts with a
 * Backdrop are left out of both.
 */
namespace Mirelo.Game.Tests;

public class ThemeTests
{
    public static TheoryData<EnvironmentType> Themes => [.. Enum.GetValues<EnvironmentType>()];

    [Theory]
    [MemberData(nameof(Themes))]
    public void NoSceneryReachesTheRoadHoweverItCurves(EnvironmentType type)
    {
        // The widest swing, half the road and its rim added together give one limit that holds for
        // every curve.
        const float RoadReach = RunLayout.WidestSwing + RunLayout.RoadWidth / 2 + RunLayout.RimWidth;
        using var host = new HeadlessHost();
        var theme = ThemeCatalogue.All[(int)type];
        var scenery = theme.spawnableItems.Select(prop => prop.Build().At(theme.minSpawnableItemsPosition))
            .Concat(theme.landscape!.Build().Children.Where(part => part.Find<Backdrop>() == null));

        var points =
            scenery.SelectMany(part => part.Get<MeshRenderer>().Mesh!.Vertices.ToArray().Select(v => part.ToWorld(v.Position)));

        // Catches a catalogue whose order has slipped from that of the enum.
        Assert.Equal(type.ToString(), theme.environmentName);
        // A vertex offends only if it is both within reach sideways and above the road's
        // underside, so scenery may pass beneath.
        Assert.DoesNotContain(points, point => MathF.Abs(point.X) < RoadReach && point.Y > -RunLayout.RoadThickness);
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void FarSceneryKeepsItsSlotsWithFewerTriangles(EnvironmentType type)
    {
        using var host = new HeadlessHost();
        var theme = ThemeCatalogue.All[(int)type];
        var renderers = theme.spawnableItems.Select(prop => prop.Build())
            .Concat(theme.landscape!.Build().Children.Where(part => part.Find<Backdrop>() == null))
            .Select(part => part.Get<MeshRenderer>()).ToList();

        Assert.All(renderers, renderer =>
        {
            var (near, (far, from)) = (renderer.Mesh!, renderer.Distant!.Value);
            Assert.Equal(near.Parts.Length, far.Parts.Length);
            for (var slot = 0; slot < near.Parts.Length; slot++)
                Assert.Equal(near.Parts[slot].Count > 0, far.Parts[slot].Count > 0);
            // A single mesh may keep its full count; the sums below demand a real saving.
            Assert.InRange(far.TriangleCount, 1, near.TriangleCount);
            // The change falls exactly at the distance from: one unit nearer still gives the near
            // mesh.
            Assert.Equal([near, far], [renderer.MeshAt(from - 1), renderer.MeshAt(from)]);
        });
        var nearTriangles = renderers.Sum(renderer => renderer.Mesh!.TriangleCount);
        var farTriangles = renderers.Sum(renderer => renderer.Distant!.Value.Mesh.TriangleCount);
        Assert.True(farTriangles < nearTriangles, $"{farTriangles} far triangles against {nearTriangles} near");
    }
}
