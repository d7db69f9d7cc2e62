namespace Merge;

/// <summary>
/// The directory of the home screen, through which the board, the tutorial and the character reach its controls.
/// It also keeps the counters up to date, turns a tap on the fighter into income and scrolls the road.
/// </summary>
public sealed class UIManager : Component
{
    const int StepsPerTap = 5;

    /// <summary>
    /// Where on a button the pointing hand's fingertip rests, as shares of the button from its bottom left: on its face,
    /// right of its caption and low enough that the hand's bob never lifts the tip onto the board above, whose locked
    /// cells a newcomer would otherwise take for what to tap.
    /// </summary>
    static readonly Vector2 Touch = new(0.9f, 0.5f);

    public required EffectGetCoinUI effectGetCoinOfflineEarning { get; init; }
    public required TutorialController tutorialController { get; init; }

    /// <summary>Points at the auto-tap button while the free go is unused.</summary>
    public required SceneObject handTutForAuToTabBtn { get; init; }

    public required PopupNewBullet popupNewBullet { get; init; }

    /// <summary>Plays the coins of a sale.</summary>
    public required EffectGetCoinUI effectGetCoin { get; init; }

    public required HandTutStatic handTutStatic { get; init; }
    public required DiamondPopup diamondPopup { get; init; }

    /// <summary>The call to tap the fighter.</summary>
    public required SceneObject hilightPlayer { get; init; }

    public required PopupBattle popupBattle { get; init; }
    public required UIGameplay uIGameplay { get; init; }
    public required TutorialObject tutObj { get; init; }
    public required CoinPopup coinPopup { get; init; }
    public required Material roadMat { get; init; }
    public required HandTut handTut { get; init; }

    /// <summary>The fighter, which takes taps for income.</summary>
    public required Button tabCount { get; init; }

    /// <summary>Takes the taps on the fighter.</summary>
    public required InComeontroller inComeontroller { get; init; }

    public void OnClickBtnTabCount()
    {
        tutorialController.TabCount--;
        for (var i = 0; i < StepsPerTap; i++) inComeontroller.AddTabCount();
    }

    public void PlayerEffectGetCoinOfflineEarning(SceneObject startPos, float coin)
    {
        effectGetCoinOfflineEarning.PlayerEffectWithStartPos(startPos);
        CoinManager.Registered.AddCoin(coin);
    }

    public void HilightBuyPartBtn() => Spotlight(uIGameplay.buyPartButton);

    public void EndHilightBuyPartBtn() => Release(uIGameplay.buyPartButton);

    public void HilightBuyIncComeBtn() => Spotlight(uIGameplay.inComeButton);

    public void EndHilightBuyInComeBtn() => Release(uIGameplay.inComeButton);

    public void HilightBattleBtn()
    {
        uIGameplay.battleBtn.Object.SetActive(true);
        tutObj.HilightObject(uIGameplay.battleBtn.Object);
    }

    public void EndHilightBattleBtn() => tutObj.ReturnToPrevParent(uIGameplay.battleBtn.Object);

    public void HilightBattlePopup() => tutObj.HilightObject(popupBattle.battleBtn.Object);

    public void EndHilightBattlePopup() => tutObj.ReturnToPrevParent(popupBattle.battleBtn.Object);

    public void SetActiveButtonBuyPartVsInCome(bool status)
    {
        uIGameplay.buyPartButton.Object.SetActive(status);
        uIGameplay.inComeButton.Object.SetActive(status);
    }

    /// <summary>The hand on the buy button, without the dimming; once shown it stays until hidden.</summary>
    public void PointAtBuyPartBtn()
    {
        if (!handTutStatic.handContainer.IsActiveSelf) handTutStatic.ShowHand(OnFaceOf(uIGameplay.buyPartButton));
    }

    protected override void OnCreate()
    {
        tabCount.Clicked += OnClickBtnTabCount;
        popupNewBullet.TakeStartingKind();
    }

    protected override void OnEnable()
    {
        CoinManager.Registered.OnTotalCoinUIUpdate += coinPopup.UpdateCoinUI;
        DiamonManager.Registered.OnTotalDiamondUIUpdate += diamondPopup.UpdateDiamondUI;
        OfflineEarning.Registered.OnTakeCoin += PlayerEffectGetCoinOfflineEarning;
        handTutForAuToTabBtn.SetActive(UserData.EndTut() && UserData.CanFreeAutoTab());
    }

    protected override void OnDisable()
    {
        // A manager that is gone has nothing to undo.
        if (CoinManager.TryGet(out var coins)) coins.OnTotalCoinUIUpdate -= coinPopup.UpdateCoinUI;
        if (DiamonManager.TryGet(out var diamonds)) diamonds.OnTotalDiamondUIUpdate -= diamondPopup.UpdateDiamondUI;
        if (OfflineEarning.TryGet(out var offline)) offline.OnTakeCoin -= PlayerEffectGetCoinOfflineEarning;
    }

    /// <summary>The road's texture goes by one length a second.</summary>
    protected override void OnUpdate() => roadMat.TextureOffset = new Vector2(roadMat.TextureOffset.X, (roadMat.TextureOffset.Y + Time.Delta) % 1);

    void Spotlight(AnimatedButton button)
    {
        button.Object.SetActive(true);
        tutObj.HilightObject(button.Object);
        handTutStatic.ShowHand(OnFaceOf(button));
    }

    void Release(AnimatedButton button)
    {
        tutObj.ReturnToPrevParent(button.Object);
        handTutStatic.HideTut();
    }

    static Vector3 OnFaceOf(AnimatedButton button) => new(button.Widget.ScreenRect.At(Touch), 0);
}
