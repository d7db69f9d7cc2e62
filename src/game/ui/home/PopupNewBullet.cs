namespace Merge;

/// <summary>Announces a new kind of bullet when a better head brings one.</summary>
public sealed class PopupNewBullet : Component
{
    /// <summary>Heads under this level shoot the first kind.</summary>
    const int FirstAnnouncedHead = 3;

    const int FirstKind = 1;

    int currentLevelBulletUI;

    public required AnimatedButton continueBtn { get; init; }
    public required AnimatedButton battleBtn { get; init; }
    public required Popup popup { get; init; }

    /// <summary>Entry k - 1 shows bullet kind k.</summary>
    public required SceneObject[] bulletObject { get; init; }

    public required PopupBattle uiBattle { get; init; }
    public required AnimatedButton exitBtn { get; init; }

    public void ShowPopupNewBullet(int headLevel)
    {
        if (headLevel < FirstAnnouncedHead) return;
        var kind = ReadSOData.Registered.PickBulletTypeWithHeadLevel(headLevel);
        if (kind == FirstKind || currentLevelBulletUI >= kind) return;

        Object.SetActive(true);
        for (var i = 0; i < bulletObject.Length; i++) bulletObject[i].SetActive(i == kind - 1);
        currentLevelBulletUI = kind;
    }

    public void OnClickBattleBtn()
    {
        uiBattle.Object.SetActive(true);
        popup._Close();
    }

    protected override void OnCreate()
    {
        continueBtn.onClick.AddListener(popup._Close);
        exitBtn.onClick.AddListener(popup._Close);
        battleBtn.onClick.AddListener(OnClickBattleBtn);
    }

    /// <summary>
    /// The kind of the equipped head, taken as the scene starts, while the popup is still hidden. A head of level 0
    /// has no bullet of its own and shoots the first kind.
    /// </summary>
    public void TakeStartingKind()
    {
        var head = UserData.GetHeadLevel();
        currentLevelBulletUI = head < 1 ? FirstKind : ReadSOData.Registered.PickBulletTypeWithHeadLevel(head);
    }
}
