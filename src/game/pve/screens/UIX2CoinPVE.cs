/*
 * Connects the x2-money window to the purchase flow in BattleOffer, which checks the price, runs
 * the ad and resumes the battle. This class supplies the window, the buttons and the tracking
 * name, and its Take switches the doubling on.
 */
namespace Merge;

/// <summary>Sells x2 money: every coin and diamond picked up for the rest of the battle counts twice.</summary>
public sealed class UIX2CoinPVE : BattleOffer
{
    public required PVEUIManager UIManager { get; init; }
    public required Button x2CoinBtn { get; init; }
    public required Button x2CoinAds { get; init; }
    public required Button x2CoinDiamond { get; init; }
    public required Button closeBtn { get; init; }
    public required Popup popup { get; init; }

    protected override Popup Window => popup;
    /// <summary>
    /// Grant disables it after a purchase, and PVEUIManager.SetControls keeps it off while
    /// IsX2Money holds, so a revive does not put the offer back on sale.
    /// </summary>
    protected override Button HudButton => x2CoinBtn;
    protected override PVEUIManager Hub => UIManager;
    protected override string Placement => "x2MoneyPVE";

    public void OnClickButtonX2DiamondAds() => BuyWithAd();

    public void OnClickBtnX2Diamond() => BuyWithDiamonds();

    public void OnClickCloseBtn() => Close();

    protected override void Take(PlayerItemController items) => items.TakeX2MoneyItem();

    protected override void OnCreate()
    {
        x2CoinAds.Clicked += OnClickButtonX2DiamondAds;
        x2CoinDiamond.Clicked += OnClickBtnX2Diamond;
        closeBtn.Clicked += OnClickCloseBtn;
    }
}
