/*
 * Reads the current OpenGL state when constructed and writes it back when disposed, so it is meant
 * to surround a nested drawing pass. Only the state read here comes back: anything else changed in
 * between, such as the blend function, stays changed. Each reading asks the driver, so the values
 * are right whoever set them last.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Puts back the OpenGL state that drawing into a texture changes, so that it can happen inside another pass.</summary>
readonly struct SavedState : IDisposable
{
    readonly GraphicsDevice device;
    readonly uint framebuffer, program, layout, buffer, texture;
    readonly (int X, int Y, uint Width, uint Height) viewport;
    readonly bool blends, testsDepth, writesDepth, culls, scissors;

    public SavedState(GraphicsDevice device)
    {
        this.device = device;
        var gl = device.Gl;
        framebuffer = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        program = (uint)gl.GetInteger(GetPName.CurrentProgram);
        layout = (uint)gl.GetInteger(GetPName.VertexArrayBinding);
        buffer = (uint)gl.GetInteger(GetPName.ArrayBufferBinding);
        // This is the binding of the active texture unit alone. Dispose binds it to the unit
        // active by then, so the code in between must end on the same unit.
        texture = (uint)gl.GetInteger(GetPName.TextureBinding2D);
        Span<int> box = stackalloc int[4];
        gl.GetInteger(GetPName.Viewport, box);
        viewport = (box[0], box[1], (uint)box[2], (uint)box[3]);
        blends = gl.IsEnabled(EnableCap.Blend);
        testsDepth = gl.IsEnabled(EnableCap.DepthTest);
        writesDepth = gl.GetBoolean(GetPName.DepthWritemask);
        culls = gl.IsEnabled(EnableCap.CullFace);
        scissors = gl.IsEnabled(EnableCap.ScissorTest);
        // The outer pass's scissor box would otherwise clip clears and draws in the nested target.
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        var gl = device.Gl;
        // Binds for both reading and drawing, although only the drawing side was saved.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.UseProgram(program);
        gl.BindVertexArray(layout);
        // The array buffer binding is not part of a vertex array, so restoring the layout does not
        // bring it back.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        gl.DepthMask(writesDepth);
        device.Set(EnableCap.Blend, blends);
        device.Set(EnableCap.DepthTest, testsDepth);
        device.Set(EnableCap.CullFace, culls);
        device.Set(EnableCap.ScissorTest, scissors);
    }
}
