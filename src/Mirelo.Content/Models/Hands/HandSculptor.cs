namespace Mirelo.Content;

/// <summary>The parts that hand skins are put together from, in one pose.</summary>
sealed class HandSculptor(MeshBuilder model, HandPose pose)
{
    /// <summary>Where the cuff begins, measured along the arm from the wrist.</summary>
    public const float CuffStart = 0.17f;

    public MeshBuilder Model => model;

    public HandPose Pose => pose;

    public void Flesh(Color color, float fingerRadius = 0.044f)
    {
        Palm(color);
        foreach (var finger in pose.Fingers)
            model.Tube(finger, [fingerRadius * 1.1f, fingerRadius], color, sides: 8).TippedWith(color.Lighter(0.15f), from: 0.5f);
        model.Tube(pose.Thumb, [fingerRadius * 1.75f, fingerRadius * 1.3f, fingerRadius * 1.15f], color, sides: 10);
    }

    public void Palm(Color color)
    {
        model.Ellipsoid(new(0.195f, 0.17f, 0.07f), color, sides: 14).At(pose.Palm);
        OnArm(() => model.Capsule(Vector3.Zero, Vector3.Up * CuffStart, 0.115f, color, endRadius: 0.095f, sides: 12));
    }

    /// <summary>Digits of separate bones with a ball in each joint.</summary>
    public void Jointed(Color bone, Color joint, float radius, float jointRadius)
    {
        foreach (var digit in pose.Digits)
        {
            for (var i = 1; i < digit.Length; i++)
            {
                model.Capsule(digit[i - 1], digit[i], radius, bone, sides: 6);
                model.Sphere(jointRadius, joint, sides: 8).At(digit[i]);
            }
        }
    }

    /// <summary>Makes something at each fingertip, with its y axis pointing on out of the finger.</summary>
    public void OnTips(Func<Solid> make)
    {
        foreach (var digit in pose.Digits)
            make().Pointing(digit[^1] - digit[^2]).At(digit[^1]);
    }

    public void Ring(Vector3[] digit, float radius, Color band, Color stone)
    {
        model.Torus(radius, 0.016f, band, sides: 10).Pointing(digit[3] - digit[1]).At(digit[2]);
        model.Sphere(0.036f, stone, sides: 5).Faceted().At(digit[2] + Vector3.Back * (radius + 0.012f));
    }

    /// <summary>Places what is made along the y axis on the arm. Its -z side is the one in view.</summary>
    public void OnArm(Action make)
    {
        var along = pose.ArmDirection.Normalized;
        var inView = Vector3.Cross(Vector3.Right, along);
        model.Group(make).Turned(Quaternion.Facing(-inView, up: along)).At(pose.Wrist);
    }

    public void Sleeve(Color color, float radius = 0.125f) => OnArm(() => model.Lathe(
        [new(0, CuffStart), new(radius, CuffStart), new(radius * (1 + pose.ArmLength / 6), pose.ArmLength),
            new(0, pose.ArmLength)],
        color, sides: 14));

    public void Cuff(Color color, float radius = 0.145f, float length = 0.11f) =>
        OnArm(() => model.Cylinder(radius, length, color, bevel: 0.035f, sides: 14).At(0, CuffStart + length / 3, 0));

    /// <summary>Repeats something along the part of the sleeve that can be seen; it is told the sleeve's growth there.</summary>
    public void AlongSleeve(float spacing, Func<float, Solid> make) => OnArm(() =>
    {
        for (var at = CuffStart + 0.14f; at < Math.Min(pose.ArmLength, 1.1f); at += spacing)
            make(1 + at / 6).At(0, at, 0);
    });
}
