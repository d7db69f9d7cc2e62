using static Kelmora.Content.Motion;

namespace Kelmora.Content;

/// <summary>How every monster stands and runs. A rig has only some of these bones, and the tracks of the others are skipped.</summary>
static class Gaits
{
    public static readonly AnimationState Idle = new("Idle", 1.4f,
    [
        new("Body", t => new Pose { Scale = Stretch(0.04f * Wave(t)) }),
        new("Hover", t => new Pose { Offset = new(0, 0.09f * Wave(t), 0) }),
        new("Head", t => Tilt(3 * Wave(t, 1, 0.15f), 5 * Wave(t))),
        new("Jaw", t => Tilt(5 * Wave(t, 2))),
        .. Both("Arm", (t, side) => Tilt(0, 0, side * 5 * Wave(t, 1, 0.2f))),
        .. Trimmings(3),
    ])
    { Loops = true };

    public static readonly AnimationState Run = new("Run", 0.5f,
    [
        new("Body", t => new Pose
        {
            Offset = new(0, 0.14f * Hop(t, 2), 0),
            Angles = new(4, 0, 5 * Wave(t)),
            Scale = Stretch(0.12f * Hop(t, 2) - 0.06f),
        }),
        new("Hover", t => new Pose { Offset = new(0, 0.1f * Wave(t), 0), Angles = new(8, 0, 0) }),
        new("Head", t => Tilt(5 * Wave(t, 2, 0.2f) - 4)),
        new("Jaw", t => Tilt(10 * Wave(t, 2))),
        .. Both("Arm", (t, side) => Tilt(side * -22 * Wave(t))),
        .. Steps(1),
        .. Trimmings(2),
    ])
    { Loops = true };

    public static Pose Tilt(float x, float y = 0, float z = 0) => new() { Angles = new(x, y, z) };

    /// <summary>A track for each of a pair of bones; the side is 1 on the right and -1 on the left.</summary>
    public static Track[] Both(string bone, Func<float, int, Pose> sample) =>
        [new(bone + "R", t => sample(t, 1)), new(bone + "L", t => sample(t, -1))];

    public static Track[] Steps(int strides) =>
    [
        .. Both("Leg", (t, side) => Step(t, side, strides) with { Angles = new(side * 28 * Wave(t, strides), 0, 0) }),
        .. Both("Trot", (t, side) => Step(t, side, strides)),
    ];

    /// <summary>What keeps moving whatever the monster does: wings, tail and spark.</summary>
    public static Track[] Trimmings(int beats) =>
    [
        .. Both("Wing", (t, side) => Tilt(0, 0, side * 28 * Wave(t, beats))),
        new("Tail", t => Tilt(0, 14 * Wave(t))),
        new("Spark", t => new Pose { Angles = new(0, 25 * Wave(t, beats), 0), Scale = new(1 + 0.3f * Wave(t, 3 * beats)) }),
    ];

    static Pose Step(float t, int side, int strides) =>
        new() { Offset = new(0, 0.16f * MathF.Max(0, side * Wave(t, strides, 0.25f)), -0.16f * side * Wave(t, strides)) };
}
