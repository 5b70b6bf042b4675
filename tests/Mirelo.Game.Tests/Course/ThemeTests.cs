namespace Mirelo.Game.Tests;

public class ThemeTests
{
    public static TheoryData<EnvironmentType> Themes => [.. Enum.GetValues<EnvironmentType>()];

    [Theory]
    [MemberData(nameof(Themes))]
    public void NoSceneryReachesTheRoadHoweverItCurves(EnvironmentType type)
    {
        const float RoadReach = RunLayout.WidestSwing + RunLayout.RoadWidth / 2 + RunLayout.RimWidth;
        using var host = new HeadlessHost();
        var theme = ThemeCatalogue.All[(int)type];
        var scenery = theme.spawnableItems.Select(prop => prop.Build().At(theme.minSpawnableItemsPosition))
            .Concat(theme.landscape!.Build().Children.Where(part => part.Find<Backdrop>() == null));

        var points =
            scenery.SelectMany(part => part.Get<MeshRenderer>().Mesh!.Vertices.ToArray().Select(v => part.ToWorld(v.Position)));

        Assert.Equal(type.ToString(), theme.environmentName);
        Assert.DoesNotContain(points, point => MathF.Abs(point.X) < RoadReach && point.Y > -RunLayout.RoadThickness);
    }
}
