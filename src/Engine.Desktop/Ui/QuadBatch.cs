/*
 * Collects quads as corners in an array and sends them to the graphics card when the paint
 * changes, the array is full or the owner calls Flush. Positions are transformed as quads are
 * added, so Transform may change between quads of one run. ViewProjection is read only in Flush,
 * so it must stay the same until the queued quads are drawn. Text comes in as one or more layers
 * of quads over the same glyphs, told apart by colour and by the detail value.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Gathers quads and draws each unbroken run of one paint in a single call.</summary>
sealed unsafe class QuadBatch
{
    /// <summary>
    /// Four corners each make 8192, well within what the 16-bit indices can reach.
    /// </summary>
    const int MaxQuads = 2048;

    readonly GraphicsDevice device;
    readonly QuadPainter painter;
    readonly Corner[] corners = new Corner[MaxQuads * 4];
    readonly uint layout;
    readonly uint buffer;
    object? paint;
    int count;

    public QuadBatch(GraphicsDevice device, QuadPainter painter)
    {
        (this.device, this.painter) = (device, painter);
        var gl = device.Gl;
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // Offsets follow the fields of Corner: 12 bytes of position, 8 of texture coordinates, 4
        // of colour, 4 of detail. Change them together.
        Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 2, VertexAttribPointerType.Float, offset: 12);
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, offset: 20);
        Describe(3, 1, VertexAttribPointerType.Float, offset: 24);

        int[] triangles = [0, 1, 2, 2, 1, 3];
        // Each quad is two triangles sharing the edge between corners 1 and 2; quad 2 gets 8, 9,
        // 10, 10, 9, 11.
        ushort[] indices = [.. Enumerable.Range(0, MaxQuads * 6).Select(i => (ushort)(i / 6 * 4 + triangles[i % 6]))];
        // The vertex array remembers this binding, so it has to be bound here, and Flush need not
        // bind the indices again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.BindVertexArray(0);
    }

    public Matrix4x4 ViewProjection { get; set; }

    /// <summary>From the space that quads are given in to the one that <see cref="ViewProjection"/> starts from.</summary>
    public Matrix4x4 Transform { get; set; }

    public void Add(object? quadPaint, Rect area, Rect region, Color color, float detail) =>
        Add(quadPaint, area, region, color, color, detail);

    /// <summary>Only quads without a picture blend from their bottom colour to their top one.</summary>
    public void Add(object? quadPaint, Rect area, Rect region, Color bottom, Color top, float detail)
    {
        // Flush comes before the new paint is stored, because it draws the queued quads with the
        // old one.
        if (quadPaint != paint || count == MaxQuads)
            Flush();

        paint = quadPaint;
        var (packedBottom, packedTop) = (bottom.Pack(), top.Pack());
        for (var i = 0; i < 4; i++)
        {
            // Corners run bottom left, bottom right, top left, top right, the order that the
            // indices and the colour choice below rely on.
            var share = new Vector2(i % 2, i / 2);
            var position = Vector3.Transform(new Vector3(area.At(share), 0), Transform);
            corners[count * 4 + i] = new Corner(position, region.At(share), i < 2 ? packedBottom : packedTop, detail);
        }
        count++;
    }

    /// <summary>Whole layers go down in turn, so that no letter's outline covers its neighbour.</summary>
    public void AddText(TextBlock block, Vector2 center, TextStyle style, Color fill, Color outline)
    {
        // The outline lies under the letters too, so it has to fade faster than they do.
        outline = outline.WithAlpha(outline.A * fill.A * fill.A);
        var width = MathF.Min(style.Outline, TextStyle.MaxOutline);
        // The drop is a copy of the outline layer moved down, and goes first so that the rest
        // covers it.
        if (style.Drop > 0)
            AddLayer(block, center - new Vector2(0, style.Drop * block.FontSize), outline, width);
        if (width > 0)
            AddLayer(block, center, outline, width);
        AddLayer(block, center, fill, 0);
    }

    public void Flush()
    {
        if (count == 0)
            return;

        var gl = device.Gl;
        painter.Use(paint, ViewProjection);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, corners.AsSpan(0, count * 4), BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count * 6, DrawElementsType.UnsignedShort, null);
        device.CountDraw(count * 2);
        (count, paint) = (0, null);
    }

    void AddLayer(TextBlock block, Vector2 offset, Color color, float widthInEms)
    {
        // The field value at which the shape ends: 0.5 is the glyph's own edge, and lower values
        // lie outside it. A width of 0.1 ems is 4.8 atlas pixels, which gives 0.26.
        var edge = 0.5f - widthInEms * GlyphAtlas.PixelsPerEm / (2 * GlyphAtlas.Reach);
        foreach (var (bounds, region) in block.Glyphs)
            Add(painter.Atlas, bounds with { X = bounds.X + offset.X, Y = bounds.Y + offset.Y }, region, color, edge);
    }

    void Describe(uint location, int size, VertexAttribPointerType type, int offset)
    {
        // Colour bytes are normalised, so that 255 reaches the shader as 1.
        var isPacked = type == VertexAttribPointerType.UnsignedByte;
        device.Gl.EnableVertexAttribArray(location);
        device.Gl.VertexAttribPointer(location, size, type, isPacked, (uint)sizeof(Corner), (void*)offset);
    }

    readonly record struct Corner(Vector3 Position, Vector2 Uv, uint Color, float Detail);
}
