/*
 * Checks forces, triggers, landings and ray casts by running small scenes in a headless host.
 * Listener components write down the callbacks they get and the tests compare those lists, while
 * Glider and Probe make the moving bodies and small triggers. Dispose also fails a test whose host
 * logged an error.
 */
namespace Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose()
    {
        // Copied before the host goes and asserted after, so that a failure still disposes the
        // host.
        var errors = host.Errors.ToList();
        host.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void A_force_acts_for_one_step_and_drag_brings_the_body_to_rest()
    {
        var body = new Rigidbody { Mass = 2, Drag = 25, UseGravity = false };
        Scenes.Add(new SceneObject("Puck", body).Rotated(0, 90, 0));

        // With steps of 0.02 seconds, 1000 / 2 · 0.02 = 10 units a second. The body's forward is
        // world +X, and the halving speeds add up to 10 · 0.02 · 2 = 0.4.
        body.AddRelativeForce(Vector3.Forward * 1000);
        host.Run(1);

        // 10 units a second for the first step, then half as much with each step.
        Assert.Equal(0.4f, body.Owner.Position.X, 3);
        Assert.Equal(0, body.Owner.Position.Z, 3);
    }

    [Fact]
    public void A_collider_on_a_body_enters_stays_in_and_leaves_a_trigger()
    {
        var (zone, carrier) = (new Listener(), new Listener());
        Scenes.Add(new SceneObject("Zone", zone, new BoxCollider { IsTrigger = true }).At(0, 0, 2));
        Scenes.Add(new SceneObject("Scenery", new BoxCollider()).At(0, 0, 2));
        Scenes.Add(new SceneObject("Carrier", carrier, Glider(speed: 2), new SceneObject("Load", Probe())));

        host.Run(2);

        // Stay repeats during the overlap, hence Distinct; that would hide a second enter, hence
        // the Single below. Zone hears the name of the child that holds the collider, while
        // Carrier hears through its body. The overlapping Scenery box is not reported.
        Assert.Equal(["enter Load", "stay Load", "exit Load"], zone.Heard.Distinct());
        Assert.Single(zone.Heard, "enter Load");
        Assert.Contains("enter Zone", carrier.Heard);
    }

    [Theory]
    [InlineData(1, true, 2, 1)]
    [InlineData(1, true, 90, 1)]
    [InlineData(0, true, 2, 0)]
    [InlineData(1, false, 2, 0)]
    public void A_thin_trigger_is_met_at_any_speed_unless_it_is_hidden(float scale, bool enabled, float speed, int entries)
    {
        var pane = new Listener();
        // At 90 units a second a step covers 1.8, so the dart goes from 1.8 to 3.6 and jumps the
        // thin pane at 2.7 between steps.
        var trigger = new BoxCollider { IsTrigger = true, Size = new(1, 1, 0.05f), Enabled = enabled };
        Scenes.Add(new SceneObject("Pane", pane, trigger).At(0, 0, 2.7f).Scaled(scale));
        Scenes.Add(new SceneObject("Dart", Glider(speed), Probe()));

        host.Run(2);

        Assert.Equal(entries, pane.Heard.Count(heard => heard == "enter Dart"));
    }

    [Fact]
    public void A_trigger_that_moves_onto_a_resting_body_is_entered()
    {
        var fire = new Listener();
        var trigger = new BoxCollider { IsTrigger = true, Center = Vector3.Left * 2 };
        Scenes.Add(new SceneObject("Fire", fire, trigger));
        Scenes.Add(new SceneObject("Idler", new Rigidbody { IsKinematic = true }, Probe()));
        host.Run(0.1f);
        Assert.Empty(fire.Heard);

        // Moves the trigger's box without the body moving, so the overlap has to be found from the
        // trigger's side.
        trigger.Center = Vector3.Zero;
        host.Run(0.1f);

        Assert.Equal("enter Idler", fire.Heard[0]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-40)]
    public void A_thrown_body_lands_on_a_solid_without_sinking_in(float fallSpeed)
    {
        var floor = new Listener();
        var body = new Rigidbody { IsKinematic = true, Constraints = Freeze.PositionX | Freeze.Rotation };
        var capsule = new CapsuleCollider { Radius = 0.2f, Center = new(0, 0.5f, 0) };
        // Freezes the body at the moment of contact, so its final Y shows how deep it had sunk.
        floor.Struck = () => body.IsKinematic = true;
        Scenes.Add(new SceneObject("Floor", floor, new BoxCollider { Size = new(4, 0.5f, 100), Center = new(0, -0.25f, 0) }));
        Scenes.Add(new SceneObject("Doll", body, capsule).At(0, 3));
        host.Run(0.5f);
        Assert.Equal(3, body.Owner.Position.Y);

        body.IsKinematic = false;
        // At −40 a step covers 0.8, more than the floor's thickness of 0.5. The frozen X axis
        // cancels the sideways 5.
        body.AddForce(new Vector3(5, fallSpeed, 30), ForceMode.VelocityChange);
        host.Run(2);

        Assert.Equal(["hit Doll"], floor.Heard);
        Assert.Equal(0, body.Owner.Position.X);
        Assert.InRange(body.Owner.Position.Y, -0.05f, 0.05f);
    }

    [Fact]
    public void A_ray_finds_the_nearest_collider_of_its_layers_within_reach()
    {
        var cards = Layer.Named("Cards");
        // Far is added first, and Other is nearer but off the layer, so neither order nor distance
        // alone gives Near. Its front face is at 4 − 0.5 = 3.5, beyond a reach of 3, and being a
        // trigger does not hide it.
        Scenes.Add(new SceneObject("Far", new BoxCollider()).At(0, 0, 6).OnLayer(cards));
        Scenes.Add(new SceneObject("Near", new BoxCollider { IsTrigger = true }).At(0, 0, 4).OnLayer(cards));
        Scenes.Add(new SceneObject("Other", new BoxCollider()).At(0, 0, 2));
        var ray = new Ray(Vector3.Zero, Vector3.Forward);

        Assert.True(Physics.Raycast(ray, out var hit, 10, cards));
        Assert.Equal("Near", hit.Collider.Owner.Name);
        Assert.Equal(3.5f, hit.Distance, 2);
        Assert.False(Physics.Raycast(ray, out _, 3, cards));
    }

    static Rigidbody Glider(float speed) => new() { UseGravity = false, Velocity = Vector3.Forward * speed };

    /// <summary>
    /// Inside this class the name means this small trigger box, not the Probe component.
    /// </summary>
    static BoxCollider Probe() => new() { IsTrigger = true, Size = new(0.2f) };

    sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public Action? Struck { get; set; }

        protected override void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.Owner.Name}");

        protected override void OnTriggerStay(Collider other) => Heard.Add($"stay {other.Owner.Name}");

        protected override void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Owner.Name}");

        protected override void OnCollisionEnter(Collider other)
        {
            Heard.Add($"hit {other.Owner.Name}");
            Struck?.Invoke();
        }
    }
}
