namespace Merge;

/// <summary>The auto-tap offer's one free go of 90 s, pointed out by a hand until it is used.</summary>
public sealed class AutoTabTutControllUI : Component
{
    public required AnimatedButton freeBtn { get; init; }

    /// <summary>The home button that opens the auto-tap offer.</summary>
    public required AnimatedButton autoTabBtn { get; init; }

    /// <summary>The offer's usual choices, which the free go replaces.</summary>
    public required SceneObject defaultGroup { get; init; }

    public required SceneObject handTutForAutoTabBtn { get; init; }
    public required SceneObject handTutClickFreeBtn { get; init; }
    public required UIManager uiManager { get; init; }
    public required Popup popup { get; init; }

    public void OnClickFreeAutoTabBtn()
    {
        var income = uiManager.inComeontroller;
        income.EnableAutoTabTut();
        UserData.SetAutoTab(false);
        handTutClickFreeBtn.SetActive(false);
        handTutForAutoTabBtn.SetActive(false);
        autoTabBtn.Interactable = false;
        popup._Close();
    }

    protected override void OnCreate() => freeBtn.onClick.AddListener(OnClickFreeAutoTabBtn);

    protected override void OnEnable()
    {
        var isFree = UserData.CanFreeAutoTab();
        freeBtn.Object.SetActive(isFree);
        handTutClickFreeBtn.SetActive(isFree);
        defaultGroup.SetActive(!isFree);
        handTutForAutoTabBtn.SetActive(false);
    }
}
