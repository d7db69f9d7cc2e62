namespace Paxtrel;

/// <summary>The reward beyond the last tier, earned again and again with XP. One of its set is drawn at each claim.</summary>
public sealed class AfterPassReward : Component
{
    public required IReadOnlyList<Currency> rewardCurrencies { get; init; }

    /// <summary>Covers the claim while no reward is ready.</summary>
    public required SceneObject lockedButton { get; init; }

    public void UnlockAfterPassReward() => lockedButton.SetActive(false);

    public void LockedAfterPassReward() => lockedButton.SetActive(true);

    /// <summary>Where a flourish on claiming would go.</summary>
    public void ClaimAfterPassRewardEffects() { }
}
