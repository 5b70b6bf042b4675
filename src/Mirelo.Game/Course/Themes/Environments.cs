namespace Mirelo.Game;

/// <summary>One theme: its props, sky and colours.</summary>
public sealed class Environments
{
    public string environmentName = "";

    /// <summary>What the props stand on, placed once.</summary>
    public Template? landscape;

    public List<Template> spawnableItems = [];

    /// <summary>Half of them stand on each side of the course. With 1, the first template is placed once, as it is.</summary>
    public int spawnableItemsAmount;

    /// <summary>Limits for a prop on the right side; z is multiplied by the prop's number.</summary>
    public Vector3 minSpawnableItemsPosition;

    public Vector3 maxSpawnableItemsPosition;
    public Material skyboxes = null!;
    public Color fogColors;
    public Color groundColor;
    public Color groundFrameColor;
}
