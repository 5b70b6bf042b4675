namespace Engine.Desktop;

/// <summary>Where a picture goes: it is drawn at a width and height, then stretched over an area of a framebuffer.</summary>
readonly record struct Destination(uint Framebuffer, Rect Area, int Width, int Height)
{
    public Destination(GpuTexture texture)
        : this(texture.Framebuffer, new Rect(0, 0, texture.Width, texture.Height), texture.Width, texture.Height)
    {
    }
}
