/*
 * Builds the pause popup and returns it with its two buttons, which get no action here; HudView
 * hands all three to UIBattle, as settingPopup, resumeBtn and exitBtn.
 */
using static Kelmora.Content.Theme;

namespace Kelmora.Content;

/// <summary>The pause menu: go on, or go home with nothing.</summary>
sealed record PauseMenu(Popup Popup, Button Resume, Button Exit)
{
    public static PauseMenu Build()
    {
        var resume = Face("Resume", "Resume", Palette.Go, Sprites.Check, 520);
        var exit = Face("ExitBattle", "Home", Palette.Danger, Sprites.Home, 520);
        var popup = Theme.Popup("PauseMenu", "Paused", 760, 760,
            Paragraph("Leave now and this stage pays nothing.", 36, 560).Placed(0, 150),
            resume.Placed(0, -10),
            exit.Placed(0, -190));
        return new(popup, resume.AsButton(), exit.AsButton());
    }
}
