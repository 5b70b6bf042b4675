/*
 * Hands this object's collider and two callbacks to AlternatingFire.Burn and runs the endless
 * routine it returns. Each callback plays one side's door animation together with its flames, and
 * the routine picks the side.
 */
namespace Mirelo.Game;

/// <summary>Two hatches that open in turn and breathe fire.</summary>
public sealed class FireDoors : Component
{
    public Animation leftDoorAnimation = null!;
    public Animation rightDoorAnimation = null!;
    public ParticleSystem leftDoorParticles = null!;
    public ParticleSystem rightDoorParticles = null!;
    public float doorSwitchInterval;
    public BoxCollider doorCollider = null!;

    protected override void OnStart()
    {
        // Replaces whatever the field held, so the collider has to sit on this same object.
        doorCollider = Owner.Get<BoxCollider>();
        Run(AlternatingFire.Burn(doorCollider, doorSwitchInterval, LeftDoorAnimation, RightDoorAnimation));
    }

    void LeftDoorAnimation()
    {
        leftDoorAnimation.Play();
        leftDoorParticles.Play();
    }

    void RightDoorAnimation()
    {
        rightDoorAnimation.Play();
        rightDoorParticles.Play();
    }
}
