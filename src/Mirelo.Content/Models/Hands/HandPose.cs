namespace Mirelo.Content;

/// <summary>
/// Where the parts of a right hand lie, seen from its palm at -z. Each digit is a line of joints from its root to its tip.
/// </summary>
sealed record HandPose(Vector3 Palm, Vector3[][] Fingers, Vector3[] Thumb, Vector3 Wrist, Vector3 ArmDirection, float ArmLength)
{
    /// <summary>About the middle of the card: the fingers curl round its left edge, where the camera can see them.</summary>
    public static HandPose Grip { get; } = new(
        Palm: new(-0.02f, -0.34f, 0.08f),
        Fingers: [.. Enumerable.Range(0, 4).Select(CurledFinger)],
        Thumb: [new(0.16f, -0.42f, -0.01f), new(0.28f, -0.33f, -0.03f), new(0.285f, -0.22f, -0.055f),
            new(0.225f, -0.13f, -0.06f)],
        Wrist: new(0.09f, -0.43f, 0.02f),
        ArmDirection: new(0.17f, -0.33f, -0.95f),
        ArmLength: 1.7f);

    /// <summary>A wave, for showing a skin off.</summary>
    public static HandPose Open { get; } = new(
        Palm: new(0, -0.02f, 0),
        Fingers: [Spread(0.125f, 80, 0.27f), Spread(0.04f, 91, 0.31f), Spread(-0.045f, 101, 0.29f), Spread(-0.13f, 114, 0.23f)],
        Thumb: [new(0.08f, -0.1f, -0.03f), new(0.2f, -0.06f, -0.04f), new(0.27f, 0.01f, -0.04f), new(0.33f, 0.07f, -0.04f)],
        Wrist: new(0, -0.13f, 0),
        ArmDirection: Vector3.Down,
        ArmLength: 0.42f);

    public IEnumerable<Vector3[]> Digits => Fingers.Append(Thumb);

    static Vector3[] CurledFinger(int index)
    {
        var y = -0.03f - 0.092f * index;
        return [new(-0.03f, y - 0.1f + 0.03f * index, 0.085f), new(-0.275f, y, 0.055f), new(-0.29f, y, -0.035f),
            new(-0.21f, y, -0.06f)];
    }

    static Vector3[] Spread(float x, float degrees, float length) =>
        [.. Enumerable.Range(0, 4)
            .Select(joint => (new Vector2(x, 0.05f) + Outline.Direction(degrees) * length * joint / 3).WithZ(0))];
}
