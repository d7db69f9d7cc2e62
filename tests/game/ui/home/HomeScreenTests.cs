/*
 * Plays the home screen as a player would and checks what the game then saves and shows. A test
 * starts a run with AtHome or Playthrough.FirstRun, puts coins, stages or cells in place through
 * UserData and the registered managers, then presses widgets by name or calls the board directly,
 * and reads texts and saved data back. Those managers are reached through static members, so a
 * test starts its run before it touches them. Several tests change saved data behind the screen,
 * and then call Restart or wait before they look, because the screen was built from the older
 * data.
 */
using System.Globalization;
using Merge;
using static Kelmora.Tests.Game.Home.HomeFixture;

namespace Kelmora.Tests.Game.Ui.Home;

public sealed class HomeScreenTests
{
    /// <summary>
    /// A tag counts as plain letters: "&lt;color=red&gt;" takes 11 of the sixteen places, "Al" two
    /// and "&lt;/c" the last three. A null in the second column means that trimming leaves nothing,
    /// so the earlier name has to stay.
    /// </summary>
    [Theory]
    [InlineData("  Mira  ", "Mira")]
    [InlineData("<color=red>Al</color>", "<color=red>Al</c")]
    [InlineData("Abcdefghijklmnopqrstu", "Abcdefghijklmnop")]
    [InlineData("   ", null)]
    public void A_name_is_saved_trimmed_as_typed_and_no_longer_than_sixteen(string typed, string? saved)
    {
        var game = AtHome();
        var before = UserData.GetName();
        game.Press("Settings");
        game.Press("NameField");
        game.Type(typed);
        game.PressKey(Key.Enter);

        Assert.Equal(saved ?? before, UserData.GetName());
        var field = game.Find<EditName>()._inputName;
        // The typed tag must show as text; read as markup, it would let a name colour itself on
        // screen.
        Assert.False(field.Label.HasMarkup);
        // The placeholder has to match the saved name in the blank case too, where that is still
        // the old one.
        Assert.Equal(UserData.GetName(), field.Placeholder.Text);
    }

    /// <summary>
    /// A combining accent takes no place of its own: it joins the letter before it, so a long run
    /// of them is still one character to a reader.
    /// </summary>
    const string Acute = "\u0301";
    const string Kiss = "👩🏻‍❤️‍💋‍👨🏿"; // ten code points, the longest standard emoji

    static string Times(int count, string text) => string.Concat(Enumerable.Repeat(text, count));

    /// <summary>Sixteen characters as a reader counts them, each whole, and no more than ten code points to one of them.</summary>
    public static TheoryData<string, string> Names => new()
    {
        { Times(17, "ệ"), Times(16, "ệ") },
        { Times(17, "e\u0323\u0302"), Times(16, "e\u0323\u0302") },
        { "Zoë" + Times(300, Acute) + "ya", "Zoë" + Times(9, Acute) + "ya" },
        { Times(20, "👍🏽"), Times(16, "👍🏽") },
        { Times(20, "👨‍👩‍👧‍👦"), Times(16, "👨‍👩‍👧‍👦") },
        { Times(17, Kiss), Times(16, Kiss) },
        { "A" + Times(12, "😀\u200D") + "😀!", "A" + Times(4, "😀\u200D") + "😀" + "!" },
        { Times(5, "שָׁלוֹם"), Times(4, "שָׁלוֹם") },
        { "محمد عبد الرحمن البغدادي", "محمد عبد الرحمن " },
        { "李小龍", "李小龍" },
    };

    /// <summary>
    /// Two limits meet in these rows. The ë of "Zoë" keeps nine accents, ten code points in all,
    /// and "ya" still follows as characters four and five. The thirteen joined faces after "A" are
    /// cut to five faces and four joiners, nine code points, because a tenth would leave a joiner
    /// with nothing to join.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_name_is_held_to_sixteen_characters_as_a_reader_counts_them(string typed, string saved)
    {
        var game = AtHome();
        game.Press("Settings");
        game.Press("NameField");
        game.Type(typed);
        game.PressKey(Key.Enter);

        // The limit comes before the trim: the Arabic name is cut after sixteen characters, the
        // last of them a space, so fifteen are saved.
        Assert.Equal(saved.Trim(), UserData.GetName());
    }

    /// <summary>
    /// Each mark arrives as an input of its own, so the limit has to look at the letter already in
    /// the field and not just at the new text. The "e" takes nine of the forty marks and refuses
    /// 31, and the "f" is still accepted because it begins a new character.
    /// </summary>
    [Fact]
    public void Marks_typed_one_at_a_time_stop_at_ten_code_points_to_the_letter()
    {
        var game = AtHome();
        game.Press("Settings");
        game.Press("NameField");
        game.Type("e");
        for (var mark = 0; mark < 40; mark++) game.Type(Acute);
        game.Type("f");
        game.PressKey(Key.Enter);

        Assert.Equal("e" + Times(9, Acute) + "f", UserData.GetName());
    }

    [Fact]
    public void The_map_button_goes_through_all_five_themes_in_the_stages_order()
    {
        var game = AtHome();
        var road = game.Find<Enviroment>();
        Assert.Equal(MapType.Snow, road.CurrentMapType());

        var seen = new List<MapType>();
        for (var press = 0; press < 5; press++)
        {
            game.Press("SwitchMap");
            seen.Add(road.CurrentMapType());
            // The picture is checked beside the theme, since the two could drift apart. The run
            // begins on entry 0, so the first press shows entry 1 and the fifth wraps round to (4
            // + 1) % 5 = 0.
            Assert.Equal(road.bgList[(press + 1) % 5], road.bg.Sprite);
        }
        Assert.Equal([MapType.Desert, MapType.Ruins, MapType.City, MapType.Forrest, MapType.Snow], seen);
    }

    [Fact]
    public void The_battle_popup_names_the_field_of_the_stage_whatever_theme_the_map_button_shows()
    {
        var game = AtHome();
        // Six raises take the player from stage 1 to stage 7, whose field is the desert.
        for (var stage = 1; stage < 7; stage++) UserData.SetPVPLevel();
        game.Restart();
        game.Press("SwitchMap");
        game.Press("SwitchMap");
        // After the restart the road shows Desert, and two presses lead by Ruins to City. The
        // theme on show now differs from the stage's field, without which the popup's text would
        // prove nothing.
        Assert.Equal(MapType.City, game.Find<Enviroment>().CurrentMapType());

        game.Press("Battle");
        Assert.Equal("FIELD:DESERT", game.Text("FieldName"));
    }

    [Fact]
    public void A_booster_button_stays_off_until_its_booster_ends()
    {
        var game = AtHome();
        DiamonManager.Registered.AddDiamond(40);
        var income = game.Find<InComeontroller>();

        game.Press("X2Income");
        game.Press("X2PopupDiamonds");
        Assert.True(income.IsX2InCome);
        // The booster costs 20 of the 40 diamonds, so enough are left for a second one and a lack
        // of money cannot be what keeps the button off.
        Assert.Equal(20, DiamonManager.Registered.TotalDiamond);

        // The two waits stand on either side of the booster's end: at 29 seconds it still runs,
        // and at 30.5 it is over.
        game.Wait(29);
        Assert.False(game.CanPress("X2Income") && game.Find<UIGameplay>().InComeX2Btn.Interactable);
        game.Wait(1.5f);
        Assert.False(income.IsX2InCome);
        Assert.True(game.Find<UIGameplay>().InComeX2Btn.Interactable);
    }

    [Fact]
    public void The_battle_button_counts_the_cooldown_down_without_leading_zeros()
    {
        var game = AtHome();
        // The key's name speaks of the next battle, but the value counts as the moment the last
        // one was left: with a time 24 seconds in the past, the count still has some seconds to
        // run.
        Preferences.Current.SetString(BattleBtn.TIME_NEXT_BATTLE, DateText.Format(Time.LocalNow - TimeSpan.FromSeconds(24)));
        game.Press("Battle");
        game.Wait(0.1f);

        Assert.Equal("0:4", game.Text("Cooldown"));
        // During the cooldown this press opens the offer to skip it and starts no battle. The
        // popup is closed again so that the count runs out by itself.
        game.Press("StageBattle");
        Assert.True(game.IsShown("SkipPopup"));
        game.Press("SkipPopupClose");
        game.Wait(5);
        Assert.True(game.IsShown("Ready"));
        Assert.Equal("STAGE 1/5", game.Text("StageLine"));
    }

    [Fact]
    public void A_battle_left_while_the_clock_ran_a_month_ahead_cools_down_for_no_more_than_the_cooldown()
    {
        var game = AtHome();
        // A time in the future makes the time since the last battle negative. Without a cap, the
        // cooldown would grow by those thirty days.
        Preferences.Current.SetString(BattleBtn.TIME_NEXT_BATTLE, DateText.Format(Time.LocalNow + TimeSpan.FromDays(30)));
        game.Press("Battle");
        game.Wait(0.1f);

        // The press waits out the moment after the clouds go, so the count may have ticked once more.
        var shown = game.Text("Cooldown");
        Assert.StartsWith("0:", shown);
        // Dropping the first two characters, "0:", leaves the bare seconds, so "0:29" is read as
        // 29.
        Assert.InRange(int.Parse(shown[2..], CultureInfo.InvariantCulture), 28, 29);
        // This is longer than the highest count accepted above, so the cooldown must have ended
        // whichever value was shown.
        game.Wait(31);
        Assert.True(game.IsShown("Ready"));
    }

    [Fact]
    public void A_new_bullet_is_announced_once_for_each_kind_and_never_for_the_first()
    {
        var game = AtHome();
        var popup = game.Find<PopupNewBullet>();
        var kinds = Enumerable.Range(1, 18).Select(ReadSOData.Registered.PickBulletTypeWithHeadLevel).ToArray();

        var announced = new List<int>();
        for (var level = 1; level <= 18; level++)
        {
            popup.ShowPopupNewBullet(level);
            if (popup.Object.IsActiveSelf) announced.Add(kinds[level - 1]);
            // The popup is put away after each level; left open, it would count as an announcement
            // for the next level as well.
            popup.Object.SetActive(false);
        }
        // Distinct keeps the order of first appearance, so this checks the order of the
        // announcements as well as their number. Kind 1 is taken out because it is the one never
        // announced.
        Assert.Equal(kinds.Distinct().Where(kind => kind != 1), announced);
    }

    [Fact]
    public void The_arena_toast_and_the_new_bullet_that_a_first_head_of_level_four_brings_leave_each_other_in_sight()
    {
        var game = AtHome(Head(4));
        Playthrough.Equip(3, 1, 1);
        // The equipment was changed in the saved data only, and the restart makes the scene read
        // it before the head is dragged.
        game.Restart();

        game.Drag("Cell0", "Fighter");
        game.Wait(0.6f);

        Assert.True(game.IsShown("NewBulletPopup"));
        Assert.Equal("PVP Unlocked", game.Text("ToastText"));
        var toast = Span(game.Find("Toast"));
        var window = Span(game.Find("NewBulletPopup").Find("Window")!);
        // Only the heights are compared: the toast must end above the window or begin below it,
        // and standing side by side would not pass.
        Assert.True(toast.Max.Y < window.Min.Y || toast.Min.Y > window.Max.Y, $"The toast at {toast} lies over the window at {window}.");
    }

    /// <summary>What a widget and everything shown on it cover of the screen.</summary>
    static Rect Span(SceneObject root)
    {
        // Children can reach past their parent, so the whole tree is measured and the outermost
        // edges are taken. Hidden widgets are left out, as they cover nothing. At least one widget
        // must be active, because Min throws on an empty sequence.
        var rects = root.Tree().OfType<Widget>().Where(widget => widget.IsActive).Select(widget => widget.ScreenRect).ToList();
        return Rect.Between(
            new(rects.Min(rect => rect.Min.X), rects.Min(rect => rect.Min.Y)),
            new(rects.Max(rect => rect.Max.X), rects.Max(rect => rect.Max.Y)));
    }

    [Fact]
    public void A_locked_income_upgrade_tells_the_parts_that_open_it_in_place_of_its_price()
    {
        var game = AtHome();
        UserData.SetBuyInComeCount();
        game.Restart();
        // The count of upgrades bought is also the index of the current income, starting at 0.
        // After one purchase the current entry is 1, so the next one on offer is 2.
        var needed = ReadSOData.Registered.kelmoraData.InCome[2].buyPartCount;
        Assert.True(needed > 1, "The second upgrade should want more than one part bought.");

        Assert.Equal($"BUY {needed} PARTS", game.Text("IncomeUnlock"));
        Assert.False(game.IsShown("IncomePrice"));
        // Counting from 1 makes one purchase fewer than needed: if 3 are needed, two are counted
        // here and one is left, which brings out the singular "PART".
        for (var bought = 1; bought < needed; bought++) UserData.SetCurrentBuyPartCount();
        game.Wait(1.1f);
        Assert.Equal("BUY 1 PART", game.Text("IncomeUnlock"));

        UserData.SetCurrentBuyPartCount();
        game.Wait(1.1f);
        Assert.False(game.IsShown("IncomeUnlock"));
        Assert.True(game.IsShown("IncomePrice"));

        while (UserData.GetBuyInComeCount() < ReadSOData.Registered.kelmoraData.InCome.Count - 1) UserData.SetBuyInComeCount();
        game.Wait(1.1f);
        // The count has reached the last index of the income list, so there is no further upgrade
        // to price or unlock.
        Assert.Equal("MAX", game.Text("IncomeUnlock"));
    }

    [Fact]
    public void A_full_board_refuses_a_part_without_spending_or_counting_a_purchase()
    {
        var game = AtHome(Head(1), Body(1), Legs(1), Head(2));
        // Ten times the price is in hand, so the refusal can come only from the full board.
        CoinManager.Registered.AddCoin(ReadSOData.Registered.GetPartPrice() * 10);
        var coins = CoinManager.Registered.TotalCoin;
        var bought = UserData.GetCurrentBuyPartCount();

        game.Press("BuyPart");

        Assert.True(game.Reads("Full Slot"));
        // Income may be paid while the test runs, so the balance is allowed to rise by up to one
        // payment. A fall of any size would mean that the part was charged for.
        Assert.InRange(CoinManager.Registered.TotalCoin - coins, 0, ReadSOData.Registered.GetCurrentInComeValue());
        Assert.Equal(bought, UserData.GetCurrentBuyPartCount());
        Assert.Equal([Head(1), Body(1), Legs(1), Head(2)], Saved());
    }

    [Fact]
    public void Past_the_tutorial_a_part_that_cannot_be_paid_comes_free_after_an_ad()
    {
        var game = AtHome(Head(1), Body(1), Legs(1), null).WithAdsLoaded();
        // Six purchases are the whole tutorial, so the next part is the first one sold under the
        // ordinary rules.
        for (var bought = 0; bought < 6; bought++) UserData.SetCurrentBuyPartCount();
        CoinManager.Registered.SubtractCoin(CoinManager.Registered.TotalCoin);
        Assert.True(ReadSOData.Registered.GetPartPrice() > 0);

        game.Press("BuyPart");
        Assert.Contains("ad_RA_Request_BuyPart", game.AnalyticsEvents);
        // The press has only asked for the ad; the part must not arrive before the ad has been
        // watched.
        Assert.Null(UserData.GetItemInCell(3));
        game.WatchAd();
        game.Step();

        Assert.NotNull(UserData.GetItemInCell(3));
        // The free part counts like a paid one: six set up above and one from the ad.
        Assert.Equal(7, UserData.GetCurrentBuyPartCount());
    }

    [Fact]
    public void A_part_paid_by_an_ad_that_ends_on_a_board_filled_meanwhile_is_neither_given_nor_counted()
    {
        var game = AtHome(Head(1), Body(1), Legs(1), null).WithAdsLoaded();
        for (var bought = 0; bought < 6; bought++) UserData.SetCurrentBuyPartCount();
        CoinManager.Registered.SubtractCoin(CoinManager.Registered.TotalCoin);

        game.Press("BuyPart");
        var board = game.Find<Board>();
        // The head goes into cell 3, the last free one, while the ad is still up. Room was there
        // when the ad was asked for, so the board has to be checked again when the reward comes.
        board.CreateItemWithData(ReadSOData.Registered.GetItemData(ItemType.Head, 2));
        game.WatchAd();
        game.Step();

        Assert.True(game.Reads("Full Slot"));
        Assert.Equal(6, UserData.GetCurrentBuyPartCount());
        Assert.Equal([Head(1), Body(1), Legs(1), Head(2)], Saved());
    }

    [Fact]
    public void Coins_buy_the_tutorials_parts_in_order_and_only_while_the_balance_covers_the_price()
    {
        var game = AtHome([null, null, null, null]);
        var board = game.Find<Board>();

        (ItemType, int)?[] tutorial = [Head(1), Legs(1), Legs(1), Body(1), Head(1), Body(1)];
        foreach (var (bought, part) in tutorial.Index())
        {
            // Four parts have filled the four cells by now. Emptying them lets the fifth part land
            // in cell 0 again, which is what bought % 4 expects below.
            if (bought == 4) foreach (var cell in board.cells.Take(4)) cell.DestroyItem();
            CoinManager.Registered.SubtractCoin(CoinManager.Registered.TotalCoin);
            var price = ReadSOData.Registered.GetPartPrice();
            if (price > 0)
            {
                // One coin short is the nearest miss: at a price of 30, 29 coins must be refused
                // and the thirtieth must be enough. A part that costs nothing has no such case and
                // skips this block.
                CoinManager.Registered.AddCoin(price - 1);
                Assert.Equal(PurchaseResult.NotEnoughCoins, board.BuyPart(PurchasePayment.Coins));
                Assert.Equal((bought, price - 1), (UserData.GetCurrentBuyPartCount(), CoinManager.Registered.TotalCoin));
                Assert.Null(Saved()[bought % 4]);
                CoinManager.Registered.AddCoin(1);
            }

            Assert.Equal(PurchaseResult.Bought, board.BuyPart(PurchasePayment.Coins));
            // The purse was emptied at the start of the round and holds exactly the price, so a
            // balance of zero shows that the price was taken once and in full.
            Assert.Equal((bought + 1, 0f), (UserData.GetCurrentBuyPartCount(), CoinManager.Registered.TotalCoin));
            Assert.Equal(part, Saved()[bought % 4]);
        }
        // Ties the list above to the board's own constant, so that a tutorial of another length
        // fails here.
        Assert.Equal(Board.TutorialPurchases, tutorial.Length);
    }

    [Fact]
    public void A_new_player_is_offered_cell_four_for_coins_and_nothing_else()
    {
        var game = Playthrough.FirstRun();
        var statuses = game.Find<Board>().cells.Select(cell => cell.CellStatus).ToArray();

        Assert.Equal(CellStatus.CanBuyCoin, statuses[4]);
        Assert.All(statuses[..4], status => Assert.Equal(CellStatus.Owner, status));
        Assert.All(statuses[5..], status => Assert.Equal(CellStatus.Lock, status));
    }

    [Fact]
    public void Twenty_diamonds_on_the_diamond_cell_buy_the_lowest_cell_on_offer()
    {
        var game = AtHome();
        // With cells 0 to 5 owned, the three offers move up to cell 6 for coins, cell 7 for an ad
        // and cell 8 for diamonds.
        UserData.AddCellWithID(4);
        UserData.AddCellWithID(5);
        game.Restart();
        DiamonManager.Registered.AddDiamond(20);
        Assert.Equal(CellStatus.CanBuyDiamond, game.Find<Board>().cells[8].CellStatus);

        game.Tap(game.ScreenPoint("Cell8"));
        game.Step();

        // The diamonds are spent on cell 8, but the cell gained is 6, so the owned cells stay in
        // one unbroken row. The offers then each move up by one, to 7, 8 and 9.
        Assert.True(UserData.IsOwnerCellWithID(6));
        Assert.False(UserData.IsOwnerCellWithID(8));
        Assert.Equal(0, DiamonManager.Registered.TotalDiamond);
        var statuses = game.Find<Board>().cells.Select(cell => cell.CellStatus).ToArray();
        Assert.Equal([CellStatus.CanBuyCoin, CellStatus.CanBuyAds, CellStatus.CanBuyDiamond], statuses[7..10]);
    }

    [Fact]
    public void From_stage_six_the_discount_takes_its_diamonds_or_gives_the_part_for_nothing()
    {
        var game = AtHome();
        for (var stage = 1; stage < 6; stage++) UserData.SetPVPLevel();
        game.Restart();
        // One diamond short of the dearer offer, yet enough for the one at ten, which leaves 14.
        DiamonManager.Registered.AddDiamond(24);
        var offer = game.Find<DiscountBtn>();

        Take(DiscountPrice.Diamond25);
        Assert.True(game.Reads("Not Enough Money"));
        Assert.Equal([null, null], Saved(2));

        Take(DiscountPrice.Diamond10);
        Assert.Equal(14, DiamonManager.Registered.TotalDiamond);
        Take(DiscountPrice.Reward);
        Assert.Equal(14, DiamonManager.Registered.TotalDiamond);
        // The refused offer gave nothing, so the two parts come one each from the ten diamonds and
        // the free offer.
        Assert.All(Saved(2), part => Assert.NotNull(part));

        // Draws offers until the wanted price comes up, then presses the button for it. The loop
        // ends only if that price can be drawn at the player's stage, so the stage has to be
        // raised first.
        void Take(DiscountPrice kind)
        {
            while (offer.CurrentPrice != kind) offer.RandomItem();
            game.Wait(1);
            game.Press("Discount");
        }
    }

    /// <param name="gap">Seconds between the two presses of the double click.</param>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.2f)]
    [InlineData(0.35f)]
    public void A_double_click_on_the_discount_buys_the_one_offer_that_was_on_screen(float gap)
    {
        var game = AtHome();
        for (var stage = 1; stage < 6; stage++) UserData.SetPVPLevel();
        game.Restart();
        DiamonManager.Registered.AddDiamond(100);
        var offer = game.Find<DiscountBtn>();
        while (offer.CurrentPrice != DiscountPrice.Diamond10) offer.RandomItem();
        game.Wait(1);
        // Noted before the first tap, because the offer may have changed by the time the board is
        // checked.
        var seen = offer.Offered;

        // Both taps go to one fixed point, as a real double click does, even if the button moves
        // or goes after the first.
        var point = game.ScreenPoint("Discount");
        game.Tap(point);
        game.Wait(gap);
        game.Tap(point);
        game.Wait(1);

        Assert.Equal(90, DiamonManager.Registered.TotalDiamond);
        // The balance alone would miss a second offer that was free, so the second cell must be
        // empty too.
        Assert.Equal([(seen.ItemType, seen.level), null], Saved(2));
    }
}
