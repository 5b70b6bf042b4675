namespace Mirelo.Content;

/// <summary>A band across the middle of the canvas that a camera fills, over whatever the interface has drawn there.</summary>
static class Film
{
    const float CanvasWidth = 1080;
    const float ScreenPerCanvas = Display.Width / CanvasWidth;

    public static ScreenFilm OfHeight(float canvasHeight) => new(Display.Width, canvasHeight * ScreenPerCanvas);

    public static SceneObject Picture(ScreenFilm film) => Kit.Projection(film, CanvasWidth, film.Size.Y / ScreenPerCanvas);

    /// <summary>A camera in whose picture a unit of length, at the given distance, covers so much of the canvas.</summary>
    public static Camera Camera(ScreenFilm film, LayerMask layers, float pixelsPerUnit, float distance) => new()
    {
        Film = film,
        LayerMask = layers,
        Clear = ClearMode.Color,
        FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(film.Size.Y / ScreenPerCanvas / 2 / pixelsPerUnit / distance)),
        FarClip = 2 * distance,
        Lighting = new Lighting(),
    };
}
