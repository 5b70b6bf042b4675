namespace Mirelo.Game;

/// <summary>The remotely tested fire obstacle: the flames come straight from the ground, with no doors.</summary>
public sealed class FireGroundDoorsVariant : Component
{
    public SceneObject _leftDoorLeftPart = null!;
    public SceneObject _leftDoorRightPart = null!;
    public SceneObject _rightDoorLeftPart = null!;
    public SceneObject _rightDoorRightPart = null!;
    public ParticleSystem _leftParticles = null!;
    public ParticleSystem _rightParticles = null!;
    public float _doorSwitchInterval;
    public BoxCollider _collider = null!;

    protected override void OnCreate()
    {
        Enabled = GameManager.instance.obstacle_variation_fire_enabled;
        if (!Enabled)
            return;

        Owner.Get<FireDoors>().Enabled = false;
        _collider = Owner.Get<BoxCollider>();
        _leftDoorLeftPart.SetActive(false);
        _leftDoorRightPart.SetActive(false);
        _rightDoorLeftPart.SetActive(false);
        _rightDoorRightPart.SetActive(false);
    }

    // Not at creation: the flames below this object are not ready to play by then.
    protected override void OnStart() =>
        Run(AlternatingFire.Burn(_collider, _doorSwitchInterval, _leftParticles.Play, _rightParticles.Play));
}
