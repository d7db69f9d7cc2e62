/*
 * Checks what the arena shows: the clock, the standings, the kill notices, the end screen, the
 * names and the camera's view. Some tests set a value or call the screen directly and read the
 * label back, while others let game time pass so that countdowns and animations take effect. The
 * layout tests place fighters by hand and compare rectangles in screen coordinates. Where a fight
 * would disturb the result, the opponents are frozen first.
 */
using Merge;

namespace Kelmora.Tests.Game.Pvp;

public sealed class ArenaScreenTests
{
    [Theory]
    [InlineData(60, "1:0")]
    [InlineData(59, "0:59")]
    [InlineData(9, "0:9")]
    [InlineData(0, "0:0")]
    public void The_clock_shows_minutes_and_seconds_unpadded(int seconds, string shown)
    {
        var match = new ArenaMatch();
        // The label is read with no frame in between, so the running clock cannot overwrite the
        // value given here.
        match.Director.UIGamePlay.UpdateTimer(seconds);
        Assert.Equal(shown, match.Director.UIGamePlay.timetxt.Text);
    }

    [Fact]
    public void The_clock_counts_from_the_scene_start_and_reads_nine_seconds_as_such()
    {
        var match = new ArenaMatch();
        // Part of the time is already gone when the match is handed over, because the clock also
        // runs while the player is still arriving.
        Assert.InRange(match.Director.TimePlay, 52, 56);

        match.Game.WaitUntil(() => match.Director.TimePlay < 9.5f, 60);
        // Leaves about 9.3 seconds, well inside the ninth whichever way the fraction is dropped,
        // and the label must read 9 without a leading zero.
        match.Game.Wait(0.2f);

        Assert.Equal("0:9", match.Game.Text("Clock"));
    }

    [Fact]
    public void Standings_put_more_kills_first_and_keep_the_last_order_between_equals()
    {
        var match = new ArenaMatch().Frozen();
        // Copied because the board reorders itself as kills change, while the indexes below must
        // keep meaning the starting order.
        var before = match.Director.LeaderBoard.ToList();
        Assert.Equal(match.Director.allPlayer.Select(fighter => fighter.Object.SiblingIndex).Order(), before.Select(fighter => fighter.Object.SiblingIndex));

        before[5].CurrentKill = 1;
        // Fighter 5 scored before fighter 2 and must stay ahead of it at one kill each. Sorting
        // once from the starting order would put 2 first, so the board has to be sorted again
        // after each change, from its latest order.
        before[2].CurrentKill = 1;
        before[7].CurrentKill = 2;

        Assert.Equal([before[7], before[5], before[2], before[0], before[1], before[3], before[4], before[6]], match.Director.LeaderBoard);
        Assert.EndsWith($"{before[5].UserName} 1", match.Game.Text("Standing2"));
    }

    [Fact]
    public void A_fourth_notice_within_two_seconds_is_dropped_and_a_freed_slot_shows_its_next_notice_in_full()
    {
        var match = new ArenaMatch().Frozen();
        var screen = match.Director.UIGamePlay;

        // The first three notices fill the slots, and the fourth finds none free and is lost
        // rather than queued.
        foreach (var notice in new[] { "A kill B", "C kill D", "E kill F", "G kill H" }) screen.ShowNotiKill(notice);
        match.Game.Wait(1);
        Assert.True(match.Game.Reads("E kill F"));
        Assert.False(match.Game.Reads("G kill H"));

        // 2.4 seconds after the notices appeared, every slot must be free to use again.
        match.Game.Wait(1.4f);
        Assert.All(screen.notiKill, slot => Assert.False(slot.IsShowintNoti));
        screen.ShowNotiKill("I kill J");
        // Just under two seconds in, the reused slot must still show its text at full size.
        // Anything left running from its first notice would hide or shrink it early.
        match.Game.Wait(1.8f);

        Assert.True(match.Game.Reads("I kill J"));
        Assert.Equal(1, screen.notiKill[0].Object.LocalScale.X, 0.01f);
    }

    [Fact]
    public void Damage_on_the_end_screen_is_whole_points_and_names_match_the_plates()
    {
        var match = new ArenaMatch().Frozen();
        var fighter = match.Opponent(4);
        // 123.9 must appear as 123, which tells cutting from rounding. The three kills set below
        // bring this fighter to the first row.
        fighter.DamageCount = 123.9f;
        fighter.CurrentKill = 3;
        match.Game.WaitUntil(() => !match.Director.IsPlayGame, 60);
        match.Game.Wait(3);

        Assert.EndsWith($"{fighter.UserName} 3 0 123", match.Game.Text("Final1"));
        Assert.All(match.Director.allPlayer, each => Assert.Equal(each.UserName, each.Object.Find("Name")!.Get<Label>()!.Text));
    }

    [Fact]
    public void The_player_has_the_saved_name_and_opponents_wear_parts_near_the_players()
    {
        var match = new ArenaMatch();

        Assert.Equal(UserData.GetName(), match.You.UserName);
        Assert.All(match.Opponents, opponent => Assert.Contains(opponent.UserName, GameNames()));
        Assert.True(GameNames().Distinct().Count() >= 60);

        // The names are kept as one string separated by commas, so a comma inside a name would
        // split it in two.
        static string[] GameNames() => Kelmora.Content.GameTables.OpponentNames.Split(',');
    }
    [Fact]
    public void The_camera_shows_every_fighter_round_the_player_clear_of_the_standings_and_the_stick()
    {
        var match = new ArenaMatch().Frozen();
        ArenaMatch.Place(match.You, 0, 0);
        var ring = match.Opponents.ToArray();
        for (var i = 0; i < ring.Length; i++)
        {
            // Spreads the seven opponents evenly on a circle of radius 8, about 51 degrees apart,
            // so every side of the view is tried.
            var angle = 2 * MathF.PI * i / ring.Length;
            ArenaMatch.Place(ring[i], 8 * MathF.Sin(angle), 8 * MathF.Cos(angle));
        }
        match.Game.Wait(1.5f);

        var standings = ((Widget)match.Game.Find("Standings")).ScreenRect;
        var stick = match.Game.Find<Joystick>().Base.ScreenRect;
        foreach (var fighter in ring)
        {
            // Both the fighter's own position and that of its name plate have to be visible.
            foreach (var point in new[] { fighter.Position, fighter.uiController.Object.Position })
            {
                var seen = Camera.Main!.WorldToScreen(point);
                // Z must be positive because a point behind the camera can still project to
                // coordinates inside the screen.
                Assert.True(seen.Z > 0 && new Rect(Vector2.Zero, Canvas.Resolution).Contains(seen.XY()), $"{fighter.UserName} is off screen at {seen}");
                Assert.False(standings.Contains(seen.XY()) || stick.Contains(seen.XY()), $"{fighter.UserName} is under the screen's panels at {seen}");
            }
        }
    }
    [Fact]
    public void The_name_plates_of_fighters_who_stand_together_do_not_cover_each_other()
    {
        var match = new ArenaMatch().Frozen();
        ArenaMatch.Place(match.You, 0, 0);
        var (near, far) = (match.Opponent(1), match.Opponent(2));
        ArenaMatch.Place(near, 1, 0.5f);
        ArenaMatch.Place(far, 1.5f, 1.5f);
        match.Game.Wait(1.5f);

        PlayerPVPInfo[] crowd = [match.You, near, far];
        // Takes each pair in both orders, since either fighter's bar may cover the other's name.
        // Two rectangles overlap only if their ranges cross on both axes, and the strict
        // comparisons let edges touch.
        var covered = from upper in crowd
                      from lower in crowd
                      where upper != lower
                      let name = Shown(upper, "Name")
                      let bar = Shown(lower, "HealthBar")
                      where name.Min.X < bar.Max.X && bar.Min.X < name.Max.X && name.Min.Y < bar.Max.Y && bar.Min.Y < name.Max.Y
                      select $"{lower.UserName}'s bar covers {upper.UserName}'s name";
        Assert.Empty(covered);

        // The names' own extent, not the boxes they are laid out in.
        static Rect Shown(PlayerPVPInfo fighter, string part)
        {
            var widget = (Widget)fighter.uiController.Object.Find(part)!;
            var box = widget.ScreenRect;
            // A name counts as 100 wide, centred in its box: a box from 0 to 200 gives a name from
            // 50 to 150. Bars keep their full width.
            var width = part == "Name" ? 100 : box.Max.X - box.Min.X;
            var middle = (box.Min + box.Max) / 2;
            return Rect.Between(middle - new Vector2(width / 2, (box.Max.Y - box.Min.Y) / 2), middle + new Vector2(width / 2, (box.Max.Y - box.Min.Y) / 2));
        }
    }
}
