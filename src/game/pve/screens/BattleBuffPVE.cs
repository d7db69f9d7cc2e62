/*
 * Wires the booster window to the purchase flow inherited from BattleOffer. A click enters
 * BuyWithAd or BuyWithDiamonds, and a purchase that goes through comes back to Take for the
 * power-up itself. The base then disables the HUD button, lifts the offer's pause and closes the
 * window.
 */
namespace Merge;

/// <summary>Sells the booster: double damage, faster legs and a long shield.</summary>
public sealed class BattleBuffPVE : BattleOffer
{
    public required PVEUIManager UIManager { get; init; }
    public required Button boosterBtn { get; init; }
    public required Button battleBuffBtnAds { get; init; }
    public required Button battleBuffBtnDiamond { get; init; }
    public required Button closeBtn { get; init; }
    public required Popup popup { get; init; }

    protected override Popup Window => popup;
    protected override Button HudButton => boosterBtn;
    protected override PVEUIManager Hub => UIManager;
    /// <summary>
    /// Completes the tracking names: ad_RA_Request_BoosterPVE for the click, ad_RA_Shown_BoosterPVE
    /// handed to the ad call.
    /// </summary>
    protected override string Placement => "BoosterPVE";

    public void OnClickButtonPVEADS() => BuyWithAd();

    public void OnClickBtnBuffWithDiamond() => BuyWithDiamonds();

    public void OnClickCloseBtn() => Close();

    protected override void Take(PlayerItemController items) => items.TakeBoosterItem();

    protected override void OnCreate()
    {
        battleBuffBtnAds.Clicked += OnClickButtonPVEADS;
        battleBuffBtnDiamond.Clicked += OnClickBtnBuffWithDiamond;
        closeBtn.Clicked += OnClickCloseBtn;
    }
}
