/// <summary>The coin balance: stored on every change, with a counter that catches up with it.</summary>
public sealed class CoinManager : Singleton<CoinManager>
{
    public const string TOTAL_COIN_KEY = "TOTAL_COIN_KEY";

    const float CounterDelay = 1.7f; // seconds

    float totalCoin;
    float totalCoinUI;
    Tween? coinTween;

    /// <summary>Seconds the counter takes to catch up.</summary>
    public float animateCoinTime { get; init; } = 0.5f;

    /// <summary>The counter's value, at every step of its animation.</summary>
    public event Action<float>? OnTotalCoinUIUpdate;

    public event Action<float>? OnTotalCoinChanged;

    /// <summary>After every change of the balance.</summary>
    public event Action? UpdateCellStatus;

    /// <summary>Setting it neither stores nor animates.</summary>
    public float TotalCoin
    {
        get => totalCoin;
        set
        {
            totalCoin = value;
            OnTotalCoinChanged?.Invoke(value);
        }
    }

    /// <summary>What the counter shows now.</summary>
    public float TotalCoinUI => totalCoinUI;

    /// <param name="needDelay">Hold the counter until a flight of coins has landed on it.</param>
    public void AddCoin(float amount, bool needDelay = false, bool needSound = true)
    {
        totalCoin += amount;
        Save();
        UpdateTotalCoinUI(needDelay);
        UpdateCellStatus?.Invoke();
        // A gain stands without an audio manager; it is only not heard.
        if (needSound) AudioManager.Instance?.CountCoin();
    }

    /// <summary>Refuses, changing nothing, a spend above the balance.</summary>
    public bool SubtractCoin(float amount)
    {
        if (amount > totalCoin) return false;

        totalCoin -= amount;
        Save();
        UpdateTotalCoinUI(false);
        UpdateCellStatus?.Invoke();
        return true;
    }

    public void Load() => totalCoin = totalCoinUI = Balance.Read(TOTAL_COIN_KEY);

    public void Save() => Preferences.Current.SetFloat(TOTAL_COIN_KEY, totalCoin);

    protected override void Initial() => Load();

    void UpdateTotalCoinUI(bool needDelay)
    {
        coinTween?.Kill();
        coinTween = Balance.Animate(this, () => totalCoinUI, value => totalCoinUI = value, totalCoin, animateCoinTime,
            needDelay ? CounterDelay : 0, () => OnTotalCoinUIUpdate?.Invoke(totalCoinUI));
    }
}
