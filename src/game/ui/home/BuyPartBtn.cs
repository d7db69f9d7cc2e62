namespace Merge;

/// <summary>The look of the buy-part button.</summary>
public sealed class BuyPartBtn : Component
{
    public const int AffordableLook = 0, OtherLook = 1;

    /// <summary>The ad badge.</summary>
    public required SceneObject Reward { get; init; }

    public required Image BG { get; init; }

    /// <summary>The affordable look, then the others.</summary>
    public required Sprite[] BGStautus { get; init; }

    /// <summary>Its attention animation, on while a part is affordable.</summary>
    public required Animator buyPartAnim { get; init; }

    public void UpdateStatus(StatusType status)
    {
        if (status == StatusType.Lock) return;
        Reward.SetActive(status == StatusType.NotEnoughMoney);
        BG.Sprite = BGStautus[status == StatusType.CanUpgrade ? AffordableLook : OtherLook];
        buyPartAnim.Enabled = status == StatusType.CanUpgrade;
        if (!buyPartAnim.Enabled) buyPartAnim.ClearPose();
    }
}
