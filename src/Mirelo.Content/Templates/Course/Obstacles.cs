/*
 * Assembles obstacles from models, shadows and triggers, with Harmful adding the trigger together
 * with an ObstacleController. Saw and mace have builders of their own because OnRail reuses them
 * for the sliding forms, placed at x = 0 and moved along a rail. Building happens inside the
 * template lambdas, so each Build gives separate objects.
 */
using static Mirelo.Content.CoursePaint;
using static Mirelo.Content.RunLayout;

namespace Mirelo.Content;

/// <summary>The obstacles' templates. Those that take an <c>x</c> stand in that lane; each can be passed unharmed.</summary>
public static partial class Obstacles
{
    const float SlideReach = 0.62f;

    public static Template SlidingSaw { get; } = OnRail("Sliding Saw", SawAt, crossingsPerSecond: 0.6f);

    public static Template SlidingMace { get; } = OnRail("Sliding Mace", MaceAt, crossingsPerSecond: 0.75f);

    public static Template Barrier(float x) =>
        new(() => Harmful(Show("Barrier", ObstacleModels.Barrier, Shadow(0.58f, 0.32f)), new(0.8f, 0.8f, 0.15f)).At(x, 0));

    public static Template Saw(float x) => new(() => SawAt(x));

    public static Template Mace(float x) => new(() => MaceAt(x));

    public static Template Spikes(float x) =>
        new(() => Harmful(Show("Spikes", ObstacleModels.LaneSpikes, Shadow(0.62f, 0.5f)), new(0.8f, 0.42f, 0.55f)).At(x, 0));

    /// <summary>Spikes across the whole road, and a ramp in one lane that throws the hand over them.</summary>
    public static Template Jump(float x) => new(() => new SceneObject("Jump",
        Show("Ramp", ObstacleModels.Ramp, new JumpTrigger(), Trigger(new(0.86f, 0.8f, 0.2f), z: 0.35f)).At(x, 0, -1.35f),
        Harmful(Show("Spikes", ObstacleModels.RoadSpikes), new(RoadWidth, 0.42f, 0.3f))));

    /// <summary>
    /// The spin is on the blade child and the trigger on the mount, so the box stays upright while
    /// the blade turns.
    /// </summary>
    static SceneObject SawAt(float x) => Harmful(
        Show("Saw", ObstacleModels.SawMount, Shadow(0.58f, 0.3f),
            Show("Blade", ObstacleModels.SawBlade, Motions.Spinning(Vector3.Forward, 330)).At(0, 0.36f)),
        new(0.66f, 0.75f, 0.12f)).At(x, 0);

    static SceneObject MaceAt(float x) => Harmful(
        new SceneObject("Mace", Shadow(0.46f, 0.46f), Show("Column", ObstacleModels.Mace, Motions.Spinning(Vector3.Up, 200))),
        new(0.55f, 0.85f, 0.4f)).At(x, 0);

    /// <summary>
    /// The sliding goes on the obstacle and not on the rail, so its trigger and shadow travel with
    /// it while the rail stays put.
    /// </summary>
    static Template OnRail(string name, Func<float, SceneObject> obstacle, float crossingsPerSecond) =>
        new(() => Show(name, ObstacleModels.Rail, obstacle(0).With(Motions.Sliding(SlideReach, crossingsPerSecond))));

    static SceneObject Harmful(SceneObject obstacle, Vector3 size) => obstacle.With(new ObstacleController(), Trigger(size));

    /// <summary>
    /// The centre is at half the height, so a box 0.75 high reaches from y = 0 to 0.75.
    /// </summary>
    static BoxCollider Trigger(Vector3 size, float x = 0, float z = 0) =>
        new() { IsTrigger = true, Size = size, Center = new(x, size.Y / 2, z) };

    /// <summary>
    /// Width and depth are used as radii, without halving.
    /// </summary>
    static BlobShadow Shadow(float width, float depth) => new() { Radius = new(width, depth), Opacity = 0.3f };
}
