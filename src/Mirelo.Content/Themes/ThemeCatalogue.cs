namespace Mirelo.Content;

/// <summary>The themes, in the order of <see cref="EnvironmentType"/>.</summary>
public static class ThemeCatalogue
{
    public static IReadOnlyList<Environments> All { get; } = [.. Enum.GetValues<EnvironmentType>().Select(Plain)];

    static Environments Plain(EnvironmentType type) => new()
    {
        environmentName = type.ToString(),
        skyboxes = Material.Sky(Color.Hex(0x3FA4FF), Color.Hex(0xA8DEFF)),
        fogColors = Color.Hex(0xA8DEFF),
        groundColor = Color.Hex(0xF6F3FB),
        groundFrameColor = Color.Hex(0xFFAE95),
    };
}
