using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>
/// Copies a picture while blurring along its edges: anti-aliasing for a fraction of what multisampling costs a CPU.
/// </summary>
sealed class EdgeSmoother(GraphicsDevice device)
{
    readonly ShaderProgram program = new(device.Gl, "edges");
    readonly uint emptyLayout = device.Gl.GenVertexArray();

    public void Copy(GpuTexture picture, uint framebuffer, Rect area)
    {
        var gl = device.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
        device.Set(EnableCap.Blend, false);
        device.Set(EnableCap.DepthTest, false);
        device.Set(EnableCap.CullFace, false);

        program.Use();
        program.Set("uPixel", new Vector2(1f / picture.Width, 1f / picture.Height));
        picture.Bind(TextureUnit.Texture0);
        gl.BindVertexArray(emptyLayout);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        device.CountDraw(1);
    }
}
