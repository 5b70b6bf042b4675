namespace Engine.Desktop;

/// <summary>
/// Draws one kind of see-through renderer, such as particles or 3D text. Renderers arrive culled and far to near, and
/// <see cref="Flush"/> is called whenever something else must be drawn in between. At that point blending and the depth test
/// are on, depth writes and face culling are off, and the batch must leave them so.
/// </summary>
interface IBatch
{
    bool Accepts(Renderer renderer);

    void Add(Renderer renderer, CameraView view);

    void Flush(CameraView view);
}
