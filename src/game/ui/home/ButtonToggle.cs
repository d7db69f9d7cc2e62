/*
 * Flips one setting at each click and shows its state as a sprite. The state lives in
 * AudioManager, not here, so Show reads it back both at creation and after a click.
 */
namespace Merge;

/// <summary>A switch of the settings: music, sound effects or vibration.</summary>
public sealed class ButtonToggle : Component
{
    /// <summary>
    /// Positions in btnStatus, so its sprites must keep this order.
    /// </summary>
    public const int OffLook = 0, OnLook = 1;

    public required ButtonType type { get; init; }
    public required Button btn { get; init; }
    public required Image bg { get; init; }

    /// <summary>Off, then on.</summary>
    public required Sprite[] btnStatus { get; init; }

    public void OnClickButton()
    {
        var audio = AudioManager.Registered;
        switch (type)
        {
            case ButtonType.MUSIC:
                audio.IsSettingMusicOn = !audio.IsSettingMusicOn;
                // Music also needs this call with the new value, so the flag has to be flipped
                // first.
                audio.ChangePlayMusic(audio.IsSettingMusicOn);
                break;
            case ButtonType.SOUND:
                audio.IsSettingSfxOn = !audio.IsSettingSfxOn;
                break;
            case ButtonType.VIBRATE:
                audio.IsSettingVibrateOn = !audio.IsSettingVibrateOn;
                break;
        }
        Show();
        // Comes after the flip, so on the vibration switch this call meets the new setting.
        audio.Vibrate(AudioManager.VibrateType.Light);
    }

    protected override void OnCreate()
    {
        btn.Clicked += OnClickButton;
        Show();
    }

    void Show()
    {
        var audio = AudioManager.Registered;
        var isOn = type switch
        {
            ButtonType.MUSIC => audio.IsSettingMusicOn,
            ButtonType.SOUND => audio.IsSettingSfxOn,
            ButtonType.VIBRATE => audio.IsSettingVibrateOn,
            _ => false,
        };
        // A type outside the three known ones shows the off look.
        bg.Sprite = btnStatus[isOn ? OnLook : OffLook];
    }
}
