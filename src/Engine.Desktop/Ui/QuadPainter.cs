using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>The programs, fonts and glyphs that the interface and 3D text share.</summary>
sealed class QuadPainter : IDisposable
{
    readonly GraphicsDevice device;
    readonly FontLibrary fonts = new();
    readonly ShaderProgram flat;
    readonly ShaderProgram picture;
    readonly ShaderProgram glyph;

    public QuadPainter(GraphicsDevice device)
    {
        this.device = device;
        Atlas = new GlyphAtlas(device.Gl);
        Typesetter = new Typesetter(fonts, Atlas);
        flat = new ShaderProgram(device.Gl, "quad");
        picture = new ShaderProgram(device.Gl, "quad", "PICTURE");
        glyph = new ShaderProgram(device.Gl, "quad", "GLYPH", $"FIELD_PER_UV ({GlyphAtlas.Size}.0 / {2 * GlyphAtlas.Reach}.0)");
    }

    public GlyphAtlas Atlas { get; }

    public Typesetter Typesetter { get; }

    /// <summary>Sets up for quads that show a texture, the atlas's glyphs, or (with null) only their colour.</summary>
    public void Use(object? paint, in Matrix4x4 viewProjection)
    {
        if (paint is Texture texture)
            device.Textures.Bind(texture);
        else if (paint == Atlas)
            device.Gl.BindTexture(TextureTarget.Texture2D, Atlas.Handle);

        var program = paint == null ? flat : paint == Atlas ? glyph : picture;
        program.Use();
        program.Set("uViewProjection", viewProjection);
    }

    public void Dispose() => fonts.Dispose();
}
