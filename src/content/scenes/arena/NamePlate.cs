using Merge;
using static Kelmora.Content.Theme;

namespace Kelmora.Content;

/// <summary>The name and bars that hang over a fighter's head.</summary>
static class NamePlate
{
    const float BarWidth = 170, BarHeight = 30;

    public static PlayerPVPUI Build(Color health, Color shield)
    {
        var name = Text("", 34, 300).Named("Name").Placed(0, 38);
        var healthBar = TrailingBar(health, BarWidth, BarHeight).Named("HealthBar");
        var shieldBar = TrailingBar(shield, BarWidth, BarHeight).Named("ShieldBar").Hidden();
        var marks = Box("Marks", BarWidth, BarHeight);
        var holder = Box("Plate", 300, 120, name, healthBar, shieldBar, marks);
        var canvas = new WorldCanvas("NamePlate").With(holder);
        return canvas.Add(new PlayerPVPUI
        {
            SheildBar = shieldBar.Object,
            HealthBar = healthBar.Object,
            hpBar = new Template(() => Picture(null, 4, BarHeight - 8, Palette.Ink).Object),
            uiFollowPoint = canvas,
            uiContainer = canvas,
            hpBarContainer = marks,
            hpProgressBar = healthBar,
            sheildProgessBar = shieldBar,
            playerName = name,
        });
    }
}
