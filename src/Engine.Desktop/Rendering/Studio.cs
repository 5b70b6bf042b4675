namespace Engine.Desktop;

/// <summary>Draws snapshots, videos and render textures.</summary>
abstract class Studio
{
    public abstract void Refresh(Texture texture, GpuTexture target);
}
