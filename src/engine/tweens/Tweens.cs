/*
 * Starts tweens on an object or component. Each method pairs a way to read a value with a way to
 * write it, and Play wraps both in a ValueTween and hands it to the current run's scheduler. The
 * start is read only when the tween begins, so in a sequence it is where the one before left off;
 * TweenValue and TweenTurn fix theirs at the call. A tween belongs to the object, not the
 * component, so KillTweens on one component also stops those of its siblings.
 */
namespace Kelmora.Engine;

/// <summary>The things that can be tweened. Durations are in seconds; of two tweens of one value, the newer has the last word.</summary>
public static class Tweens
{
    public static void KillTweens(this ScenePart target) => Runtime.Current.Tweens.Kill(target.Object);

    public static Tween TweenValue(this ScenePart target, float from, float to, float duration, Action<float> write) =>
        Play(target, () => from, write, to, duration, float.Lerp);

    /// <summary>
    /// Each write converts the world position through the parent's current matrix, so a moving
    /// parent does not shift the path.
    /// </summary>
    public static Tween TweenPosition(this ScenePart target, Vector3 to, float duration) =>
        Play(target, () => target.Object.Position, value => target.Object.Position = value, to, duration, Vector3.Lerp);

    public static Tween TweenLocalPosition(this ScenePart target, Vector3 to, float duration) =>
        Play(target, () => target.Object.LocalPosition, value => target.Object.LocalPosition = value, to, duration, Vector3.Lerp);

    public static Tween TweenScale(this ScenePart target, float to, float duration) =>
        Play(target, () => target.Object.LocalScale, value => target.Object.LocalScale = value, new(to), duration, Vector3.Lerp);

    /// <summary>Turns by the given degrees about the object's own axes, through as many whole turns as they hold.</summary>
    public static Tween TweenTurn(this ScenePart target, Vector3 degrees, float duration)
    {
        var start = target.Object.LocalRotation;
        // Scales the angles instead of blending two rotations: 720 degrees at t = 0.5 is one full
        // turn, where a blend would see equal ends and not move.
        return target.TweenValue(0, 1, duration, t => target.Object.LocalRotation = start * Rotations.Euler(degrees * t));
    }

    /// <summary>
    /// Y is read afresh at each write, so other changes to it survive.
    /// </summary>
    public static Tween TweenAnchoredX(this Widget target, float to, float duration) => Play(
        target, () => target.AnchoredPosition.X, x => target.AnchoredPosition = new(x, target.AnchoredPosition.Y), to, duration, float.Lerp);

    public static Tween TweenColor(this Graphic target, Color to, float duration) =>
        Play(target, () => target.Color, value => target.Color = value, to, duration, Color.Lerp);

    public static Tween TweenAlpha(this Graphic target, float to, float duration) =>
        Play(target, () => target.Alpha, value => target.Alpha = value, to, duration, float.Lerp);

    public static Tween TweenAlpha(this CanvasGroup target, float to, float duration) =>
        Play(target, () => target.Alpha, value => target.Alpha = value, to, duration, float.Lerp);

    public static Tween TweenFill(this Image target, float to, float duration) =>
        Play(target, () => target.FillAmount, value => target.FillAmount = value, to, duration, float.Lerp);

    static Tween Play<T>(ScenePart target, Func<T> read, Action<T> write, T to, float duration, Func<T, T, float, T> lerp) =>
        Runtime.Current.Tweens.Play(new ValueTween<T>(target.Object, read, write, to, duration, lerp));
}
