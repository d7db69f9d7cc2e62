namespace Kelmora.Engine;

/// <summary>What a routine yields. Every wait but <see cref="EndOfFrame"/> lasts at least until the next frame.</summary>
public readonly record struct Wait
{
    public static Wait Frame => default;
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal float Duration { get; private init; }
    internal bool IsEndOfFrame { get; private init; }
    internal Routine? Awaited { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait For(Routine routine) => new() { Awaited = routine };
}
