namespace Engine;

/// <summary>
/// What a camera films for a part of the screen, drawn as finely as the window shows it: the texture is made anew,
/// larger or smaller, when the window's pixels per unit of the screen change. A camera films into it through
/// <see cref="Camera.Film"/> and an <see cref="Image"/> shows it through <see cref="Image.Film"/>; both ask as they draw.
/// </summary>
public sealed class ScreenFilm(float width, float height)
{
    // Fine enough that no step can be seen, coarse enough that dragging the window's edge makes few textures.
    const float Step = 1 / 8f;

    RenderTexture? current, previous;

    /// <summary>On the 720 × 1280 screen.</summary>
    public Vector2 Size => new(width, height);

    public RenderTexture Texture
    {
        get
        {
            var scale = Scale;
            var (pixelsWide, pixelsHigh) = (Pixels(width, scale), Pixels(height, scale));
            if (current is { } made && made.Width == pixelsWide && made.Height == pixelsHigh)
                return made;

            // A screenshot at another size than the window's comes between two frames: the window's texture waits for it.
            (current, previous) = previous is { } kept && kept.Width == pixelsWide && kept.Height == pixelsHigh
                ? (kept, current)
                : (new RenderTexture(pixelsWide, pixelsHigh), current);
            return current;
        }
    }

    static float Scale
    {
        get
        {
            var scale = MathF.Max(Step, MathF.Round(Display.PixelScale / Step) * Step);
            return Display.Resolution is { } cap ? MathF.Min(scale, (float)cap.Width / Display.Width) : scale;
        }
    }

    static int Pixels(float length, float scale) => Math.Max(1, (int)MathF.Round(length * scale));
}
