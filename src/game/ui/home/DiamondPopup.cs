/*
 * Shows the diamond balance, set at start from DiamonManager and afterwards by UpdateDiamondUI,
 * which UIManager subscribes to the manager's updates.
 */
namespace Merge;

/// <summary>The diamond counter, whose button opens the shop.</summary>
public sealed class DiamondPopup : Component
{
    public required Label diamondtxt { get; init; }
    public required SceneObject shopPopup { get; init; }
    public required AnimatedButton diamondBtn { get; init; }

    public void UpdateDiamondUI(float value) => diamondtxt.Text = ToolUtils.ConvertMoneyToString(value);

    public void OnClickDiamondBtn()
    {
        // A press while the shop is already showing ends here, without a second vibration.
        if (shopPopup.IsActive) return;
        shopPopup.SetActive(true);
        AudioManager.Registered.Vibrate(AudioManager.VibrateType.Light);
    }

    protected override void OnCreate() => diamondBtn.onClick.AddListener(OnClickDiamondBtn);

    protected override void OnStart() => UpdateDiamondUI(DiamonManager.Registered.TotalDiamond);
}
