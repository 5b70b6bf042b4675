/*
 * Runs a damped spring whose target is 1 while the control is pressed and 0 otherwise, and blends
 * the face's scale by it.
 */
namespace Mirelo.Content;

/// <summary>Flattens a button's face while it is held, and lets it spring back.</summary>
public sealed class Squash(SceneObject face) : Component
{
    const float Stiffness = 900;
    const float Damping = 26;
    const float LongestStep = 1 / 50f;
    const float AtRest = 0.001f;

    static readonly Vector3 Flattened = new(0.97f, 0.88f, 1);

    Control control = null!;
    float amount;
    float speed;

    protected override void OnCreate() => control = Owner.Get<Control>();

    protected override void OnDisable() => Settle();

    protected override void OnFrame()
    {
        // Speed counts too, since a swinging face passes through amount 0 while still moving.
        if (!control.IsPressed && MathF.Abs(amount) + MathF.Abs(speed) < AtRest)
        {
            Settle();
            return;
        }

        // A long frame would otherwise make this stiff spring's step overshoot and diverge.
        var seconds = MathF.Min(Clock.UnscaledDelta, LongestStep);
        speed += (((control.IsPressed ? 1 : 0) - amount) * Stiffness - speed * Damping) * seconds;
        amount += speed * seconds;
        face.LocalScale = Vector3.Lerp(Vector3.One, Flattened, amount);
    }

    void Settle() => (amount, speed, face.LocalScale) = (0, 0, Vector3.One);
}
