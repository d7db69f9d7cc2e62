namespace Kelmora.Engine;

/// <summary>One kind of particle and how it is thrown. Lengths are world units, or canvas units on a widget.</summary>
public sealed record ParticleStyle(Sprite Sprite)
{
    public Blend Blend { get; init; } = Blend.Alpha;

    /// <summary>Lies flat, like a ripple, instead of facing the camera.</summary>
    public bool LiesOnGround { get; init; }

    /// <summary>Moves with the emitter after its birth. On a widget it always does.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>Thrown at once by each play.</summary>
    public int Burst { get; init; }

    /// <summary>Born each second while the emitter plays.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.5f, 0.5f);

    /// <summary>The middle of the birthplace, from the emitter.</summary>
    public Vector3 Origin { get; init; }

    /// <summary>The radii of the birthplace.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The velocity that all share.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The greatest speed along each axis of a throw in a random direction.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed decays, per second.</summary>
    public float Drag { get; init; }

    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>The size at death as a multiple of the size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The greatest spin either way, in degrees a second. Spinning particles are born at any angle.</summary>
    public float Spin { get; init; }

    /// <summary>Each particle is born with one of these, and fades out over the second half of its life.</summary>
    public Color[] Colors { get; init; } = [Color.White];
}
