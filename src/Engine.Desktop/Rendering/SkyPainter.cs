/*
 * Hands the sky program two colours and how far the camera's axes rise, then covers the whole
 * target in one draw.
 */
namespace Engine.Desktop;

/// <summary>Fills what nothing else has covered with the sky's gradient.</summary>
sealed class SkyPainter(GraphicsDevice device)
{
    readonly ShaderProgram program = new(device.Gl, "sky");

    public void Draw(CameraView view)
    {
        var sky = view.Lighting.Sky;
        var spread = view.IsOrthographic ? new Vector2(0.3f, 0.5f) : view.Spread;
        program.Use();
        // Turning the camera about the vertical changes none of these, so the gradient stays put.
        program.Set("uRise", new Vector3(view.Right.Y * spread.X, view.Up.Y * spread.Y, view.Forward.Y));
        program.Set("uTop", sky.GetColor(MaterialProperty.SkyTop));
        program.Set("uHorizon", sky.GetColor(MaterialProperty.SkyBottom));
        device.DrawCover();
    }
}
