namespace Kelmora.Services.Sdk;

/// <summary>
/// A full-screen ad for the game's own features. A rewarded card counts down and pays at the end; any card can be
/// closed at any time, a rewarded one then without its reward.
/// </summary>
public sealed class HouseAdCard : Component
{
    public required Label countdown { get; init; }
    public required Button close { get; init; }

    /// <summary>Shown once the reward is earned; it closes the card too.</summary>
    public Button? claim { get; init; }

    /// <summary>0 for a card that pays nothing.</summary>
    public int rewardSeconds { get; init; }

    public bool IsRewardEarned { get; private set; }

    internal event Action? Shown;
    internal event Action? Rewarded;
    internal event Action? Closed;

    protected override void OnCreate()
    {
        close.Clicked += Close;
        if (claim is null) return;
        claim.Clicked += Close;
        claim.Object.SetActive(false);
    }

    protected override void OnStart()
    {
        Shown?.Invoke();
        if (rewardSeconds > 0) StartRoutine(CountDown());
        else countdown.Text = "Ad";
    }

    IEnumerator<Wait> CountDown()
    {
        for (var left = rewardSeconds; left > 0; left--)
        {
            countdown.Text = $"Reward in {left}";
            yield return Wait.Seconds(1);
        }

        IsRewardEarned = true;
        countdown.Text = "Reward earned!";
        claim?.Object.SetActive(true);
        Rewarded?.Invoke();
    }

    void Close()
    {
        if (!IsAlive || !Object.IsActive) return;
        Object.SetActive(false);
        Object.Destroy();
        Closed?.Invoke();
    }
}
