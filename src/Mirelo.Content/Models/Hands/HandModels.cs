namespace Mirelo.Content;

/// <summary>The hand skins as objects, without motion: the rig, the pickups and the menu add their own.</summary>
public static class HandModels
{
    static readonly Lazy<Mesh>[] Gripping = Sculpt(HandPose.Grip, PlayerController.CardRotation, PlayerController.CardPosition);
    static readonly Lazy<Mesh>[] Waving = Sculpt(HandPose.Open, Quaternion.Identity, new(-0.04f, 0.04f, 0));

    public static int Count => HandSkins.All.Count;

    /// <summary>Holds the card where the player's hand carries it, with the arm reaching back out of view.</summary>
    public static SceneObject Holding(int skin) => CoursePaint.Show($"Hand Model {skin}", Gripping[skin].Value);

    /// <summary>An open hand about 0.9 tall, centred on its origin with its palm towards -z, for a pickup or a preview.</summary>
    public static SceneObject Model(int skin) => CoursePaint.Show($"Hand Skin {skin}", Waving[skin].Value);

    /// <summary>Sculpts the first hand ahead of need. Any thread may call it.</summary>
    public static void WarmUp() => _ = Gripping[0].Value;

    static Lazy<Mesh>[] Sculpt(HandPose pose, Quaternion turn, Vector3 place) =>
    [
        .. HandSkins.All.Select(skin => new Lazy<Mesh>(() =>
            MeshBuilder.Make(model => model.Group(() => skin(new HandSculptor(model, pose))).Turned(turn).At(place)))),
    ];
}
