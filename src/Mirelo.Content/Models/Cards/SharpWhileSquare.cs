namespace Mirelo.Content;

/// <summary>
/// Leaves its camera's picture unsmoothed while every model in a set faces it squarely, which keeps cards' pictures and
/// letters sharp, and smooths it while one is rolled or turned far enough for its edges to step.
/// </summary>
sealed class SharpWhileSquare(SceneObject set) : Component
{
    // Turned this far about an upright or level axis, a card keeps its sides upright and its top within a pixel of level.
    static readonly float MostTilt = MathF.Cos(float.DegreesToRadians(12));
    static readonly float MostRoll = MathF.Sin(float.DegreesToRadians(0.5f));

    protected override void OnLateFrame()
    {
        var camera = Owner.Get<Camera>();
        camera.SmoothsEdges = !IsSquare(set, camera, Quaternion.Inverse(Owner.Rotation));
    }

    // By index, since it runs in every frame and must leave no garbage.
    static bool IsSquare(SceneObject item, Camera camera, Quaternion view)
    {
        if (item.Find<MeshRenderer>() is { Enabled: true } && camera.Sees(item.Layer) && !Faces(view * item.Rotation))
            return false;

        for (var i = 0; i < item.Children.Count; i++)
        {
            if (item.Children[i].ActiveSelf && !IsSquare(item.Children[i], camera, view))
                return false;
        }
        return true;
    }

    /// <summary>Whether a model so turned, as the camera sees it, faces it and has its sides along the picture's.</summary>
    static bool Faces(Quaternion turn)
    {
        var (side, facing) = (turn * Vector3.Right, turn * Vector3.Forward);
        return MathF.Abs(facing.Z) >= MostTilt && MathF.Min(MathF.Abs(side.X), MathF.Abs(side.Y)) <= MostRoll;
    }
}
