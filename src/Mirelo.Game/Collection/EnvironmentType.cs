namespace Mirelo.Game;

/// <summary>The theme of the world around the course. Each card level has one.</summary>
public enum EnvironmentType
{
    Buildings,
    Clouds,
    Forest,
    Sea,
    Lava,
    Desert,
    Bamboo,
    Snow,
    Clear,
}
