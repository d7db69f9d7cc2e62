using System.Globalization;

namespace Merge;

/// <summary>One random part on offer for a few diamonds, or for nothing, replaced every 30 s.</summary>
public sealed class DiscountBtn : Component
{
    const float OfferSeconds = 30;

    /// <summary>
    /// Seconds an offer must have been on screen before a click takes it: longer than the gap between the two presses of
    /// a double click, whose second click would otherwise pay for the offer drawn at the first.
    /// </summary>
    const float GlanceSeconds = 0.4f;

    static readonly DiscountPrice[] Kinds = [DiscountPrice.Diamond10, DiscountPrice.Diamond25, DiscountPrice.Reward];
    static readonly int[] Prices = [10, 25, 0];

    /// <summary>Index of <see cref="buyTypeObj"/> by kind: the free offer's look, then the diamond offers'.</summary>
    static readonly int[] Looks = [1, 1, 0];

    DiscountPrice discountPrice;
    ItemDataSO item = null!;
    float cooldown;
    float randomTime;
    double shownAt;

    public required AnimatedButton discountBtn { get; init; }
    public required Image partIcon { get; init; }
    public required Label levelPart { get; init; }
    public required Image progess { get; init; }

    /// <summary>The free offer's look, then the diamond offers'.</summary>
    public required SceneObject[] buyTypeObj { get; init; }

    public required Label price { get; init; }

    /// <summary>Draws the offers and takes the part bought.</summary>
    public required Board board { get; init; }

    public DiscountPrice CurrentPrice => discountPrice;

    public ItemDataSO Offered => item;

    public void Init()
    {
        randomTime = OfferSeconds;
        RandomItem();
    }

    public void RandomItem()
    {
        item = board.RandomItem();
        var kind = Rng.Range(0, Kinds.Length);
        discountPrice = Kinds[kind];
        FetchUI(Prices[kind], Looks[kind]);
        shownAt = Time.Now;
    }

    public void FetchUI(int cost, int look)
    {
        partIcon.Sprite = item.icon;
        levelPart.Text = item.level.ToString(CultureInfo.InvariantCulture);
        price.Text = cost.ToString(CultureInfo.InvariantCulture);
        for (var i = 0; i < buyTypeObj.Length; i++) buyTypeObj[i].SetActive(i == look);
    }

    public void OnClickDiscountBtn()
    {
        if (Time.Now - shownAt < GlanceSeconds) return;
        if (!board.CanCreateItem())
        {
            ToastUIScript.Registered.ShowToast("Full Slot");
            return;
        }

        if (discountPrice == DiscountPrice.Reward) Log.Info("Show Reward");
        else if (!DiamonManager.Registered.SubtractDiamond(Prices[Array.IndexOf(Kinds, discountPrice)]))
        {
            ToastUIScript.Registered.ShowToast("Not Enough Money");
            AudioManager.Registered.Vibrate(AudioManager.VibrateType.Light);
            return;
        }

        board.CreateItemWithData(item);
        cooldown = 0;
        RandomItem();
        AudioManager.Registered.Vibrate(AudioManager.VibrateType.Light);
    }

    protected override void OnCreate() => discountBtn.onClick.AddListener(OnClickDiscountBtn);

    protected override void OnUpdate()
    {
        if (randomTime <= 0) return;
        if (cooldown < randomTime)
        {
            cooldown += Time.Delta;
            progess.FillAmount = 1 - cooldown / randomTime;
        }
        if (cooldown < randomTime) return;
        cooldown = 0;
        RandomItem();
    }
}
