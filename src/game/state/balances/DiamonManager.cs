namespace Merge;

/// <summary>The diamond balance: stored on every change, with a counter that catches up with it.</summary>
public sealed class DiamonManager : Singleton<DiamonManager>
{
    public const string TOTAL_DIAMOND_KEY = "TOTAL_DIAMOND_KEY";

    const float CounterDelay = 1.7f; // seconds

    float totalDiamond;
    float totalDiamondUI;
    Tween? diamondTween;

    /// <summary>Seconds the counter takes to catch up.</summary>
    public float animateDiamondTime { get; init; } = 0.5f;

    /// <summary>The counter's value, at every step of its animation.</summary>
    public event Action<float>? OnTotalDiamondUIUpdate;

    public event Action<float>? OnTotalDiamondChanged;

    /// <summary>Setting it neither stores nor animates.</summary>
    public float TotalDiamond
    {
        get => totalDiamond;
        set
        {
            totalDiamond = value;
            OnTotalDiamondChanged?.Invoke(value);
        }
    }

    /// <summary>What the counter shows now.</summary>
    public float TotalDiamondUI => totalDiamondUI;

    /// <param name="needDelay">Hold the counter until a flight of diamonds has landed on it.</param>
    public void AddDiamond(float amount, bool needDelay = false)
    {
        totalDiamond += amount;
        Save();
        UpdateTotalDiamondUI(needDelay);
        // A gain stands without an audio manager; it is only not heard.
        AudioManager.Instance?.CountCoin();
    }

    /// <summary>Refuses, changing nothing, a spend above the balance.</summary>
    public bool SubtractDiamond(float amount)
    {
        if (amount > totalDiamond) return false;

        totalDiamond -= amount;
        Save();
        UpdateTotalDiamondUI(false);
        return true;
    }

    public void Load() => totalDiamond = totalDiamondUI = Balance.Read(TOTAL_DIAMOND_KEY);

    public void Save() => Preferences.Current.SetFloat(TOTAL_DIAMOND_KEY, totalDiamond);

    protected override void Initial() => Load();

    void UpdateTotalDiamondUI(bool needDelay)
    {
        diamondTween?.Kill();
        diamondTween = Balance.Animate(this, () => totalDiamondUI, value => totalDiamondUI = value, totalDiamond, animateDiamondTime,
            needDelay ? CounterDelay : 0, () => OnTotalDiamondUIUpdate?.Invoke(totalDiamondUI));
    }
}
