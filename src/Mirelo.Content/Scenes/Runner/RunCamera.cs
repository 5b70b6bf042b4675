using States = Mirelo.Game.CameraHolder.CameraTransformStates;

namespace Mirelo.Content;

/// <summary>The main camera's rig and its views, each relative to the hand's holder on the road.</summary>
public static class RunCamera
{
    // Looks further down than the running views, which lifts the card above the home screen's buttons.
    static readonly View Home = new(new(0, 2.25f, -2.1f), new(28.5f, 0, 0), FieldOfView: 68);

    /// <summary>In the order of the remote camera angle. The field of view of these is the remote zoom.</summary>
    static readonly View[] Running =
    [
        new(new(0, 2.3f, -1.9f), new(26, 0, 0)),
        new(new(0, 1.75f, -2.15f), new(18, 0, 0)),
        new(new(0, 2.9f, -1.45f), new(38, 0, 0)),
    ];

    static readonly View Result = new(new(0, 2.3f, -2.9f), new(22, 0, 0), FieldOfView: 62);

    /// <summary>The challenge, then the steps of <see cref="FightView"/>. In the last two the rig rides along with the boss.</summary>
    static readonly View[] Fight =
    [
        new(new(0, 2.1f, -2.4f), new(15, 0, 0), FieldOfView: 60),
        new(new(3.8f, 2, 0), new(18, -63, 0), FieldOfView: 58),
        new(new(3.8f, 1.65f, 0.62f), new(15, -69.5f, 0), FieldOfView: 47),
        new(new(0, 1.7f, -1.4f), new(16, 0, 0), FieldOfView: 70, Rate: 6),
        new(new(0, 2.3f, -1.4f), new(16, 0, 0), FieldOfView: 60),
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
            distantFlightPosition = new(0.6f, 2.3f, -4),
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
