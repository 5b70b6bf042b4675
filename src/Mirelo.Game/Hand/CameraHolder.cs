using PlayingState = Mirelo.Game.GameManager.PlayingState;

namespace Mirelo.Game;

/// <summary>The rig of the runner's main camera: it rides on the hand and eases towards the view of the playing state.</summary>
public sealed partial class CameraHolder : SceneSingleton<CameraHolder>
{
    /// <summary>The views of one playing state; other components advance <see cref="stepCount"/>.</summary>
    public sealed class CameraTransformStates
    {
        public int stepCount;
        public List<Vector3> positionSteps = [];
        public List<Vector3> rotationSteps = [];
        public List<float> fieldOfViewSteps = [];

        /// <summary>Share of the remaining way covered per second.</summary>
        public List<float> smoothTimes = [];
    }

    public Camera mainCamera = null!;
    public bool isFollowing;
    public CameraTransformStates playingTransformState = null!;
    public CameraTransformStates playingTransformStateFurtherAway = null!;
    public CameraTransformStates eolTransformState = null!;
    public CameraTransformStates winningTransformState = null!;
    public CameraTransformStates losingTransformState = null!;
    public CameraTransformStates fightingTransformState = null!;
    public ParticleSystem windSpeed = null!;

    /// <summary>Set while the debug console's free camera is in charge.</summary>
    public bool isRecording;

    // Angles read back from a rotation jump between 0 and 360, which would spin the camera, so the eased ones are kept.
    Vector3 easedAngles;
    Quaternion easedRotation;

    public CameraTransformStates PlayingTransformState =>
        Game.camera_further_away ? playingTransformStateFurtherAway : playingTransformState;

    static GameManager Game => GameManager.instance;

    public void CameraShake(float Duration, float Intensity) => mainCamera.Owner.TweenShake(Duration, Intensity);

    protected override void OnCreate()
    {
        mainCamera ??= Camera.Main!;
    }

    protected override void OnStart()
    {
        if (isFollowing)
            Owner.SetParent(PlayerController.instance.handsHolder, keepWorldPose: true);
    }

    protected override void OnPhysicsStep()
    {
        if (isRecording)
            return;

        switch (Game.playingState)
        {
            case PlayingState.Playing:
                var playing = PlayingTransformState;
                Follow(playing, Math.Clamp(Game.camera_angle, 0, playing.positionSteps.Count - 1), Game.camera_zoom);
                break;
            case PlayingState.Eol:
                Follow(eolTransformState);
                break;
            case PlayingState.Winning:
                Follow(winningTransformState);
                break;
            case PlayingState.Losing:
                Follow(losingTransformState);
                break;
            case PlayingState.Fighting when !(_stopFightninCameraFollow && HasClearerTiers):
                Follow(fightingTransformState);
                break;
        }
    }

    void Follow(CameraTransformStates state) => Follow(state, state.stepCount, state.fieldOfViewSteps[state.stepCount]);

    void Follow(CameraTransformStates state, int step, float fieldOfView)
    {
        var share = Maths.Clamp01(state.smoothTimes[state.stepCount] * Clock.PhysicsStep);
        var view = mainCamera.Owner;
        if (view.LocalRotation != easedRotation)
            easedAngles = Signed(view.LocalRotation.Angles);

        easedAngles = Vector3.Lerp(easedAngles, state.rotationSteps[step], share);
        view.LocalRotation = easedRotation = Quaternion.Euler(easedAngles);
        view.LocalPosition = Vector3.Lerp(view.LocalPosition, state.positionSteps[step], share);
        mainCamera.FieldOfView = float.Lerp(mainCamera.FieldOfView, fieldOfView, share);
    }

    static Vector3 Signed(Vector3 angles) => angles - 360 * Vector3.Round(angles / 360);
}
