/*
 * Builds the gates of a course, each as a GateController with a trigger box, a ground shadow and a
 * door renderer. Value gates come from ValueGate and leave their frame for GateFrame to fill on
 * start. The silver, gold and diamond gates come from Tier, which makes their meshes and tinted
 * glass once. A template's lambda runs at Build, so controllers and door renderers are new for
 * each gate, while meshes and materials held outside it are shared.
 */
using static Mirelo.Content.RunLayout;
using GateColor = Mirelo.Game.GateController.GateColor;
using GateType = Mirelo.Game.GateController.GateType;

namespace Mirelo.Content;

/// <summary>The templates of the six kinds of gate.</summary>
public static class Gates
{
    // A little narrower than the frame, so a card that clearly took one gate of a pair does not brush the other.
    const float TriggerWidth = 0.86f;

    /// <summary>
    /// Has to stay above the tier templates: static initialisers run from top to bottom, and Tier
    /// clones this material while Silver, Gold and Diamond are being set.
    /// </summary>
    static readonly Material Glass = new() { Shading = Shading.Unlit, Blending = Blending.Transparent, IsDoubleSided = true };

    /// <summary>Becomes an addition, subtraction, multiplication or division gate when it is given its kind.</summary>
    public static Template Value { get; } = new(() => ValueGate(GateType.Addition, 0));

    public static Template Silver { get; } = Tier(GateColor.Silver, CoursePaint.Silver, GateModels.Medal(CoursePaint.Silver));

    public static Template Gold { get; } = Tier(GateColor.Gold, CoursePaint.Gold, GateModels.Medal(CoursePaint.Gold));

    public static Template Diamond { get; } =
        Tier(GateColor.Diamond, CoursePaint.Diamond, PickupModels.Jewel(CoursePaint.Diamond));

    public static Template UpgradeDoor { get; } = new(() =>
    {
        // The same renderer goes to the controller and to the Door child, so what the controller
        // does to it shows on the gate.
        var door = new MeshRenderer(Mesh.Quad, Material.Card(null, Blending.Transparent));
        return CoursePaint.Show("Upgrade Gate", GateModels.UpgradeFrame,
            new GateController { gateType = GateType.Upgrade, gateDoorMesh = door, moneyCollectable = Pickups.Money },
            new SplitrunNewCardGateMovement { isMoving = true, movingLength = Lane },
            Trigger(GateModels.CardDoor.X),
            Shadow(),
            new SceneObject("Door", door).At(0, 0.63f).Scaled(GateModels.CardDoor.X, GateModels.CardDoor.Y, 1),
            CourseEffects.Twinkle(CoursePaint.Gold, new(1.1f, 1.2f, 0.2f)).At(0, 0.7f, -0.1f)).At(Lane, 0);
    });

    /// <summary>The upgrade gate pushes the end of level back, so it brings the road for the extra distance with it.</summary>
    public static Template Upgrade { get; } = new(() => new SceneObject("Upgrade Stretch",
        Road.Straight(RoadPastEnd - CourseController.UpgradeGateRunUp, RowSpacing + RoadPastEnd),
        UpgradeDoor.Build()));

    public static SceneObject ValueGate(GateType type, float value)
    {
        var gate = new GateController
        {
            gateType = type,
            gateValue = value,
            gateDoorMesh = new MeshRenderer(GateModels.Pane, Glass),
            gateValueText = new WorldLabel(fontSize: 0.42f) { Size = new(0.94f, 0.6f) },
            goodParticlesEffect = CourseEffects.Gain,
            badParticlesEffect = CourseEffects.Loss,
        };
        // The frame's renderer starts without a mesh. GateFrame picks one in OnStart from
        // gate.IsPositive, so type and value must be settled by then; a later change of sign would
        // keep the old frame.
        return new SceneObject("Gate", gate, Trigger(TriggerWidth), Shadow(),
            new SceneObject("Frame", new MeshRenderer(), new GateFrame(gate)),
            new SceneObject("Door", gate.gateDoorMesh),
            new SceneObject("Value", gate.gateValueText).At(0, 0.68f, -0.12f));
    }

    static Template Tier(GateColor tier, Color metal, Mesh emblem)
    {
        // Made once per tier and reused by its gates. The glass is cloned because tinting Glass
        // itself would also colour the value gates.
        var (arch, glass) = (GateModels.Arch(metal, studs: (int)tier + 1), Glass.Clone());
        glass.Color = metal;
        return new(() =>
        {
            var door = new MeshRenderer(GateModels.ArchPane, glass);
            var gate = new GateController { gateType = GateType.Color, gateColor = tier, gateDoorMesh = door };
            return CoursePaint.Show($"{tier} Gate", arch, gate, Trigger(TriggerWidth), Shadow(),
                new SceneObject("Door", door),
                CoursePaint.Show("Emblem", emblem, Motions.Spinning(Vector3.Up, 110)).At(0, 0.66f, -0.05f),
                CourseEffects.Twinkle(metal, new(1, 1.1f, 0.2f)).At(0, 0.65f, -0.15f));
        });
    }

    /// <summary>
    /// With its centre at half its height, the box reaches from y = 0 to 1.6 and stands on the
    /// road.
    /// </summary>
    static BoxCollider Trigger(float width) =>
        new() { IsTrigger = true, Size = new(width, 1.6f, 0.1f), Center = new(0, 0.8f, 0) };

    static BlobShadow Shadow() => new() { Radius = new(0.62f, 0.26f), Opacity = 0.2f };
}
