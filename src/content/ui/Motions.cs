namespace Kelmora.Content;

/// <summary>Small endless movements for the object that the animator is put on.</summary>
public static class Motions
{
    /// <summary>Up and down by a distance.</summary>
    public static Animator Bob(float distance, float seconds = 1.8f) =>
        Loop(seconds, t => new Pose { Offset = new(0, distance * MathF.Sin(t * MathF.Tau), 0) });

    /// <summary>Larger and smaller by a share of the size.</summary>
    public static Animator Pulse(float share = 0.06f, float seconds = 0.9f) =>
        Loop(seconds, t => new Pose { Scale = new(1 + share * MathF.Sin(t * MathF.Tau)) });

    /// <summary>Clockwise on the screen, one turn in so many seconds.</summary>
    public static Animator Spin(float seconds) => Loop(seconds, t => new Pose { Angles = new(0, 0, -360 * t) });

    /// <summary>Springs up from nothing each time the object is shown.</summary>
    public static Animator PopIn(float seconds = 0.25f) =>
        new(new([new("PopIn", seconds, new Track(Track.Self, t => new Pose { Scale = new(Ease.OutBack(t)) }))]));

    public static Animator Loop(float seconds, Func<float, Pose> pose) =>
        new(new([new("Loop", seconds, new Track(Track.Self, pose)) { Loops = true }]));
}
