namespace Mirelo.Content;

/// <summary>Keeps the skyline centred on the camera, so that it never comes closer.</summary>
public sealed class Backdrop : Component
{
    static readonly Material Distant = new() { Shading = Shading.Unlit, IsFogged = false };

    public static SceneObject Holding(Mesh skyline) =>
        new("Skyline", new MeshRenderer(skyline, Distant) { SortingOrder = Landscape.DrawOrder + 1 }, new Backdrop());

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            Owner.Position = camera.Owner.Position.WithY(0);
    }
}
