/// <summary>What the two balances share.</summary>
static class Balance
{
    /// <summary>A stored balance that is not a number, or an endless one, reads as 0; so does one below 0, which the game never stores.</summary>
    public static float Read(string key)
    {
        var stored = Preferences.Current.GetFloat(key);
        return float.IsFinite(stored) ? Math.Max(stored, 0) : 0;
    }

    /// <summary>Moves a counter from wherever it stands when the delay is over to the balance.</summary>
    public static Tween Animate(Component owner, Func<float> read, Action<float> write, float to, float duration, float delay, Action onStep)
    {
        float? from = null;
        return owner.TweenValue(0, 1, duration, t => write(float.Lerp(from ??= read(), to, t)))
            .SetDelay(delay)
            .OnUpdate(onStep);
    }
}
