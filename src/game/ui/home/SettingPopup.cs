namespace Merge;

/// <summary>The settings window. Its switches are <see cref="ButtonToggle"/>s; these handlers only answer the press.</summary>
public sealed class SettingPopup : Component
{
    public required AnimatedButton sfxBtn { get; init; }
    public required AnimatedButton musicBtn { get; init; }
    public required AnimatedButton vibrateBtn { get; init; }

    public void OnClickSFXBtn() { }

    public void OnClickMusicBtn() { }

    public void OnClickVibrateBtn() { }

    protected override void OnCreate()
    {
        sfxBtn.onClick.AddListener(OnClickSFXBtn);
        musicBtn.onClick.AddListener(OnClickMusicBtn);
        vibrateBtn.onClick.AddListener(OnClickVibrateBtn);
    }
}
