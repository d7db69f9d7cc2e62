/*
 * Advances the run's tweens in the order they were added, and drops those that have ended.
 */
namespace Kelmora.Engine;

sealed class TweenScheduler
{
    readonly List<Tween> tweens = [];

    public Tween Play(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    public void Kill(SceneObject target)
    {
        foreach (var tween in tweens)
            if (tween.Target == target) tween.Kill();
    }

    public void Advance(float delta)
    {
        // The count is fixed first, so a tween added by a callback waits for the next call.
        for (int i = 0, count = tweens.Count; i < count; i++)
            Guard.Run((tween: tweens[i], delta), static step => step.tween.Advance(step.delta));
        tweens.RemoveAll(static tween => !tween.IsActive);
    }
}
