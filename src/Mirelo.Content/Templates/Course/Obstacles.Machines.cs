/*
 * Builds two obstacles with moving parts, the fire hatches and the roller, and wires their
 * controllers to the scene objects they act on. Fire makes both hatches first and then finds their
 * leaves, animations and flames by name or type, so the child names in Hatch must not change
 * alone. Roller hands one ObjectButton both the cap that is pressed and the roller that gives way.
 */
using static Mirelo.Content.CoursePaint;
using static Mirelo.Content.RunLayout;

namespace Mirelo.Content;

public static partial class Obstacles
{
    const float RollerZ = 0.7f;
    /// <summary>
    /// Sets the switching interval of both fire controllers, the moment the leaves begin to close
    /// and the value given to the flames, so that they stay in step.
    /// </summary>
    const float BurnSeconds = 1.6f;
    const float HatchAngle = 100;

    static readonly Material ButtonUp = Tinted(Good);
    static readonly Material ButtonDown = Tinted(Good.Darker(0.35f));

    /// <summary>
    /// One clip serves both hatches, as its tracks name children of the hatch it plays on. The yaws
    /// match the leaves' resting turns in Hatch.
    /// </summary>
    static readonly Clip HatchOpening = new Clip("Fire Door Animation")
        .Rotation("Left Leaf", Swing(yaw: 0))
        .Rotation("Right Leaf", Swing(yaw: 180));

    /// <summary>Two hatches that breathe fire in turn, or with the remote variant the bare grates under them.</summary>
    public static Template Fire { get; } = new(() =>
    {
        var (left, right) = (Hatch(-Lane), Hatch(Lane));
        var doors = new FireDoors
        {
            leftDoorAnimation = left.Get<Animation>(),
            rightDoorAnimation = right.Get<Animation>(),
            leftDoorParticles = left.GetInChildren<ParticleSystem>(),
            rightDoorParticles = right.GetInChildren<ParticleSystem>(),
            doorSwitchInterval = BurnSeconds,
        };
        var ground = new FireGroundDoorsVariant
        {
            _leftDoorLeftPart = left.GetChild("Left Leaf"),
            _leftDoorRightPart = left.GetChild("Right Leaf"),
            _rightDoorLeftPart = right.GetChild("Left Leaf"),
            _rightDoorRightPart = right.GetChild("Right Leaf"),
            _leftParticles = doors.leftDoorParticles,
            _rightParticles = doors.rightDoorParticles,
            _doorSwitchInterval = BurnSeconds,
        };
        return Harmful(new SceneObject("Fire Doors", doors, ground, left, right), new(0.75f, 1, 0.35f));
    });

    /// <summary>A roller across the whole road, which sinks when the button in one lane is pressed.</summary>
    public static Template Roller(float x) => new(() =>
    {
        var drum = Show("Drum", ObstacleModels.Roller, Motions.Spinning(Vector3.Left, 260)).At(0, 0.36f);
        // Harmful puts the trigger on the roller object, so it sinks with the drum: 0.7 high and
        // lowered by 0.8, its top ends at y = -0.1, under the road's surface.
        var roller = Harmful(new SceneObject("Roller", drum), new(RoadWidth, 0.7f, 0.45f)).At(0, 0, RollerZ);
        var cap = new SceneObject("Cap", new MeshRenderer(ObstacleModels.ButtonCap, ButtonUp).Distanced()).At(0, 0.1f);
        var variant = new ShredderVariant
        {
            _btn = Show("Button", ObstacleModels.ButtonBase, cap).At(x, 0, -1),
            _btnText = cap.Add(new SceneObject("Text", new WorldLabel("!", 0.42f)).At(0, 0.08f).Rotated(90, 0, 0)),
            _connectionLine = Show("Cable", ObstacleModels.Cable).At(x, 0),
        };
        var button = new ObjectButton
        {
            buttonTriggered = cap,
            buttonClickedMaterial = ButtonDown,
            buttonNewLocation = new(0, 0.02f, 0),
            buttonMovingTime = 0.15f,
            objectTriggered = roller,
            objectNewLocation = new(0, -0.8f, RollerZ),
            ObjectMovingTime = 0.45f,
        };
        // The button's trigger covers z from -1.2 to -0.5 and the roller's begins at 0.7 - 0.225 =
        // 0.475, so the button is reached first.
        return new SceneObject("Roller Trap", button, variant, Trigger(new(0.7f, 0.8f, 0.7f), x, z: -0.85f),
            variant._btn, variant._connectionLine, roller, Show("Pit", ObstacleModels.RollerPit).At(0, 0, RollerZ));
    });

    static SceneObject Hatch(float x) => Show("Hatch", ObstacleModels.Grate,
        new Animation(HatchOpening),
        Show("Left Leaf", ObstacleModels.Hatch).At(-ObstacleModels.HatchLeaf, 0.08f),
        Show("Right Leaf", ObstacleModels.Hatch).At(ObstacleModels.HatchLeaf, 0.08f).Rotated(0, 180, 0),
        CourseEffects.Flames(BurnSeconds - 0.15f).Owner).At(x, 0);

    /// <summary>
    /// Keys a leaf shut at 0 s, open at 0.12 s, still open at 1.6 s and shut again at 1.8 s. The
    /// yaw is repeated in each key so that the right leaf keeps its half turn.
    /// </summary>
    static (float, Vector3)[] Swing(float yaw) =>
    [
        (0, new(0, yaw, 0)),
        (0.12f, new(0, yaw, HatchAngle)),
        (BurnSeconds, new(0, yaw, HatchAngle)),
        (BurnSeconds + 0.2f, new(0, yaw, 0)),
    ];
}
