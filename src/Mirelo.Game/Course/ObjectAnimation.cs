/*
 * Moves a course object each frame by a triangle wave, a steady spin, or both. OnStart picks the
 * target and the starting side; subclasses call the two movement methods selectively.
 */
namespace Mirelo.Game;

/// <summary>Slides a course object from side to side, spins it, or both.</summary>
public class ObjectAnimation : Component
{
    public bool isMoving;
    public bool isRotating;
    public SceneObject? target;
    public float movingSpeed;

    /// <summary>How far the object slides to each side.</summary>
    public float movingLength;

    /// <summary>Degrees per second.</summary>
    public float roatatingSpeed = 50;

    public Vector3 rotatingDirection;

    public void MovementAnimation()
    {
        if (!isMoving)
            return;

        // The wave climbs from 0 to 1 and falls back as time * speed goes from 0 to 2. At 0, 0.5
        // and 1 it puts X at -movingLength, 0 and +movingLength, so one crossing takes 1 /
        // movingSpeed seconds.
        var wave = 1 - Math.Abs(Maths.Repeat(Clock.TimeSinceSceneLoad * movingSpeed, 2) - 1);
        Owner.LocalPosition = Owner.LocalPosition with { X = movingLength * (2 * wave - 1) };
    }

    public void RotationMovement()
    {
        // A zero axis can't be normalized and would spoil the rotation with NaN.
        if (!isRotating || target is null || rotatingDirection == Vector3.Zero)
            return;

        var angle = float.DegreesToRadians(roatatingSpeed * Clock.Delta);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(rotatingDirection), angle);
        // Normalizing each frame keeps rounding errors from building up.
        target.LocalRotation = Quaternion.Normalize(target.LocalRotation * turn);
    }

    protected override void OnStart()
    {
        target ??= Owner;
        // Half the objects start from the opposite side, so neighbours don't all slide in step.
        if (Chance.Range(0, 2) == 1)
            movingLength = -movingLength;
    }

    protected override void OnFrame()
    {
        MovementAnimation();
        RotationMovement();
    }
}
