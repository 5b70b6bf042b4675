namespace Mirelo.Content;

/// <summary>How every hand moves, whatever its skin.</summary>
public static class HandMotions
{
    const float JumpHeight = 0.75f;
    const float SwitchReach = 1.7f;

    // Long enough in the air to clear the spikes behind a ramp at running speed.
    static readonly Clip Jump = new Clip(PlayerController.JumpClip).Position("",
        (0, Raised(0)), (0.26f, Raised(JumpHeight)), (0.66f, Raised(JumpHeight)), (0.98f, Raised(-0.05f)), (1.1f, Raised(0)));

    static readonly Clip SwitchLeft = Switch(PlayerController.SwitchLeftClip, -SwitchReach);
    static readonly Clip SwitchRight = Switch(PlayerController.SwitchRightClip, SwitchReach);

    static readonly Clip Flick = new Clip("Hand Flick").Rotation("",
        (0, Vector3.Zero), (0.1f, new(-16, 0, 10)), (0.28f, new(6, 0, -4)), (0.45f, Vector3.Zero));

    /// <summary>For the object that holds both the model and the card.</summary>
    public static Animation Clips() => new(Jump, SwitchLeft, SwitchRight);

    /// <summary>For the model.</summary>
    public static Animator Animator() => new Animator().OnTrigger(PlayerController.UpgradeTrigger, Flick);

    static Vector3 Raised(float height, float x = 0) => new(x, RunLayout.HandHeight + height, 0);

    // The hand leaves the view on one side and comes back from the other.
    static Clip Switch(string name, float x) =>
        new Clip(name).Position("", (0, Raised(0)), (0.18f, Raised(0, x)), (0.18f, Raised(0, -x)), (0.42f, Raised(0)));
}
