using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Realises texture descriptions on first use and keeps the filmed ones up to date.</summary>
sealed class TextureStore(GraphicsDevice device)
{
    const long MaxBytes = 64 << 20;

    readonly GpuCache<Texture, GpuTexture> cache = new(MaxBytes);

    /// <summary>Draws snapshots, videos and render textures.</summary>
    public Studio Studio { get; set; } = null!;

    /// <summary>Binds a texture, or plain white for none. It is safe in the middle of a batch: all other state is kept.</summary>
    public void Bind(Texture? texture, int unit = 0)
    {
        Prepare(texture ?? PixelTexture.White).Bind(TextureUnit.Texture0 + unit);
        if (unit != 0)
            device.Gl.ActiveTexture(TextureUnit.Texture0);
    }

    public GpuTexture Prepare(Texture texture)
    {
        if (!cache.TryGet(texture, device.Frame, out var realised))
            realised = cache.Add(texture, device.Frame, Create(texture));
        Studio.Refresh(texture, realised);
        return realised;
    }

    public void Trim() => cache.Trim(device.Frame);

    GpuTexture Create(Texture texture)
    {
        var pixels = Paint(texture);
        var created = new GpuTexture(device.Gl, texture.Width, texture.Height, texture.Repeats, pixels);
        if (pixels != null)
            created.BuildMipmaps();
        return created;
    }

    static byte[]? Paint(Texture texture)
    {
        try
        {
            return texture switch
            {
                SvgTexture svg => Rasterizer.Rasterize(svg),
                PixelTexture pixels => Rasterizer.Rasterize(pixels),
                _ => null,
            };
        }
        catch (Exception exception)
        {
            // One broken picture is reported once and left blank; it must not end the game.
            Log.Exception(exception);
            return new byte[texture.Width * texture.Height * 4];
        }
    }
}
