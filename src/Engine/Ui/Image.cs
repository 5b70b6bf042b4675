namespace Engine;

/// <summary>
/// A tinted picture, or a plain rectangle when it has no texture. It shields what is under it unless told not to.
/// </summary>
public sealed class Image : Graphic
{
    public Image() => BlocksPointer = true;

    /// <summary>With a <see cref="Film"/>, the film's texture of the moment.</summary>
    public Texture? Texture { get => Film?.Texture ?? field; set; }

    /// <summary>What a camera films, shown as sharp as the window allows.</summary>
    public ScreenFilm? Film { get; set; }

    /// <summary>The texture's edges, in its own pixels, that keep their size while the middle stretches.</summary>
    public Insets Border { get; set; }

    /// <summary>Canvas units for each pixel of the border. A rectangle too small for its borders shrinks them evenly.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Fits the picture inside the rectangle in place of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The part of the texture that is shown; beyond 0 to 1 a repeating texture tiles.</summary>
    public Rect Region { get; set; } = new(0, 0, 1, 1);

    /// <summary>The share of the picture that is drawn, from the left or from the bottom.</summary>
    public float Fill { get; set; } = 1;

    public Axis FillAxis { get; set; }

    /// <summary>
    /// Without a texture, the colour at the bottom edge, which <see cref="Graphic.Color"/> at the top fades into. A
    /// software renderer fills a fade far faster than it reads a picture of one.
    /// </summary>
    public Color? BottomColor { get; set; }
}
