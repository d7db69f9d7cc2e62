/*
 * Builds the canvas shown during the match and gathers its changing parts into UIGamePlayPVP.
 * Build makes the standing rows and kill notices first, because the same arrays are both laid out
 * on the canvas and handed to that component, from top to bottom. The stick is wired apart from
 * them, through its own Joystick component. ArenaScene sets the uiManager after the build, and
 * ArenaEndView uses Rank for its own rows.
 */
using Merge;
using static Kelmora.Content.Theme;

namespace Kelmora.Content;

/// <summary>The match screen: the clock on top, the standings on the left, the kill notices on the right, the stick below.</summary>
static class ArenaHud
{
    /// <summary>
    /// Fewer than the eight fighters that ArenaScene makes, so only five places fit; the panel's
    /// height follows from this count.
    /// </summary>
    const int StandingRows = 5;
    const int NoticeSlots = 3;
    const float StandingsWidth = 450, RowHeight = 66;

    public static UIGamePlayPVP Build()
    {
        var clock = Text("1:0", 58, 170).Named("Clock").Placed(34, 0);
        var home = IconFace("ArenaHome", Sprites.Home, Palette.Blue, 120).Anchored(Anchor.TopRight, -86, -96);
        var rows = Enumerable.Range(0, StandingRows).Select(StandingRow).ToArray();
        var notices = Enumerable.Range(0, NoticeSlots).Select(Notice).ToArray();

        var canvas = new Canvas("ArenaHud", CanvasOrder.Hud).With(
            Stick(),
            Pill(270, 100, Icon(Sprites.Clock, 70).Placed(-78, 0), clock).Named("Timer").Anchored(Anchor.Top, 0, -96),
            Standings(rows),
            home,
            Box("Notices", 560, 300, [.. notices]).Anchored(Anchor.TopRight, -300, -380));

        return canvas.Add(new UIGamePlayPVP
        {
            leaderboardList = [.. rows],
            timetxt = clock,
            buttonHome = home.AsButton(),
            notiKill = notices,
        });
    }

    /// <summary>
    /// Five rows make the panel 90 + 330 = 420 tall; they end 12 above its bottom and leave 78 on
    /// top for the heading. The offsets place the panel's middle, so half its size is added to keep
    /// its left edge at 30 and its top at 176 from the corner.
    /// </summary>
    static Image Standings(PVPLeaderboardElement[] rows) => Picture(Plates.Edged(Palette.Night.WithAlpha(0.82f), 30), StandingsWidth, 90 + RowHeight * rows.Length).With(
            Row(10, Icon(Sprites.Trophy, 46), Text("Standings", 36, 220, Palette.Coin)).Anchored(Anchor.Top, 0, -40),
            Box("Rows", StandingsWidth, RowHeight * rows.Length, [.. rows.Select((row, i) => row.Object.At(0, RowHeight * (rows.Length / 2f - i - 0.5f), 0))])
                .Anchored(Anchor.Bottom, 0, 12 + RowHeight * rows.Length / 2f))
        .Named("Standings").Anchored(Anchor.TopLeft, 30 + StandingsWidth / 2, -176 - (90 + RowHeight * rows.Length) / 2f);

    static PVPLeaderboardElement StandingRow(int rank)
    {
        // Between the medal and the skull, which end at -156 and begin at 109.
        var name = NameText(34, 236, align: TextAlign.Left).Named("Name").Placed(-15, 0);
        var kills = Text("0", 36, 60).Named("Kills").Placed(172, 0);
        var mark = Picture(Plates.Flat(22), StandingsWidth - 24, RowHeight - 8, Palette.Go.WithAlpha(0.55f)).Named("You").Hidden();
        var box = Box($"Standing{rank + 1}", StandingsWidth, RowHeight,
            mark,
            Rank(rank, 48).Placed(-180, 0),
            name,
            Icon(Sprites.Skull, 34, Color.White.WithAlpha(0.85f)).Placed(126, 0),
            kills);
        return box.Add(new PVPLeaderboardElement { nametxt = name, killtxt = kills, playerMark = mark.Object });
    }

    /// <summary>A medal for the first three places, a number after them.</summary>
    public static ScenePart Rank(int rank, float size) => rank switch
    {
        0 => Icon(Sprites.MedalGold, size),
        1 => Icon(Sprites.MedalSilver, size),
        2 => Icon(Sprites.MedalBronze, size),
        _ => Text($"{rank + 1}", size * 0.7f, size),
    };

    static NotiKillElement Notice(int slot)
    {
        var text = NameText(32, 440, align: TextAlign.Left).Named("NoticeText").Placed(28, 0);
        // Slots 0, 1 and 2 sit at 100, 0 and -100, which leaves 16 between pills 84 tall. A notice
        // starts both hidden and at scale zero, so showing it means undoing both.
        var plate = Pill(540, 84, Icon(Sprites.Swords, 56).Anchored(Anchor.Left, 44, 0), text)
            .Named($"KillNotice{slot + 1}").Placed(0, 100 - slot * 100).Scaled(0).Hidden();
        return plate.Object.Add(new NotiKillElement { notitxt = text });
    }

    /// <summary>The lower half of the screen answers the finger; the stick comes to where it lands.</summary>
    static Joystick Stick()
    {
        var knob = Icon(Sprites.JoystickKnob, 150);
        // The knob is a child of the base, so it travels along when the base moves.
        var stickBase = Icon(Sprites.JoystickBase, 320, Color.White.WithAlpha(0.85f)).With(knob).Anchored(Anchor.Bottom, 0, 330);
        // Takes its name from MovePlayer's constant, so that a rename there carries over to the
        // stick.
        var area = Box(MovePlayer.StickName, 0, 0, stickBase).Stretched(0, 0, 0, 1050);
        return area.Add(new Joystick { Base = (Widget)stickBase.Object, Knob = (Widget)knob.Object });
    }
}
