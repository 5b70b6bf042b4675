/*
 * Records the main camera's pose and field of view at the start, then sets the camera each frame
 * from either the console's values or the recorded ones. DebuggableClass is what makes ConsoleMenu
 * look for marked members here. The Game shortcut also serves the scenery and gameplay actions of
 * this class.
 */
using Kessa.Sdk.MetaSystems;

namespace Mirelo.Game;

/// <summary>What the live-debug console may set and do. This part is the free camera, for recording footage.</summary>
[DebuggableClass]
public sealed partial class KessaConsoleAccess : Component
{
    const string CameraMenu = "Creative Camera";

    [DebuggableField(CameraMenu, Order = 1)]
    public bool isCreativeCamera;

    [DebuggableField(CameraMenu, Order = 1, LayoutOption = LayoutOption.Slider, Min = 10, Max = 120)]
    public int creativeFiledOfView;

    [DebuggableField(CameraMenu, Order = 1)]
    public Vector3 creativeCameraPosition;

    [DebuggableField(CameraMenu, Order = 1)]
    public Vector3 creativeCameraEulerAngles;

    public int originalFiledOfView;
    public Vector3 originalCameraPosition;
    public Vector3 originalCameraEulers;

    Camera? mainCamera;

    static GameManager Game => GameManager.instance;

    protected override void OnStart()
    {
        mainCamera = Camera.Main;
        if (mainCamera == null)
            return;
        // Both sets start out equal, so switching the free camera on does not make the picture
        // jump.
        originalCameraPosition = creativeCameraPosition = mainCamera.Owner.LocalPosition;
        originalCameraEulers = creativeCameraEulerAngles = mainCamera.Owner.LocalAngles;
        // The slider works in whole degrees, so 59.6 is kept, and later restored, as 60.
        originalFiledOfView = creativeFiledOfView = Maths.RoundToInt(mainCamera.FieldOfView);
    }

    protected override void OnFrame()
    {
        // The pattern turns away a missing camera as well as one that is not running.
        if (mainCamera is not { IsRunning: true } camera)
            return;

        // With the free camera off, the recorded pose returns if there is no CameraHolder or the
        // game is idle; otherwise this code leaves the camera alone.
        if (isCreativeCamera)
            Place(camera, creativeCameraPosition, creativeCameraEulerAngles, creativeFiledOfView);
        else if (!CameraHolder.Exists || Game.playingState == GameManager.PlayingState.Idle)
            Place(camera, originalCameraPosition, originalCameraEulers, originalFiledOfView);
        if (CameraHolder.Exists)
            CameraHolder.instance.isRecording = isCreativeCamera;
    }

    static void Place(Camera camera, Vector3 position, Vector3 angles, int fieldOfView) =>
        (camera.Owner.LocalPosition, camera.Owner.LocalAngles, camera.FieldOfView) = (position, angles, fieldOfView);
}
