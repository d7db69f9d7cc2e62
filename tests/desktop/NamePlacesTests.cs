using Kelmora.Content;
using Kelmora.Desktop;
using Kelmora.Tests.Game.Pvp;
using Merge;
using static Kelmora.Tests.Game.Home.HomeFixture;

namespace Kelmora.Tests.Desktop;

/// <summary>
/// Wherever a name is drawn, a name at the cap, in the widest letters or the widest pictures, stays in its own place: it
/// shrinks no smaller than the screens' smallest text and is then cut with an ellipsis, and that place runs over nothing
/// that stands beside it.
/// </summary>
public sealed class NamePlacesTests
{
    const float SmallestText = 28; // canvas units
    const string Ellipsis = "\u2026";
    const string Widest = "WWWWWWWWWWWWWWWW";
    const string Pictures = "😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀";
    const string Mixed = "שלום مرحبا 李 😀W";

    public static TheoryData<string, string> Names =>
        new([.. from place in new[] { "Field", "Plate", "Standing", "Notice", "Final" } from name in new[] { Widest, Pictures, Mixed } select (place, name)]);

    [Theory]
    [MemberData(nameof(Names))]
    public void A_name_at_the_cap_fits_its_place_and_leaves_its_neighbours_clear(string place, string name)
    {
        var label = NameIn(place);
        label.Text = place == "Notice" ? name + " kill " + name : name;
        var widget = (Widget)label.Object;

        var overlapped = Neighbours(widget).Where(other => Overlap(widget.ScreenRect, other.ScreenRect)).Select(other => other.Name);
        Assert.Empty(overlapped);

        using var faces = new TextFaces(Typefaces.Bold, Fontconfig.Machine);
        var layout = TextLayout.Of(label, faces, widget.Size);
        var drawn = string.Concat(layout.Lines.Single().Select(piece => piece.Text));
        Assert.InRange(layout.FontSize, SmallestText, label.FontSize);
        Assert.InRange(layout.Width + TextLayout.Inset(label), 1, widget.Size.X + 0.5f);
        Assert.True(drawn == label.Text || drawn.Contains(Ellipsis, StringComparison.Ordinal), $"Drawn as {drawn}.");
        if (place == "Notice") Assert.Matches("^.+ kill .+$", drawn);
    }

    [Fact]
    public void A_name_that_fits_is_drawn_whole_and_a_long_one_loses_its_end()
    {
        var label = NameIn("Standing");
        using var faces = new TextFaces(Typefaces.Bold, matcher: null);

        label.Text = "Mira";
        Assert.Equal("Mira", string.Concat(TextLayout.Of(label, faces, ((Widget)label.Object).Size).Lines.Single().Select(piece => piece.Text)));

        label.Text = Widest;
        var cut = string.Concat(TextLayout.Of(label, faces, ((Widget)label.Object).Size).Lines.Single().Select(piece => piece.Text));
        Assert.Matches("^W{5,}" + Ellipsis + "$", cut);
    }

    /// <summary>
    /// Two fighters side by side, from shoulder to shoulder to well apart: wherever the stack leaves their plates in one row,
    /// the names at the cap drawn on them stay apart.
    /// </summary>
    [Theory]
    [InlineData(Widest)]
    [InlineData(Pictures)]
    [InlineData(Mixed)]
    public void The_names_of_fighters_side_by_side_never_run_into_each_other(string name)
    {
        var match = new ArenaMatch().Frozen();
        var (you, next) = (match.You, match.Opponent(1));
        you.UserName = next.UserName = name;
        using var faces = new TextFaces(Typefaces.Bold, Fontconfig.Machine);

        for (var apart = 0.5f; apart <= 6; apart += 0.25f)
        {
            ArenaMatch.Place(you, 0, 0);
            ArenaMatch.Place(next, apart, 0);
            match.Game.Wait(1);

            var (left, right) = (Drawn(you), Drawn(next));
            Assert.False(Overlap(left, right), $"At {apart} apart the names are drawn over {left} and {right}.");
        }

        Rect Drawn(PlayerPVPInfo fighter)
        {
            var label = fighter.uiController.playerName;
            var box = ((Widget)label.Object).ScreenRect;
            var half = (TextLayout.Of(label, faces, box.Size).Width + TextLayout.Inset(label)) / 2;
            return Rect.Between(new(box.Center.X - half, box.Min.Y), new(box.Center.X + half, box.Max.Y));
        }
    }

    /// <summary>The plate is narrow enough to keep side by side, and still wide enough for the computer's names as they are.</summary>
    [Fact]
    public void Every_opponent_name_is_drawn_whole_and_at_the_plates_size()
    {
        var plate = new ArenaMatch().Frozen().You.uiController.playerName;
        var size = ((Widget)plate.Object).Size;
        using var faces = new TextFaces(Typefaces.Bold, matcher: null);

        var shrunk = from name in GameTables.OpponentNames.Split(',')
                     let label = new Label { Text = name, FontSize = plate.FontSize, OutlineColor = plate.OutlineColor, Fit = plate.Fit }
                     let layout = TextLayout.Of(label, faces, size)
                     where string.Concat(layout.Lines.Single().Select(piece => piece.Text)) != name || layout.FontSize < plate.FontSize
                     select $"{name} at {layout.FontSize:0.#}";
        Assert.Empty(shrunk);
    }

    static Label NameIn(string place)
    {
        if (place == "Field")
        {
            var home = AtHome();
            home.Press("Settings");
            return home.Find<EditName>()._inputName.Label;
        }
        var match = new ArenaMatch().Frozen();
        return place switch
        {
            "Plate" => match.You.uiController.playerName,
            "Standing" => match.Director.UIGamePlay.leaderboardList[0].nametxt,
            "Notice" => match.Director.UIGamePlay.notiKill[0].notitxt,
            _ => match.Game.Find<UIEndPVP>().leaderboard[0].nametxt,
        };
    }

    /// <summary>What stands beside the name in its row or panel; what lies under it all, such as the row's plate, does not count.</summary>
    static IEnumerable<Widget> Neighbours(Widget name)
    {
        foreach (var child in name.Parent!.Children.ToArray())
        {
            if (child == name || child is not Widget other) continue;
            var (a, b) = (name.ScreenRect, other.ScreenRect);
            var encloses = b.Min.X <= a.Min.X && b.Min.Y <= a.Min.Y && b.Max.X >= a.Max.X && b.Max.Y >= a.Max.Y;
            if (!encloses) yield return other;
        }
    }

    static bool Overlap(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
