/*
 * Moves the hand along a straight or curved course in the physics step and turns finger drags into
 * sideways motion. OnFrame gathers the drags in push, and MoveSideways spends and clears it, so
 * drags between two steps add up. On a straight course Rb carries everything; on a curve the owner
 * is placed on the path and holderBody is steered sideways. In any other playing state Rest holds
 * the hand still.
 */
using PlayingState = Mirelo.Game.GameManager.PlayingState;

namespace Mirelo.Game;

/// <summary>The hand that carries the card: it starts the run, moves along the course and follows the finger sideways.</summary>
public sealed partial class PlayerController : SceneSingleton<PlayerController>
{
    public const float RunningSpeed = 2.5f;
    public const string JumpClip = "Hand Jump Animation";
    public const string SwitchLeftClip = "Hand Switch Left Animation";
    public const string SwitchRightClip = "Hand Switch Right Animation";
    public const string UpgradeTrigger = "cardUpgrade";

    const float SteepestPitch = -10;

    public float dstTravelled;
    public float speed = 10;
    public int eolBattleRows = 1;
    public BezierPath? pathCreator;
    public float rotationSpeed = -20;
    public float rotationAngle = 25;
    public float minWidthMovement = -0.75f;
    public float maxWidthMovement = 0.75f;
    public Rigidbody Rb = null!;

    /// <summary>Carries the hand models and the camera. On a curved course it is what moves sideways.</summary>
    public SceneObject handsHolder = null!;

    public SceneObject hand = null!;

    Rigidbody holderBody = null!;

    static GameManager Game => GameManager.instance;

    static bool IsCurved => CoursePathController.IsCurved(CardController.instance.courseLevel);

    public void HandAnimation(string animationName) => hand.Get<Animation>().Play(animationName);

    public void HandUpgradeAnimation() => hand.FindInChildren<Animator>()?.SetTrigger(UpgradeTrigger);

    protected override void OnStart()
    {
        Rb = Owner.Get<Rigidbody>();
        holderBody = handsHolder.Get<Rigidbody>();
        WearChosenSkins();
    }

    protected override void OnPhysicsStep()
    {
        if (Game.playingState != PlayingState.Playing)
            Rest();
        else if (!IsCurved)
            RunStraight();
        else if (pathCreator is not null)
            FollowPath(pathCreator);
    }

    void Rest()
    {
        Rb.Velocity = Vector3.Zero;
        hand.LocalRotation = Quaternion.Identity;
    }

    void RunStraight()
    {
        // X keeps the sideways speed that MoveSideways steers; Y is held at zero.
        Rb.Velocity = new Vector3(Rb.Velocity.X, 0, speed * Game.player_speed);
        MoveSideways(Rb);
    }

    void FollowPath(BezierPath path)
    {
        dstTravelled += speed * Clock.PhysicsStep * Game.player_speed;
        Owner.Position = path.PointAt(dstTravelled);
        Owner.Rotation = path.RotationAt(dstTravelled);
        MoveSideways(holderBody);
    }

    void MoveSideways(Rigidbody steered)
    {
        var position = steered.Owner.LocalPosition;
        // Brings a hand that is already outside back to the edge, so the speed limits below always
        // include zero.
        var x = Math.Clamp(position.X, minWidthMovement, maxWidthMovement);
        steered.Owner.LocalPosition = position with { X = x };
        Tilt(x);

        // Limited before the step, or a flick would show the hand beyond the edge and then snap it back.
        var (right, step) = (Owner.Rotation * Vector3.Right, Clock.PhysicsStep);
        var now = Vector3.Dot(steered.Velocity, right);
        // At x 0.7 with a limit of 0.75 and a step of 0.02 s, the speed to the right is held to
        // 0.05 / 0.02 = 2.5, so the hand just reaches the edge.
        var next = Math.Clamp(now + push / steered.Mass * step, (minWidthMovement - x) / step, (maxWidthMovement - x) / step);
        // Adding only the difference along right leaves the forward speed alone.
        steered.Velocity += right * (next - now);
        push = 0;
    }

    void Tilt(float x)
    {
        // With rotationSpeed at -20, an x of 0.75 gives a pitch of -15, held to -10, and a roll of
        // -15, within the 25 allowed; an x of -0.75 gives the same pitch and a roll of 15.
        var pitch = Math.Clamp(Math.Abs(x) * rotationSpeed, SteepestPitch, 0);
        var roll = Math.Clamp(x * rotationSpeed, -rotationAngle, rotationAngle);
        hand.LocalRotation = Quaternion.Euler(pitch, hand.LocalRotation.Angles.Y, roll);
    }
}
