namespace Engine;

/// <summary>A computed picture. <paramref name="paint"/> gets each pixel's centre, from (0, 0) bottom left to (1, 1).</summary>
public sealed class PixelTexture(int width, int height, Func<Vector2, Color> paint) : Texture(width, height)
{
    public static PixelTexture White { get; } = new(1, 1, _ => Color.White);

    public Color Pixel(int x, int y) => paint(new Vector2((x + 0.5f) / Width, (y + 0.5f) / Height));
}
