/*
 * Runs the home screen's controls. Buying a part goes to Board and raising the income to
 * InComeontroller, and the PurchaseResult that comes back decides between refreshing the buttons
 * and showing a rewarded ad that pays instead. The buttons' looks are worked out from price, coin
 * balance and tutorial state at the time of the call, so the two status methods have to run again
 * after any of these changes. OnCreate wires the listeners, which need inComeontroller set before
 * the first income purchase. OnLateUpdate keeps the head and body labels on the fighter.
 */
using Orvane.Ads;
using Orvane.Tracking;

namespace Merge;

/// <summary>The home screen's buttons and the flows behind them: buying parts, raising the income, boosters and battle.</summary>
public sealed class UIGameplay : Component
{
    const float IncomeCountSeconds = 0.2f;
    const float IncomeTintSeconds = 0.5f;
    const float IncomePunchScale = 1.15f, IncomePunchSeconds = 0.25f;
    const float RingSeconds = 0.2f;
    const float DirectBattleCoins = 500;

    /// <summary>From the first stage after this one the discount offer shows.</summary>
    const int DiscountStage = 5;

    Tween? incomeTween;
    /// <summary>
    /// The number the income label shows at this moment, also halfway through a count; the next
    /// count starts from it.
    /// </summary>
    float prevIncomeValue;

    /// <summary>Closes the cycle with the income controller, which shows its rate here.</summary>
    public InComeontroller inComeontroller { get; set; } = null!;

    public required Board board { get; init; }
    public required Enviroment enviroment { get; init; }

    /// <summary>The fighter, whose head and body the stat labels follow.</summary>
    public required Player player { get; init; }

    public required AnimatedButton buyPartButton { get; init; }
    public required AnimatedButton inComeButton { get; init; }
    public required Label buyPartTxt { get; init; }
    public required AnimatedButton battleBtn { get; init; }
    public required Label incometxt { get; init; }
    public required Label incomeCriceTxt { get; init; }
    public required SceneObject popupBattle { get; init; }

    /// <summary>The badge of diamonds waiting in the shop.</summary>
    public required SceneObject warningIcon { get; init; }

    /// <summary>Starts a battle at once.</summary>
    public required AnimatedButton pvpBtn { get; init; }

    public AnimatedButton? pveBtn { get; init; }
    public required AnimatedButton InComeX2Btn { get; init; }
    public required AnimatedButton AutoTabBtn { get; init; }
    public required AnimatedButton shopBtn { get; init; }
    public required AnimatedButton switchMap { get; init; }
    public required DiscountBtn discountBtn { get; init; }
    public required SceneObject autoTabPopup { get; init; }
    public required SceneObject inComeX2Popup { get; init; }

    /// <summary>Head, body and legs.</summary>
    public required PlayerInfoUI[] playerInfo { get; init; }

    public required InComeBtn incomeBtn { get; init; }
    public required BuyPartBtn buyPartBtn { get; init; }
    public required Sell sellUI { get; init; }
    public required Image progessInCome { get; init; }
    public required Image progessAutoTab { get; init; }

    /// <summary>Hidden through the first steps of the tutorial.</summary>
    public required SceneObject[] objectDisableWhenTut { get; init; }

    /// <summary>The stat labels' root.</summary>
    public required SceneObject infoPlayer { get; init; }

    public required AnimatedButton settingBtn { get; init; }

    /// <summary>
    /// The main camera, taken in OnCreate and looked up again by FetchPlayerInfoPosition for as
    /// long as it is null.
    /// </summary>
    Camera? cam;


    public void UpdateBuyPartBtnStatus()
    {
        var price = ReadSOData.Registered.GetPartPrice();
        var money = "$" + ToolUtils.ConvertMoneyToString(price);
        // A balance equal to the price is enough.
        if (price <= CoinManager.Registered.TotalCoin)
        {
            buyPartTxt.Text = price == 0 ? "FREE" : money;
            buyPartBtn.UpdateStatus(StatusType.CanUpgrade);
        }
        else
        {
            buyPartTxt.Text = money;
            // OnClickButtonBuyParts tests the same EndTut before it shows an ad. Keep the two in
            // step, or the button promises an ad that the press does not bring.
            buyPartBtn.UpdateStatus(UserData.EndTut() ? StatusType.NotEnoughMoney : StatusType.CantUpgrade);
        }
    }

    public void UpdateInComeBtnStatus()
    {
        var data = ReadSOData.Registered;
        var price = data.GetNextInComePrice();
        incomeCriceTxt.Text = "$" + ToolUtils.ConvertMoneyToString(price);
        // The arms are tried from the top, so the lock wins over money: with a price of 50 and 80
        // coins the button still shows Lock while CanUpgradeIncome is false.
        incomeBtn.UpdateStatus(true switch
        {
            _ when !data.CanUpgradeIncome() => StatusType.Lock,
            _ when price <= CoinManager.Registered.TotalCoin => StatusType.CanUpgrade,
            _ when UserData.EndTut() => StatusType.NotEnoughMoney,
            _ => StatusType.CantUpgrade,
        });
    }

    /// <summary>
    /// Counts the label from the number on show to the new one. If a count from 100 to 200 is cut
    /// off at 150 by a call with 300, it goes on from 150 without a jump.
    /// </summary>
    public void UpdateInComeUI(float value)
    {
        // The old count must stop first, or both would write the label and prevIncomeValue in
        // turn.
        if (incomeTween is { IsActive: true }) incomeTween.Kill();
        incomeTween = incometxt.TweenValue(prevIncomeValue, value, IncomeCountSeconds, number =>
        {
            incometxt.Text = "$" + ToolUtils.ConvertMoneyToString(number);
            prevIncomeValue = number;
        }).SetEase(Ease.Linear);
    }

    public void UpdateInComeColor(Color color, float scale)
    {
        incometxt.TweenColor(color, IncomeTintSeconds);
        // OutBack goes a little past the target scale before it settles.
        incometxt.TweenScale(scale, IncomeTintSeconds).SetEase(Ease.OutBack);
    }

    /// <summary>
    /// Moves the ring of the income booster to the given share. Exactly 0 means that the booster
    /// has run out and its button may be pressed again; other values leave the button as it is.
    /// </summary>
    public void OnUpdateBtnInComeStatus(float fillamount)
    {
        progessInCome.TweenFill(fillamount, RingSeconds);
        if (fillamount == 0) InComeX2Btn.Interactable = true;
    }

    /// <summary>
    /// The same rule as for the income booster, for the auto-tap ring and its button.
    /// </summary>
    public void OnUpdateBtnAutoTabStatus(float fillamount)
    {
        progessAutoTab.TweenFill(fillamount, RingSeconds);
        if (fillamount == 0) AutoTabBtn.Interactable = true;
    }

    public void FetchPlayerInfoUI(ItemType type, int level)
    {
        // The order of playerInfo is fixed: head, body, then legs, which also take any other type.
        // FetchPlayerInfoPosition relies on the same first two places.
        var panel = playerInfo[type switch { ItemType.Head => 0, ItemType.Body => 1, _ => 2 }];
        panel.SetInfo(type, level);
        panel.PlayAnimLevelUp();
    }

    /// <summary>The head and body labels follow their points on the character; the legs' label keeps its place.</summary>
    public void FetchPlayerInfoPosition(SceneObject headPoint, SceneObject bodyPoint)
    {
        // Without a main camera the labels stay where they are until a later frame finds one.
        if ((cam ??= Camera.Main) is not { } camera) return;
        playerInfo[0].Object.Position = new Vector3(camera.WorldToScreen(headPoint.Position).XY(), 0);
        playerInfo[1].Object.Position = new Vector3(camera.WorldToScreen(bodyPoint.Position).XY(), 0);
    }

    /// <summary>
    /// The status goes straight to SetActive: true shows the controls and false hides them.
    /// </summary>
    public void DisableButtonWhenTut(bool status)
    {
        foreach (var control in objectDisableWhenTut) control.SetActive(status);
    }

    /// <summary>
    /// The scene starts loading in the background, and the matching screen is given that load
    /// together with the callback.
    /// </summary>
    public static void LoadBattleScene() => MatchingScreen.Registered.EnableScreen(Scenes.LoadInBackground(SceneIndex.Battle), OnCompleteLoadingScreen);

    public static void LoadPVPScene() => MatchingScreen.Registered.EnableScreen(Scenes.LoadInBackground(SceneIndex.Arena), OnCompleteLoadingScreen);

    public static void OnCompleteLoadingScreen() => Log.Info("Loading Complete");

    public void OnClickBtnAddCoin() => CoinManager.Registered.AddCoin(DirectBattleCoins);

    /// <summary>
    /// Tries coins first. A result without a case here, such as NotEnoughCoins during the tutorial,
    /// does nothing.
    /// </summary>
    public void OnClickButtonBuyParts()
    {
        switch (board.BuyPart(PurchasePayment.Coins))
        {
            case PurchaseResult.Bought:
                TrackingManager.TrackEvent("player_buy_part");
                AfterPurchase();
                break;
            case PurchaseResult.NotEnoughCoins when UserData.EndTut():
                AdManager.Registered.ShowRewardedVideo(() =>
                {
                    // The video can outlast this screen, so the callback checks IsAlive before it
                    // touches the board. The purchase can still fail at this point, and the
                    // refresh follows only when a part was bought.
                    if (IsAlive && board.BuyPart(PurchasePayment.RewardedAd) == PurchaseResult.Bought) AfterPurchase();
                }, "ad_RA_Shown_BuyPart");
                TrackingManager.TrackEvent("ad_RA_Request_BuyPart");
                TrackingManager.TrackEvent("player_buy_part");
                break;
        }
    }

    public void OnClickButtonBuyInCome()
    {
        switch (inComeontroller.BuyUpgrade(PurchasePayment.Coins))
        {
            case PurchaseResult.Bought:
                // Up to 1.15 and back to 1, a quarter of a second each way.
                Tween.Sequence(incometxt.TweenScale(IncomePunchScale, IncomePunchSeconds), incometxt.TweenScale(1, IncomePunchSeconds));
                TrackingManager.TrackEvent("player_upgrade_income");
                break;
            case PurchaseResult.NotEnoughCoins when UserData.EndTut():
                AdManager.Registered.ShowRewardedVideo(() =>
                {
                    if (!IsAlive) return;
                    inComeontroller.BuyUpgrade(PurchasePayment.RewardedAd);
                    // The reward may arrive after the refresh at the end of the method, so the
                    // callback does its own.
                    RefreshIncome();
                }, "ad_RA_Shown_BuyInCome");
                TrackingManager.TrackEvent("ad_RA_Request_BuyInCome");
                TrackingManager.TrackEvent("player_upgrade_income");
                break;
        }
        // Reached whatever the result was, unlike in OnClickButtonBuyParts, where only a purchase
        // refreshes.
        RefreshIncome();
        AudioManager.Registered.PlayOneHit(AudioManager.SoundFX.item_purchase);
        AudioManager.Registered.Vibrate(AudioManager.VibrateType.Medium);
    }

    protected override void OnCreate()
    {
        settingBtn.onClick.AddListener(LightVibration);
        buyPartButton.onClick.AddListener(OnClickButtonBuyParts);
        inComeButton.onClick.AddListener(OnClickButtonBuyInCome);
        battleBtn.onClick.AddListener(() => Open(popupBattle));
        // This button loads the Battle scene; the Arena is reached through LoadPVPScene, from
        // PopupBattle.
        pvpBtn.onClick.AddListener(LoadBattleScene);
        pveBtn?.onClick.AddListener(() => { });
        InComeX2Btn.onClick.AddListener(() => Open(inComeX2Popup));
        AutoTabBtn.onClick.AddListener(() => Open(autoTabPopup));
        shopBtn.onClick.AddListener(LightVibration);
        switchMap.onClick.AddListener(() => enviroment.SwitchMap());

        var offline = OfflineEarning.Registered;
        // One ready offer is enough for the badge. The times left are not needed here, and the
        // badge is set just this once in this class.
        warningIcon.SetActive(offline.CanTakeFreeDiamond(out _) || offline.CanTakeFreeDiamondReward(out _));
        cam = Camera.Main;
    }

    /// <summary>
    /// Level 5 still hides the offer and level 6 shows it.
    /// </summary>
    protected override void OnStart() => discountBtn.Object.SetActive(UserData.GetPVPLevel() > DiscountStage);

    /// <summary>The labels keep to the fighter also while the camera backs away from long legs.</summary>
    protected override void OnLateUpdate() =>
        FetchPlayerInfoPosition(player.headUIFollowPoint, player.bodyUIFollowPoint);

    static void LightVibration() => AudioManager.Registered.Vibrate(AudioManager.VibrateType.Light);

    static void Open(SceneObject popup)
    {
        popup.SetActive(true);
        LightVibration();
    }

    /// <summary>
    /// Both buttons are redone, since a part changes more than its own price: coins spent may put
    /// the income upgrade out of reach, and the part may be the one that unlocks it.
    /// </summary>
    void AfterPurchase()
    {
        UpdateInComeBtnStatus();
        UpdateBuyPartBtnStatus();
        AudioManager.Registered.Vibrate(AudioManager.VibrateType.Medium);
    }

    /// <summary>
    /// The income and part buttons draw on the same coins, so an upgrade can change the look of
    /// either.
    /// </summary>
    void RefreshIncome()
    {
        UpdateInComeUI(inComeontroller.TotalIncome);
        UpdateBuyPartBtnStatus();
        UpdateInComeBtnStatus();
    }
}
