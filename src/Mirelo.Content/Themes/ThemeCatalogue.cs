/*
 * Turns each Theme into the Environments record that describes one land: its landscape, prop
 * models, placing limits, sky and colours. All pairs the types with their themes and calls
 * Describe once per pair when the class is initialised, so later readers get the same objects.
 */
namespace Mirelo.Content;

/// <summary>The themes, in the order of <see cref="EnvironmentType"/>.</summary>
public static class ThemeCatalogue
{
    const float PropSpacing = 3.4f;
    const float PropBandWidth = 8;

    public static IReadOnlyList<Environments> All { get; } =
    [
        Describe(EnvironmentType.Buildings, BuildingsTheme.Theme),
        Describe(EnvironmentType.Clouds, CloudsTheme.Theme),
        Describe(EnvironmentType.Forest, ForestTheme.Theme),
        Describe(EnvironmentType.Sea, SeaTheme.Theme),
        Describe(EnvironmentType.Lava, LavaTheme.Theme),
        Describe(EnvironmentType.Desert, DesertTheme.Theme),
        Describe(EnvironmentType.Bamboo, BambooTheme.Theme),
        Describe(EnvironmentType.Snow, SnowTheme.Theme),
        Describe(EnvironmentType.Clear, ClearTheme.Theme),
    ];

    /// <summary>
    /// The cast drops the fraction before doubling, so the amount is even: a length of 100 would
    /// give 29, then 58. In the two position limits, z is a spacing of 3.332 to 3.468, not a place.
    /// </summary>
    static Environments Describe(EnvironmentType type, Theme theme) => new()
    {
        environmentName = type.ToString(),
        landscape = Landscape.Land(theme),
        spawnableItems = [.. Landscape.Props(theme)],
        spawnableItemsAmount = 2 * (int)(Landscape.Length / PropSpacing),
        minSpawnableItemsPosition = new(Landscape.NearestProp, Landscape.Level, PropSpacing * 0.98f),
        maxSpawnableItemsPosition = new(Landscape.NearestProp + PropBandWidth, Landscape.Level, PropSpacing * 1.02f),
        skyboxes = Material.Sky(theme.Sky, theme.Horizon),
        fogColors = theme.Horizon,
        groundColor = theme.Road,
        groundFrameColor = theme.Rim,
    };
}
