/*
 * Turns each particle and shadow into one tinted quad in world space and hands it to a QuadBatch.
 * The public Add picks the quad's axes by kind, and Place stores them as the batch's transform.
 * The private Add reads its fog position back from that transform, so Place must come first.
 */
namespace Engine.Desktop;

/// <summary>Draws particles and blob shadows, which all come from one picture.</summary>
sealed class SpriteBatch(GraphicsDevice device, QuadPainter painter) : IBatch
{
    const float Added = -1;
    const float StreakSeconds = 0.06f;

    static readonly Rect UnitSquare = new(-0.5f, -0.5f, 1, 1);
    static readonly Color ShadowColor = Color.Hex(0x1B1840);

    readonly QuadBatch batch = new(device, painter);

    public bool Accepts(Renderer renderer) => renderer is ParticleSystem or BlobShadow;

    public void Add(Renderer renderer, CameraView view)
    {
        batch.ViewProjection = view.ViewProjection;
        if (renderer is ParticleSystem effect)
        {
            for (var i = 0; i < effect.Count; i++)
                AddParticle(effect, effect.Drawn(i), view);
        }
        else if (renderer is BlobShadow { WorldBounds: var area } shadow)
        {
            Place(area.Center, Vector3.Right * area.Size.X, Vector3.Forward * area.Size.Z);
            Add(BuiltInPictures.ShadowRegion, ShadowColor.WithAlpha(shadow.Opacity), isAdditive: false, view);
        }
    }

    public void Flush(CameraView view) => batch.Flush();

    void AddParticle(ParticleSystem effect, ParticleQuad particle, CameraView view)
    {
        var (angle, length) = (particle.Angle * Maths.ToRadians, particle.Size);
        if (effect.Sprite == ParticleSprite.Streak)
        {
            // Only motion across the view counts, so a streak flying straight at the camera keeps
            // its least length, twice its size. At size 0.1 and 5 units a second across the view,
            // it is 0.2 + 0.3 = 0.5 long and 0.1 wide.
            var motion = new Vector2(Vector3.Dot(particle.Velocity, view.Right), Vector3.Dot(particle.Velocity, view.Up));
            (angle, length) = (MathF.Atan2(motion.Y, motion.X), length * 2 + motion.Length() * StreakSeconds);
        }

        var (sin, cos) = MathF.SinCos(angle);
        Place(particle.Position, (view.Right * cos + view.Up * sin) * length, (view.Up * cos - view.Right * sin) * particle.Size);
        Add(BuiltInPictures.RegionOf(effect.Sprite), particle.Color, effect.Additive, view);
    }

    void Place(Vector3 center, Vector3 across, Vector3 up) =>
        batch.Transform = Matrix4x4.Identity with { X = new(across, 0), Y = new(up, 0), W = new(center, 1) };

    void Add(Rect region, Color color, bool isAdditive, CameraView view)
    {
        // Row W is the quad's centre with a 1, so a single fog value thins the whole quad: 0.25
        // there leaves three quarters of its alpha.
        var clearness = 1 - Maths.Clamp01(Vector4.Dot(view.FogPlane, batch.Transform.W));
        batch.Add(BuiltInPictures.Sprites, UnitSquare, region, color.WithAlpha(color.A * clearness), isAdditive ? Added : 0);
    }
}
