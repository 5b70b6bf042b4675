/*
 * Rebuilds the scenery under environmentHolder and recolours the sky, the fog and two shared
 * ground materials. SpawnEnvironment reads environmentType, so a caller sets that first; LineSide
 * then fills one side of the course per call. OnDisable puts the plain ground colours back.
 */
namespace Mirelo.Game;

/// <summary>Dresses the level in the theme of the card's current level.</summary>
public sealed class EnvironmentController : SceneSingleton<EnvironmentController>
{
    static readonly Color PlainGround = new(0.8773585f, 0.8773585f, 0.8773585f, 1);
    static readonly Color PlainFrame = new(1, 0.6831275f, 0.5843621f, 1);

    public EnvironmentType environmentType;
    public SceneObject environmentHolder = null!;
    public Material groundMaterial = null!;
    public Material groundFrameMaterial = null!;
    public List<Environments> environments = [];

    public void SpawnEnvironment()
    {
        // The enum's number is the index, so the list must follow the order of EnvironmentType.
        var theme = environments[(int)environmentType];
        // Walks a copy, because destroying a prop can change the list of children.
        foreach (var prop in environmentHolder.Children.ToArray())
            prop.Destroy();

        theme.landscape?.Spawn(environmentHolder);
        // Half of 1 rounds down to 0, so LineSide adds nothing in this case.
        if (theme.spawnableItemsAmount == 1)
            theme.spawnableItems[0].Spawn(environmentHolder);
        LineSide(theme, side: 1);
        LineSide(theme, side: -1);

        Lighting.Current.Sky = theme.skyboxes;
        Lighting.Current.FogColor = theme.fogColors;
        groundMaterial.Color = theme.groundColor;
        groundFrameMaterial.Color = theme.groundFrameColor;
    }

    // The two materials outlive the scene.
    protected override void OnDisable()
    {
        groundMaterial.Color = PlainGround;
        groundFrameMaterial.Color = PlainFrame;
    }

    void LineSide(Environments theme, int side)
    {
        var (min, max) = (theme.minSpawnableItemsPosition, theme.maxSpawnableItemsPosition);
        // An odd amount loses one: 7 gives three on each side.
        for (var i = 0; i < theme.spawnableItemsAmount / 2; i++)
        {
            var prop = theme.spawnableItems[Chance.Range(0, theme.spawnableItems.Count)].Spawn(environmentHolder);
            // Prop 0 stands at z 0; with z limits of 10 and 12, prop 3 lands between 30 and 36.
            prop.Position = new(side * Chance.Range(min.X, max.X), Chance.Range(min.Y, max.Y), i * Chance.Range(min.Z, max.Z));
        }
    }
}
