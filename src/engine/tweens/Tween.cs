namespace Kelmora.Engine;

/// <summary>
/// A change spread over time, playing from the moment it is made. It reads its starting value when its delay is over,
/// plays on while its target is hidden, and stops silently when the target is destroyed.
/// </summary>
public abstract class Tween(SceneObject target, float duration)
{
    Func<float, float> ease = Ease.OutQuad;
    Action? onUpdate;
    Action? onComplete;
    Tween? previous;
    float elapsed;
    bool hasBegun;
    bool hasCompleted;

    public bool IsActive { get; private set; } = true;

    internal SceneObject Target => target;

    /// <summary>Plays tweens one after another, and answers the last. Killing any of them kills them all.</summary>
    public static Tween Sequence(params ReadOnlySpan<Tween> tweens)
    {
        for (var i = 1; i < tweens.Length; i++) tweens[i].previous = tweens[i - 1];
        return tweens[^1];
    }

    public Tween SetEase(Func<float, float> curve)
    {
        ease = curve;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        onUpdate += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Stops where it stands, without completing.</summary>
    public void Kill()
    {
        IsActive = false;
        previous?.Kill();
    }

    protected abstract void Begin();

    protected abstract void Apply(float progress);

    internal void Advance(float delta)
    {
        if (!target.IsAlive || previous is { IsActive: false, hasCompleted: false }) Kill();
        if (!IsActive || previous is { IsActive: true }) return;

        // A tween in a sequence starts with what the one before it left of the frame.
        elapsed += previous?.Overrun ?? delta;
        previous = null;
        if (elapsed < 0) return;

        if (!hasBegun) Begin();
        hasBegun = true;
        hasCompleted = elapsed >= duration;
        IsActive = !hasCompleted;
        Apply(hasCompleted ? 1 : ease(elapsed / duration));
        onUpdate?.Invoke();
        if (hasCompleted) onComplete?.Invoke();
    }

    float Overrun => elapsed - duration;
}
