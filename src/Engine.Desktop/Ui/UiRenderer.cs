/*
 * Draws a list of interface elements in list order, as batched quads placed in canvas units and
 * mapped to a viewport in pixels. Cover looks for an element that hides everything before it, and
 * Draw takes its index, which holds only for the same list. Draw passes each remaining visible
 * element to Add, which fills the one shared batch, while ClipTo flushes that batch before it
 * moves the scissor rectangle. OrderPictures draws nothing; it asks the device's textures for the
 * pictures that visible elements show.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Draws the canvases over whatever is in the bound framebuffer.</summary>
sealed class UiRenderer(GraphicsDevice device, QuadPainter painter)
{
    static readonly Rect WholeCanvas = new(0, 0, Canvas.Width, Canvas.Height);
    static readonly Color GreyOutline = Color.Hex(0x4A4C5A);

    readonly QuadBatch batch = new(device, painter)
    {
        ViewProjection = Matrix4x4.CreateOrthographicOffCenter(0, Canvas.Width, 0, Canvas.Height, -1, 1),
    };

    public void OrderPictures(ReadOnlySpan<UiElement> elements)
    {
        foreach (ref readonly var element in elements)
        {
            if (element.Graphic is Image image && IsVisible(element, image))
            {
                device.Textures.Order(image.Texture);
                device.Textures.FilmAhead(image.Texture);
            }
        }
    }

    /// <summary>
    /// The last element whose solid picture hides the whole canvas, and so all that comes before it, or -1 for none.
    /// </summary>
    public int Cover(ReadOnlySpan<UiElement> elements)
    {
        // Searching from the end finds the topmost cover, which lets Draw leave out the most.
        for (var i = elements.Length - 1; i >= 0; i--)
        {
            if (HidesCanvas(elements[i]))
                return i;
        }
        return -1;
    }

    /// <summary>
    /// <paramref name="viewport"/> is the part of the framebuffer, in pixels, that the canvas covers. A
    /// <paramref name="cover"/> from <see cref="Cover"/> hides the elements before it, which are left out.
    /// </summary>
    public void Draw(ReadOnlySpan<UiElement> elements, Rect viewport, int cover = -1)
    {
        // The atlas is restarted if full, and finished glyphs are placed, before the first label
        // of the frame is added to the batch.
        painter.Atlas.StartOverIfFull();
        while (Preload.Texts.TryDequeue(out var text))
            painter.Typesetter.Order(text.Font, text.Text);
        painter.Atlas.PlaceFinished();
        device.Gl.Viewport((int)viewport.X, (int)viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        device.Set(EnableCap.DepthTest, false);
        device.Set(EnableCap.CullFace, false);
        ClipTo(WholeCanvas, viewport);

        // A solid picture needs nothing of what lies under it, and a software renderer then needn't read it.
        if (cover >= 0)
        {
            device.Set(EnableCap.Blend, false);
            Add(elements[cover], elements[cover].Graphic!);
            // Quads left waiting here would be drawn with blending on.
            batch.Flush();
        }
        device.Set(EnableCap.Blend, true);
        // A cover of 3 leaves the elements from 4 on, and -1 keeps them all.
        elements = elements[(cover + 1)..];

        var clip = WholeCanvas;
        foreach (ref readonly var element in elements)
        {
            if (element.Graphic is not { } graphic || !IsVisible(element, graphic)
                || graphic is Image image && (device.Textures.IsPainting(image.Texture) || device.Textures.IsBlank(image.Texture)))
                continue;

            // Neighbours with an equal clip can share a batch, as each change costs a flush.
            if (element.Clip != clip)
                ClipTo(clip = element.Clip, viewport);
            Add(element, graphic);
        }
        // This draws what is still in the batch and leaves the scissor test off.
        ClipTo(WholeCanvas, viewport);
    }

    /// <summary>
    /// Alphas of 1 and 0.5 multiply to 0.5 and fail. Rotation or skew fails too, since the
    /// transformed bounds could then be larger than the picture itself. Without a texture, an unset
    /// BottomColor counts as solid.
    /// </summary>
    bool HidesCanvas(in UiElement element) =>
        element is { Graphic: Image { Film: null, KeepsAspect: false, Fill: >= 1 } image, IsGrey: false }
        && element.Alpha * image.Alpha >= 1 && element.Clip == WholeCanvas
        && element.ToCanvas is { M12: 0, M21: 0 } && Covers(element.Bounds.Transform(element.ToCanvas), WholeCanvas)
        && (image.Texture == null ? image.BottomColor is not { A: < 1 } : device.Textures.IsOpaque(image.Texture));

    static bool Covers(Rect outer, Rect inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.X + outer.Width >= inner.X + inner.Width
        && outer.Y + outer.Height >= inner.Y + inner.Height;

    static bool IsVisible(in UiElement element, Graphic graphic) =>
        element.Alpha * graphic.Alpha > 0 && !element.Bounds.Transform(element.ToCanvas).Intersect(element.Clip).IsEmpty;

    void Add(in UiElement element, Graphic graphic)
    {
        batch.Transform = new Matrix4x4(element.ToCanvas);
        var color = graphic.Color.WithAlpha(graphic.Alpha * element.Alpha);
        if (graphic is Image image)
        {
            batch.AddImage(image, element.Bounds, color, grey: element.IsGrey ? 1 : 0);
        }
        else if (graphic is Label label)
        {
            var block = painter.Typesetter.Set(label, element.Bounds.Size);
            batch.AddText(block, element.Bounds.Center, label.Style, color,
                element.IsGrey ? GreyOutline : label.Style.OutlineColor);
        }
    }

    void ClipTo(Rect clip, Rect viewport)
    {
        batch.Flush();
        // Rounding both corners, not the size, makes clips that meet at 10.4 pixels both end on
        // 10, with no gap or overlap.
        var min = Vector2.Round(viewport.At(clip.Min / Canvas.Size));
        var size = Vector2.Round(viewport.At(clip.Max / Canvas.Size)) - min;
        device.Set(EnableCap.ScissorTest, clip != WholeCanvas);
        device.Gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }
}
