/*
 * Blends from the value found at the beginning to a fixed end.
 */
namespace Kelmora.Engine;

sealed class ValueTween<T>(SceneObject target, Func<T> read, Action<T> write, T end, float duration, Func<T, T, float, T> lerp)
    : Tween(target, duration)
{
    T start = default!;

    protected override void Begin() => start = read();

    /// <summary>
    /// Writes the exact end at 1, free of rounding.
    /// </summary>
    protected override void Apply(float progress) => write(progress == 1 ? end : lerp(start, end, progress));
}
