namespace Mirelo.Content;

/// <summary>The hand skins. Each grips the bottom edge of the card at its origin, with the forearm towards -z.</summary>
public static class HandModels
{
    public const int Count = 8;

    static readonly Mesh Plain = MeshBuilder.Make(model =>
    {
        var (skin, cuff) = (Color.Hex(0xFFC49B), Color.Hex(0x4A7DFF));
        model.Ellipsoid(new(0.15f, 0.075f, 0.18f), skin).At(0.02f, -0.1f, -0.08f);
        model.Capsule(new(0.03f, -0.1f, -0.15f), new(0.06f, -0.1f, -0.45f), 0.085f, skin);
        model.Capsule(new(0.06f, -0.1f, -0.45f), new(0.18f, -0.1f, -1.5f), 0.115f, cuff);
        model.Tube([new(0.11f, -0.07f, -0.16f), new(0.1f, 0, -0.11f), new(0.03f, 0.05f, -0.045f)], [0.06f, 0.045f], skin);
        model.Tube([new(-0.11f, -0.1f, 0), new(-0.11f, -0.04f, 0.07f), new(-0.11f, 0.08f, 0.1f)], 0.036f, skin)
            .Repeated(4, (finger, i) => finger.At(0.075f * i, 0, 0));
    });

    /// <summary>The model alone: the rig and the pickups add their own motion.</summary>
    public static SceneObject Model(int skin) => CoursePaint.Show($"Hand Model {skin}", Plain);
}
