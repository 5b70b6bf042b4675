namespace Mirelo.Content;

/// <summary>The burst that greets a new card in the album and the first look at the cabinets.</summary>
static class Celebration
{
    public static ParticleSystem Stars(float size, float speed, int count = 36) => new()
    {
        Burst = count,
        Sprite = ParticleSprite.Star,
        Colors = [Palette.Gold, Palette.Gold, Color.White, Palette.Gem, Palette.Primary],
        Speed = (speed / 2, speed),
        Drag = 2.5f,
        Gravity = speed / 2,
        Lifetime = (0.7f, 1.3f),
        Size = (size / 2, size),
        Spin = (-360, 360),
        SortingOrder = 2,
    };
}
