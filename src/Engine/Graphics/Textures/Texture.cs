namespace Engine;

/// <summary>
/// The description of a picture. The renderer realises it on first use and frees it once the description is gone.
/// </summary>
public abstract class Texture
{
    protected Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
    }

    public string Name { get; init; } = "";

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether the picture tiles; otherwise its edge is stretched.</summary>
    public bool Repeats { get; init; }
}
