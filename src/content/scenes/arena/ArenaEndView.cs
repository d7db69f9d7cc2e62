/*
 * Builds the screen that lists the fighters once the match is over. Build makes one row per place,
 * stacks the rows under a header, sizes the window to their number and hands rows, title, header
 * and home button to UIEndPVP. The canvas starts hidden and its names and numbers start empty, so
 * other code must fill and show it. ArenaScene sets the component's uiManager after the build.
 */
using Merge;
using static Kelmora.Content.Theme;

namespace Kelmora.Content;

/// <summary>The final standings, over a dimmed arena, with the way home beneath.</summary>
static class ArenaEndView
{
    const float Width = 980, RowWidth = 880, RowHeight = 104;
    /// <summary>
    /// Centres of the columns, measured from the middle of a row, except NameLeft, which is the
    /// names' left edge. The number columns stand 120 apart, the width of a number's label, so the
    /// last one ends at 430, just inside the row's half width of 440.
    /// </summary>
    const float NameX = -190, NameLeft = -315, NameWidth = 370, KillsX = 130, DeathsX = 250, DamageX = 370;

    public static UIEndPVP Build(int fighters)
    {
        var rows = Enumerable.Range(0, fighters).Select(Row).ToArray();
        var title = Ribbon("Match Over", Sprites.BannerWin, 780).Named("Title").Anchored(Anchor.Top, 0, 40).Scaled(0.3f);
        var header = Box("Header", RowWidth, 100,
                Dark(Text("Fighter", 36, 300, align: TextAlign.Left)).Placed(NameX + 20, -14),
                Column(Sprites.Swords, "Kills", KillsX),
                Column(Sprites.Skull, "Deaths", DeathsX),
                Column(Sprites.Damage, "Damage", DamageX))
            .Anchored(Anchor.Top, 0, -220).Scaled(0.6f);
        var home = Face("EndHome", "Home", Palette.Go, Sprites.Home, 460).Anchored(Anchor.Bottom, 0, -40);
        // Rows are placed from the table's middle: of eight, the first sits at 104 * 3.5 = 364 and
        // the last at -364. Lowering the table by half its height keeps its top edge at -290 for
        // any count.
        var table = Box("Rows", RowWidth, RowHeight * fighters,
                [.. rows.Select((row, i) => row.Object.At(0, RowHeight * (fighters / 2f - i - 0.5f), 0))])
            .Anchored(Anchor.Top, 0, -290 - RowHeight * fighters / 2f);
        // The 380 is the 290 above the rows plus 90 below them, so eight fighters give a height of
        // 1212.
        var window = Picture(Plates.Raised(Palette.Blue, 60), Width, 380 + RowHeight * fighters).With(
            Picture(Plates.Sunken(Palette.Cream, 40), 0, 0).Stretched(24, 36, 24, 130),
            title, header, table, home);

        var screen = Layer("EndScreen", Fill(Palette.Ink.WithAlpha(0.72f)).Blocking(), window.Placed(0, 60));
        return new Canvas("ArenaEnd", CanvasOrder.Popups).With(screen).Hidden().Add(new UIEndPVP
        {
            clickBtn = home.AsButton(),
            leaderboard = rows,
            title = title.Object,
            header = header.Object,
        });
    }

    static LeaderboardEndPVP Row(int rank)
    {
        // From under the header's "Fighter" to short of the kills' column, which begins at 70.
        var name = NameText(38, NameWidth, align: TextAlign.Left).Named("Name").Placed(NameLeft + NameWidth / 2, Plates.FaceRise);
        var (kills, deaths, damage) = (Number(KillsX, "Kills"), Number(DeathsX, "Deaths"), Number(DamageX, "Damage"));
        var mark = Picture(Plates.Raised(Palette.Go, 30), RowWidth, RowHeight - 10).Named("You").Hidden();
        var plate = Picture(Plates.Raised(rank % 2 == 0 ? Palette.Blue : Palette.Blue.Darker(0.12f), 30), RowWidth, RowHeight - 10);
        var row = Box($"Final{rank + 1}", RowWidth, RowHeight, plate, mark, ArenaHud.Rank(rank, 64).Placed(-375, Plates.FaceRise), name, kills, deaths, damage);
        return row.Add(new LeaderboardEndPVP { nametxt = name, killtxt = kills, deathtxt = deaths, damagetxt = damage, playerMark = mark.Object });
    }

    static Widget Column(Sprite icon, string caption, float x) => Box(caption, 120, 100,
        Icon(icon, 52).Placed(0, 18),
        Dark(Text(caption, 28, 120)).Placed(0, -30)).Placed(x, 0);

    /// <summary>Ink on the cream of the window, without the outline that white text wears.</summary>
    static Label Dark(Label label)
    {
        (label.Color, label.OutlineColor) = (Palette.Night, Color.Clear);
        // Changes the label it was given and returns that same one, so a call can wrap Text in
        // place.
        return label;
    }

    static Label Number(float x, string name) => Text("", 40, 120).Named(name).Placed(x, Plates.FaceRise);
}
