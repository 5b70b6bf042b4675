namespace Mirelo.Content;

/// <summary>A band across the middle of the canvas that a camera fills, over whatever the interface has drawn there.</summary>
static class Film
{
    const float CanvasWidth = 1080;
    const float Resolution = Display.Width / CanvasWidth;

    public static RenderTexture OfHeight(float canvasHeight) => new(Display.Width, (int)(canvasHeight * Resolution));

    public static SceneObject Picture(RenderTexture film) => Kit.Picture(film, CanvasWidth, film.Height / Resolution);

    /// <summary>A camera in whose picture a unit of length, at the given distance, covers so much of the canvas.</summary>
    public static Camera Camera(RenderTexture film, LayerMask layers, float pixelsPerUnit, float distance) => new()
    {
        Target = film,
        LayerMask = layers,
        Clear = ClearMode.Color,
        FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(film.Height / Resolution / 2 / pixelsPerUnit / distance)),
        FarClip = 2 * distance,
        Lighting = new Lighting(),
    };
}
