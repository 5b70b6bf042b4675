using States = Mirelo.Game.CameraHolder.CameraTransformStates;

namespace Mirelo.Content;

/// <summary>The main camera's rig and its views, each relative to the hand's holder on the road.</summary>
public static class RunCamera
{
    // Looks further down than the running views, which lifts the card above the home screen's buttons.
    static readonly View Home = new(new(0, 2.35f, -1.95f), new(32, 0, 0), FieldOfView: 68);

    /// <summary>In the order of the remote camera angle. The field of view of these is the remote zoom.</summary>
    static readonly View[] Running =
    [
        new(new(0, 2.3f, -1.9f), new(26, 0, 0)),
        new(new(0, 1.75f, -2.15f), new(18, 0, 0)),
        new(new(0, 2.9f, -1.45f), new(38, 0, 0)),
    ];

    static readonly View Result = new(new(0, 1.5f, -2.1f), new(20, 0, 0), FieldOfView: 60);

    static readonly View[] Fight =
    [
        new(new(0, 2.3f, -2.6f), new(22, 0, 0), FieldOfView: 60),
        new(new(2.6f, 1.9f, -1.8f), new(18, -42, 0), FieldOfView: 60),
        new(new(2.6f, 1.7f, -1.4f), new(16, -46, 0), FieldOfView: 58),
        new(new(0, 2.6f, -4.5f), new(20, 0, 0), FieldOfView: 70),
        new(new(0, 3, -4.5f), new(28, 0, 0), FieldOfView: 60),
    ];

    public static CameraHolder Build()
    {
        var holder = new CameraHolder
        {
            mainCamera = new Camera { FieldOfView = Home.FieldOfView, FarClip = 200, LayerMask = Layer.Default },
            isFollowing = true,
            windSpeed = CourseEffects.Wind(),
            playingTransformState = Steps(Running),
            playingTransformStateFurtherAway = Steps([.. Running.Select(view => view with { Position = view.Position * 1.3f })]),
            eolTransformState = Steps(Result),
            winningTransformState = Steps(Result),
            losingTransformState = Steps(Result),
            fightingTransformState = Steps(Fight),
        };
        var eye = new SceneObject("Main Camera", holder.mainCamera, new Interpolation(), holder.windSpeed.Owner)
            .Tagged(Camera.MainTag).At(Home.Position);
        eye.LocalAngles = Home.Angles;
        return new SceneObject("Camera Holder", eye).Add(holder);
    }

    static States Steps(params View[] views) => new()
    {
        positionSteps = [.. views.Select(view => view.Position)],
        rotationSteps = [.. views.Select(view => view.Angles)],
        fieldOfViewSteps = [.. views.Select(view => view.FieldOfView)],
        smoothTimes = [.. views.Select(view => view.Rate)],
    };

    readonly record struct View(Vector3 Position, Vector3 Angles, float FieldOfView = 70, float Rate = 4);
}
