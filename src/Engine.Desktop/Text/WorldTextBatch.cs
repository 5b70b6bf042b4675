/*
 * Queues world labels as quads, with their pose, fog and typeset text worked out for the current
 * view. Labels gather in one batch until Flush, except those always on top, which are drawn at
 * once by themselves. The batch applies the pose as quads are added but reads the view's matrix
 * only when it draws, so flush before changing to another view.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Draws 3D text among the other see-through things.</summary>
sealed class WorldTextBatch(GraphicsDevice device, QuadPainter painter) : IBatch
{
    readonly QuadBatch batch = new(device, painter);

    public bool Accepts(Renderer renderer) => renderer is WorldLabel;

    public void Add(Renderer renderer, CameraView view)
    {
        var label = (WorldLabel)renderer;
        if (!label.IsAlwaysOnTop)
        {
            Queue(label, view);
            return;
        }

        // Earlier labels must go out while the depth test is still on, and this one before it
        // returns.
        batch.Flush();
        device.Set(EnableCap.DepthTest, false);
        Queue(label, view);
        batch.Flush();
        device.Set(EnableCap.DepthTest, true);
    }

    public void Flush(CameraView view) => batch.Flush();

    /// <summary>
    /// Keeps the position and the scale, which is the length of each axis, and replaces only the
    /// directions of X and Y.
    /// </summary>
    static Matrix4x4 TurnedToCamera(Matrix4x4 pose, CameraView view) => pose with
    {
        X = new Vector4(view.Right * pose.X.Length(), 0),
        Y = new Vector4(view.Up * pose.Y.Length(), 0),
    };

    void Queue(WorldLabel label, CameraView view)
    {
        var pose = label.Owner.WorldMatrix;
        batch.Transform = label.FacesCamera ? TurnedToCamera(pose, view) : pose;
        batch.ViewProjection = view.ViewProjection;

        // Measured at the label's origin, so the whole label takes one share of fog.
        var fog = Vector4.Dot(view.FogPlane, pose.W);
        var block = painter.Typesetter.Set(label, label.Size);
        batch.AddText(block, Vector2.Zero, label.Style, Fogged(label.Color), Fogged(label.Style.OutlineColor));

        Color Fogged(Color color) => Color.Lerp(color, view.Lighting.FogColor.WithAlpha(color.A), fog);
    }
}
