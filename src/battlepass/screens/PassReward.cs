namespace Paxtrel;

/// <summary>The reward of one tier on one track: locked, claimable, or claimed.</summary>
public sealed class PassReward : Component
{
    /// <summary>The reward's picture and amount, hidden for a tier that has nothing to show.</summary>
    public required SceneObject rewardHolder { get; init; }

    /// <summary>What a claim pays.</summary>
    public required IReadOnlyList<Currency> passTierRewards { get; init; }

    /// <summary>Shown in the popup at the claim.</summary>
    public Sprite? Icon { get; init; }

    /// <summary>For the eye only: the payment is <see cref="passTierRewards"/>.</summary>
    public int itemAmount { get; init; }

    public required Label textAmount { get; init; }
    public required SceneObject claimButton { get; init; }
    public SceneObject? LockedBackground { get; init; }
    public SceneObject? lockIcon { get; init; }
    public required SceneObject claimedIcon { get; init; }
    public bool skipReward { get; init; }

    /// <summary>Mirrors the pass's record; whether a claim pays is the pass's to decide.</summary>
    public bool claimed { get; private set; }

    /// <summary>Part of the store keys of its claimed flag, so unique within a track.</summary>
    public string Name => Object.Name;

    public void Unlocked()
    {
        claimButton.SetActive(!claimed);
        LockedBackground?.SetActive(false);
        lockIcon?.SetActive(false);
        claimedIcon.SetActive(claimed);
    }

    public void Locked()
    {
        claimed = false;
        claimButton.SetActive(false);
        lockIcon?.SetActive(true);
        LockedBackground?.SetActive(true);
        claimedIcon.SetActive(false);
    }

    public void Claimed()
    {
        claimed = true;
        claimButton.SetActive(false);
        claimedIcon.SetActive(true);
    }

    protected override void OnCreate()
    {
        textAmount.Text = itemAmount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        rewardHolder.SetActive(!skipReward);
    }
}
