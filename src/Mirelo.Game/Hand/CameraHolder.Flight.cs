/*
 * Moves the camera rig aside for the beaten boss's flight and then closes the shot.
 * SetupCameraOnStartFlying saves the rig's place and shifts it, while the physics step of the
 * class keeps easing towards the fighting view. A landing calls CameraNewEolFinishBehaviour, which
 * stops that easing and, unless a chest was reached, brings the rig back and narrows the view. A
 * chest event turns the camera to the chest instead. A flag for each ending lets it start just
 * once per rig.
 */
using System.Collections;

namespace Mirelo.Game;

// The camera moves around the beaten boss's flight.
public sealed partial class CameraHolder
{
    const float FlightSideOffset = 2;
    const float FlightFarClip = 100;
    const float FlightFogEnd = 120;
    const float LandingFieldOfView = 30;
    const float ChestFieldOfView = 35;

    /// <summary>Where the camera follows from once the rig has moved to the side, far enough back to keep the boss in view.</summary>
    public Vector3 distantFlightPosition;

    Vector3 _baseCameraHolderlocalPositionBeforeEnemyKilled;
    bool _stopFightninCameraFollow;
    bool _enemyReachedChest;
    bool _finishBehaviourTriggeredNoChest;

    static bool HasClearerTiers => Game.eol_final_jump_clearer_tiers_enabled;

    public void SaveTransformMatrixBeforeEnemyKilledAndFlying()
    {
        if (HasClearerTiers)
            _baseCameraHolderlocalPositionBeforeEnemyKilled = Owner.LocalPosition;
    }

    public void RestoreTransformMatrixBeforeEnemyKilledAndFlying(bool withRotation)
    {
        if (!HasClearerTiers)
            return;

        Owner.LocalPosition = _baseCameraHolderlocalPositionBeforeEnemyKilled;
        if (withRotation)
            Run(CameraHolderLocalRotationAfterClaimChestCardOnFinishFix());
    }

    public void SetupCameraOnStartFlying()
    {
        // Saved first, because the next line overwrites X; saved later, the restore would leave
        // the rig at the side.
        SaveTransformMatrixBeforeEnemyKilledAndFlying();
        Owner.LocalPosition = Owner.LocalPosition with { X = FlightSideOffset };
        fightingTransformState.positionSteps[FightView.Flight] = distantFlightPosition;
        mainCamera.FarClip = FlightFarClip;
        Lighting.Current.FogEnd = FlightFogEnd;
    }

    public void CameraNewEolFinishBehaviour()
    {
        if (_finishBehaviourTriggeredNoChest)
            return;

        // Without the stop, Follow would pull the field of view back towards the fighting step
        // while the tween narrows it.
        _stopFightninCameraFollow = _finishBehaviourTriggeredNoChest = true;
        Run(CameraBehaviourIfEnemyDidntReachesChest());
    }

    public void CameraOnEnemyReachesChestEolEnd(SceneObject chest)
    {
        if (_enemyReachedChest)
            return;

        _enemyReachedChest = true;
        var view = mainCamera.Owner;
        view.TweenRotation(Quaternion.Facing(chest.Position - view.Position).Angles, 0.3f);
        view.TweenPosition(view.Position, 0.2f);
        mainCamera.TweenFieldOfView(ChestFieldOfView, 0.5f);
    }

    IEnumerator CameraBehaviourIfEnemyDidntReachesChest()
    {
        // The short wait lets a chest reached just after the landing set its flag and win.
        yield return Wait.Seconds(0.1f);
        if (_enemyReachedChest)
            yield break;

        RestoreTransformMatrixBeforeEnemyKilledAndFlying(withRotation: false);
        mainCamera.TweenFieldOfView(LandingFieldOfView, 2);
    }

    IEnumerator CameraHolderLocalRotationAfterClaimChestCardOnFinishFix()
    {
        yield return Wait.Seconds(0.2f);
        Owner.LocalRotation = Quaternion.Identity;
    }
}
