/// <summary>What the two balances share.</summary>
static class Balance
{
    /// <summary>
    /// A stored balance below 0, which the game never stores, reads as 0. One that is no number comes from the backup's
    /// copy, or failing that reads as 0 as well.
    /// </summary>
    public static float Read(string key) => Math.Max(Preferences.Current.GetFloat(key), 0);

    /// <summary>Moves a counter from wherever it stands when the delay is over to the balance.</summary>
    public static Tween Animate(Component owner, Func<float> read, Action<float> write, float to, float duration, float delay, Action onStep)
    {
        float? from = null;
        return owner.TweenValue(0, 1, duration, t => write(float.Lerp(from ??= read(), to, t)))
            .SetDelay(delay)
            .OnUpdate(onStep);
    }
}
