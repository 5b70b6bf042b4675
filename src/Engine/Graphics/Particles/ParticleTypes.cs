namespace Engine;

/// <summary>The picture on each particle. A streak is stretched along the way it flies.</summary>
public enum ParticleSprite { Glow, Disc, Star, Square, Ring, Streak }

/// <summary>What becomes of an effect's object once its last particle has gone.</summary>
public enum ParticleEnding { Keep, Deactivate, Destroy }

/// <summary>The limits of a value that is drawn anew for each particle.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) limits) => new(limits.Min, limits.Max);

    public float Draw() => Chance.Cosmetic.Range(Min, Max);
}

/// <summary>One particle as it is drawn: in world space, facing the camera, turned by an angle in degrees.</summary>
public readonly record struct ParticleQuad(Vector3 Position, Vector3 Velocity, float Size, float Angle, Color Color);
