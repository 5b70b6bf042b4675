/*
 * Works out two textures from formulas over uv and says where in the sprite row each shape lies. A
 * sprite's numeric value is its cell, both when Cover paints the row and when RegionOf looks it
 * up, so it must stay below 7, the shadow's cell. Blotches makes the noise by blending scattered
 * levels at whole-numbered points.
 */
namespace Engine.Desktop;

/// <summary>The pictures that the renderer itself draws with.</summary>
static class BuiltInPictures
{
    const int CellSize = 64;
    const int Cells = 8;
    const int ShadowCell = Cells - 1;

    /// <summary>A row of white shapes: one for each <see cref="ParticleSprite"/>, and the blob shadow.</summary>
    public static Texture Sprites { get; } = new PixelTexture(CellSize * Cells, CellSize, uv =>
        Color.White.WithAlpha(
            Maths.Clamp01(Cover((int)(uv.X * Cells), new Vector2(uv.X * Cells % 1, uv.Y) * 2.1f - new Vector2(1.05f)))));

    /// <summary>Soft blotches, never quite 0 or 1, which decide where a surface dissolves first.</summary>
    public static Texture Noise { get; } = new PixelTexture(96, 96, uv =>
    {
        var level = 0.05f + 0.9f * (0.65f * Blotches(uv * 6) + 0.35f * Blotches(uv * 15));
        return new Color(level, level, level);
    });

    public static Rect ShadowRegion => Cell(ShadowCell);

    public static Rect RegionOf(ParticleSprite sprite) => Cell((int)sprite);

    static Rect Cell(int index) => new(index / (float)Cells, 0, 1f / Cells, 1);

    /// <summary>
    /// The point runs from -1.05 to 1.05 across a cell, so a shape of radius 1 ends about 1.5
    /// pixels inside the border. Results may leave 0 to 1, as the caller clamps them.
    /// </summary>
    static float Cover(int cell, Vector2 point)
    {
        const float Sharpness = 24;
        var (radius, away) = (point.Length(), Vector2.Abs(point));
        return (ParticleSprite)cell switch
        {
            ParticleSprite.Glow or ParticleSprite.Streak => MathF.Pow(Maths.SmoothStep(1 - radius), 1.3f),
            ParticleSprite.Disc => (1 - radius) * Sharpness,
            ParticleSprite.Star => (1 - MathF.Pow(away.X, 0.6f) - MathF.Pow(away.Y, 0.6f)) * Sharpness / 2,
            ParticleSprite.Square => (0.75f - MathF.Max(away.X, away.Y)) * Sharpness,
            ParticleSprite.Ring => (0.09f - MathF.Abs(radius - 0.88f)) * Sharpness,
            _ => cell == ShadowCell ? Maths.SmoothStep((1 - radius) * 1.7f) : 0,
        };
    }

    static float Blotches(Vector2 point)
    {
        // Truncating finds the lower corner only for points that are not negative. Neighbouring
        // squares share corner levels, so they join without a seam.
        var (x, y) = ((int)point.X, (int)point.Y);
        var (across, up) = (Maths.SmoothStep(point.X - x), Maths.SmoothStep(point.Y - y));
        return float.Lerp(
            float.Lerp(Level(x, y), Level(x + 1, y), across), float.Lerp(Level(x, y + 1), Level(x + 1, y + 1), across), up);

        static float Level(int x, int y) => Maths.Repeat(MathF.Sin(x * 37.19f + y * 91.73f + 1) * 4375.85f, 1);
    }
}
