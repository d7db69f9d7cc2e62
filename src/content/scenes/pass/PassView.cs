/*
 * Builds the battle pass: its managers, the window that shows them and the reward popup. Build
 * makes the widgets first, hands those that change at run time to the managers, then connects the
 * buttons, and last gathers managers, window and reward popup under one canvas. The pass and the
 * balance pills share one SimpleCurrencySystem, so both work from the same amounts. The helpers
 * return their live parts through out parameters, because the managers hold direct references to
 * them.
 */
using System.Globalization;
using Paxtrel;
using static Kelmora.Content.Theme;

namespace Kelmora.Content;

/// <summary>
/// The battle pass: its managers, which run for the whole run, and its screen, a popup that any scene opens
/// with <see cref="PassScreen.Open"/>.
/// </summary>
public static class PassView
{
    /// <summary>
    /// Fifty above the plain Popups order, which the offline earnings popup uses, so the two
    /// canvases never tie.
    /// </summary>
    const int Order = CanvasOrder.Popups + 50;
    const float WindowWidth = 1040;
    const float WindowHeight = 1700;
    /// <summary>
    /// The list ends at 680 + 975 = 1655, which leaves 45 of the window's 1700 below it.
    /// ListFootRoom works out at 120 + 70 - 45 + 20 = 165 and follows when one of these values
    /// changes.
    /// </summary>
    const float ListTop = 680, ListHeight = 975; // down to the window's foot, under the premium button

    /// <summary>The premium button floats over the foot of the list: the height of its middle above the window's foot, and its own.</summary>
    const float PremiumRise = 120, PremiumHeight = 140;

    /// <summary>Room after the list's last entry, so that at the end of the list it shows whole above the premium button.</summary>
    const float ListFootRoom = PremiumRise + PremiumHeight / 2 - (WindowHeight - ListTop - ListHeight) + 20;

    public static SceneObject Build()
    {
        var currencies = new SimpleCurrencySystem { currencies = PassSeason.StartingBalances() };

        var rows = new List<Widget>();
        // The loop below fills these lists in step, so that index n in each belongs to tier n,
        // counted from zero. Skipping an entry for one tier would shift every later one.
        var (free, paid, bars) = (new List<PassReward>(), new List<PassReward>(), new List<PassTierProgressBar>());
        var skips = new List<AnimatedButton>();
        for (var tier = 0; tier < PassSeason.Tiers; tier++)
        {
            rows.Add(PassTierRow.Build(tier, out var freeReward, out var paidReward, out var bar, out var skip));
            free.Add(freeReward);
            paid.Add(paidReward);
            bars.Add(bar);
            skips.Add(skip);
        }
        var bonus = BonusRow(out var afterPass, out var bonusClaim);
        var list = TierList(rows, bonus, out var scroller);

        // Both labels start empty: SeasonManager receives this one and XPBooster the next.
        var countdown = Text("", 38, 500);
        var boostText = Text("", 32, 560, Palette.Coin).Named("BoostCountdown");
        var xp = XpPanel(out var levelBar, out var xpText, out var nextLevel, out var crown);
        var premium = PremiumButton();
        // Each button is 300 wide, so centres at -175 and 175 leave a gap of 50 between them.
        var boostRow = Box("Boosters", 960, 120,
            BoosterButton("BoostDouble", PassSeason.DoubleXp, "1h").Placed(-175, 0),
            BoosterButton("BoostTriple", PassSeason.TripleXp, "30m").Placed(175, 0));

        // What the pass hides offline or once the season is over, in two groups.
        var xpInfo = Layer("XpInfo",
            xp.Anchored(Anchor.Top, 0, -390),
            boostRow.Anchored(Anchor.Top, 0, -530),
            boostText.Anchored(Anchor.Top, 0, -604));
        // Kept apart from the XP group because the pass manager takes the two separately, as
        // xpSliderInfo and passDataScrollRect. The offline notice has the same centre as the list
        // and comes before this layer in the window, so it shows when the board is hidden.
        var board = Layer("TierBoard",
            Headings().Anchored(Anchor.Top, 0, -645),
            list.Anchored(Anchor.Top, 0, -ListTop - ListHeight / 2));

        // Built before the manager that refers to it, and added to the canvas after the window so
        // that it lies on top.
        var rewardPopup = PassRewardPopupView.Build();
        var window = Popup("BattlePass", "Season", WindowWidth, WindowHeight,
            CloseFace("PassClose").AsAnimatedButton(),
            Pill(620, 84, Icon(Sprites.Clock, 76).Anchored(Anchor.Left, 20, 0), countdown.Placed(30, 0)).Named("SeasonClock")
                .Anchored(Anchor.Top, 0, -185),
            Row(40, Balance(PassSeason.Stars, Sprites.Star, currencies), Balance(PassSeason.Tokens, Sprites.Token, currencies))
                .Anchored(Anchor.Top, 0, -280),
            xpInfo,
            OfflineNotice().Anchored(Anchor.Top, 0, -ListTop - ListHeight / 2),
            board,
            premium.Anchored(Anchor.Bottom, 0, PremiumRise));
        var seasonName = window.Object.Find("Caption")!.Require<Label>();

        // Tiers count from zero here too, so the last paid level is Tiers - 1. The reward and bar
        // lists are the ones filled above, and their order is what ties a level to its widgets.
        var pass = new BattlePassManager
        {
            xpToNextLevel = PassSeason.XpToNextTier(),
            maxLevelFree = PassSeason.LastFreeTier,
            maxLevelPaid = PassSeason.Tiers - 1,
            passTierProgressBar = bars,
            freeRewardTiers = free,
            paidRewardTiers = paid,
            afterPassReward = afterPass,
            currencySystem = currencies,
            passCurrency = PassSeason.Premium,
            skipTierCurrency = PassSeason.Skip,
            hasAfterPassRewards = true,
            canSkipTier = true,
            levelProgressBar = levelBar,
            xpText = xpText,
            nextLevelText = nextLevel,
            afterPassRewardIcon = crown.Object,
            paidVersionButton = premium.Object,
            xpSliderInfo = xpInfo,
            passDataScrollRect = board,
            rewardPopup = rewardPopup,
            tierScroller = scroller,
        };
        // The managers are made in the order of their references: the booster needs the pass, and
        // the season needs both.
        var booster = new XPBooster { battlePassManager = pass, xpBoostTimeText = boostText };
        var season = new SeasonManager
        {
            useSetTime = true,
            seasonDurationInDays = PassSeason.Days,
            currentSeason = PassSeason.Number,
            seasonNameText = seasonName,
            seasonTimeText = countdown,
            battlePassManager = pass,
            xpBoosterManager = booster,
        };

        // Each turn of foreach has its own reward variable, so each handler claims the reward it
        // was made for. A shared variable declared outside the loop would make them all claim the
        // last one.
        foreach (var reward in free) Bind(reward, () => pass.ClaimFreeReward(reward));
        foreach (var reward in paid) Bind(reward, () => pass.ClaimPaidReward(reward));
        // Every skip button calls the same method without a tier, so the manager decides which
        // tier is unlocked, not the button's row.
        foreach (var skip in skips) skip.onClick.AddListener(pass.UnlockNextTier);
        bonusClaim.onClick.AddListener(pass.ClaimAfterPassReward);
        premium.Object.Require<AnimatedButton>().onClick.AddListener(pass.PurchasePaidVersion);
        OnClick(window, "BoostDouble", () => booster.ActivateXpBoostWithToken(PassSeason.DoubleXp));
        OnClick(window, "BoostTriple", () => booster.ActivateXpBoostWithToken(PassSeason.TripleXp));
        OnClick(window, "PassClose", window._Close);

        var canvas = new Canvas("PassCanvas", Order);
        canvas.Add(new PassStore { settings = EncryptionSettings.FromJson(Embedded.ReadText("pass-store.json")) });
        canvas.Add(new PassScreen { window = window.Object, pass = pass });
        // The managers sit on an object beside the window, not inside it, so hiding the window
        // does not take them along.
        return canvas.With(
            new SceneObject("BattlePass").With(currencies, pass, booster, season),
            window, rewardPopup);
    }

    static void Bind(PassReward reward, Action claim) => reward.claimButton.Require<AnimatedButton>().onClick.AddListener(claim);

    /// <summary>
    /// The name must match one given to a face inside this window. The null-forgiving mark only
    /// quiets the compiler, so a renamed button is not handled here and shows up when the scene is
    /// built.
    /// </summary>
    static void OnClick(ScenePart root, string name, Action action) =>
        root.Object.Find(name)!.Require<AnimatedButton>().onClick.AddListener(action);

    /// <summary>
    /// The currency name does two jobs: it is the key that DisplayCurrencyUI receives along with
    /// the shared currency system, and it forms the object's name.
    /// </summary>
    static Image Balance(string currency, Sprite icon, SimpleCurrencySystem currencies)
    {
        var amount = Text("", 44, 180).Placed(30, 0);
        return Pill(300, 84, Icon(icon, 96).Anchored(Anchor.Left, 20, 0), amount).Named($"{currency}Balance")
            .With(new DisplayCurrencyUI { displayText = amount, currencyName = currency, currencySystem = currencies });
    }

    /// <summary>
    /// The tier number and the crown share the level badge. The crown goes to the pass manager as
    /// afterPassRewardIcon, to stand for the bonus stage where no next tier is left to number.
    /// </summary>
    static Widget XpPanel(out Slider levelBar, out Label xpText, out Label nextLevel, out Image crown)
    {
        var bar = Bar(Palette.Go, 720, 70, out var fill);
        fill.FillMode = FillMode.Horizontal;
        // The slider sits on the fill's own object and drives that image, which is why the fill is
        // set to horizontal first.
        levelBar = fill.Object.Add(new Slider { Fill = fill });
        xpText = Text("", 36, 500).Named("XpText");
        nextLevel = Text("", 46, 90).Named("TierNumber").Placed(0, 4);
        crown = Icon(Sprites.Crown, 96).Named("LastTierCrown").Placed(0, 6);
        return Box("XpInfo", 960, 130,
            Icon(Sprites.LevelBadge, 130).Placed(-400, 0).With(nextLevel, crown),
            bar.With(xpText).Placed(90, 0),
            Icon(Sprites.Xp, 96).Placed(-270, 0));
    }

    /// <summary>The crown, the call, and the price on the button's own face, so that nothing of it juts over the tiers.</summary>
    static Image PremiumButton()
    {
        const float width = 800, height = PremiumHeight, margin = 24, crown = 88, priceWidth = 190, gap = 20;
        // The caption gets what the crown and price leave: from 24 + 88 + 20 = 132 to 800 - 24 -
        // 190 - 20 = 566, so it is 434 wide with its middle at 349. A wider price pill narrows the
        // caption by itself.
        const float captionLeft = margin + crown + gap, captionRight = width - margin - priceWidth - gap;
        var price = PassSeason.Premium.amount.ToString(CultureInfo.InvariantCulture);
        var face = Panel(PassTierRow.PremiumColor, width, height,
            Icon(Sprites.Crown, crown).Anchored(Anchor.Left, margin + crown / 2, Plates.FaceRise),
            Text("Unlock Premium", 46, captionRight - captionLeft).Named("Caption")
                .Anchored(Anchor.Left, (captionLeft + captionRight) / 2, Plates.FaceRise),
            Pill(priceWidth, 72, Icon(Sprites.Star, 60).Anchored(Anchor.Left, 40, 0), Text(price, 40, 110).Placed(30, 0)).Named("PremiumPrice")
                .Anchored(Anchor.Right, -margin - priceWidth / 2, Plates.FaceRise)).Named("BuyPremium");
        face.AsAnimatedButton().Object.Add(Motions.Pulse(0.03f, 1.4f));
        return face;
    }

    /// <summary>
    /// The duration is only printed on the face. It does not come from the token, so the two must
    /// be changed together.
    /// </summary>
    static Image BoosterButton(string name, XPBoosterToken token, string duration)
    {
        var face = Face(name, $"{token.tokenName} {duration}", Palette.Blue, Sprites.Booster, 300, 110);
        face.With(Pill(96, 56, Icon(Sprites.Token, 48).Anchored(Anchor.Left, 4, 0),
                Text(token.tokenCost.amount.ToString(CultureInfo.InvariantCulture), 32, 40).Placed(22, 0))
            .Anchored(Anchor.TopRight, -10, 6));
        face.AsAnimatedButton();
        return face;
    }

    /// <summary>
    /// Uses the tier rows' own CardX, free to the left and premium to the right, so the headings
    /// stay over their columns.
    /// </summary>
    static Widget Headings() => Box("Tracks", 960, 60,
        Text("FREE", 40, 300).Placed(-PassTierRow.CardX, 0),
        Row(10, Icon(Sprites.Crown, 56), Text("PREMIUM", 40, 240)).Placed(PassTierRow.CardX, 0));

    static Widget OfflineNotice() => Box("OfflineNotice", 900, 400,
        Icon(Sprites.Offline, 200).Placed(0, 80),
        Paragraph("No connection. The pass is back as soon as you are online.", 40, 760).Placed(0, -100));

    static Widget TierList(List<Widget> rows, Widget bonus, out PaginatedTiersScrollView scroller)
    {
        // Anchor and pivot are both at the top, so the content hangs down from the view's upper
        // edge and negative offsets place the rows.
        var content = new Widget("Tiers") { AnchorMin = Anchor.Top, AnchorMax = Anchor.Top, Pivot = Anchor.Top };
        content.SizeDelta = new(PassTierRow.Width, rows.Count * PassTierRow.Height + BonusHeight + ListFootRoom);
        // The half step gives the middle of a row: row 0 lies half a row height down, row 1 one
        // and a half.
        for (var i = 0; i < rows.Count; i++) rows[i].Anchored(Anchor.Top, 0, -(i + 0.5f) * PassTierRow.Height);
        bonus.Anchored(Anchor.Top, 0, -rows.Count * PassTierRow.Height - BonusHeight / 2);
        content.With(rows).With(bonus);

        var view = Well(Palette.Sand, 980, ListHeight).Named("TierList");
        // Without clipping, rows scrolled past the edge would show over the rest of the window.
        view.Widget.ClipsChildren = true;
        var scroll = view.With(content).Object.Add(new ScrollView { Content = content });
        // Takes the tier rows alone as sections. The bonus row belongs to the content's height but
        // is not a section.
        scroller = view.Object.Add(new PaginatedTiersScrollView
        {
            content = content,
            sections = rows,
            scrollRect = scroll,
            isVertical = true,
            sectionsAbove = 1,
        });
        return view.Widget;
    }

    /// <summary>
    /// The bonus card is 210 high, which leaves 25 free above and below it.
    /// </summary>
    const float BonusHeight = 260;

    static Widget BonusRow(out AfterPassReward afterPass, out AnimatedButton claim)
    {
        claim = Face("ClaimBonus", "Claim", Palette.Go, width: 240, height: 90).AsAnimatedButton();
        // Lies exactly over the claim button, since both are placed at 300. AfterPassReward gets
        // it as lockedButton and can uncover the button by hiding it.
        var locked = Picture(Plates.Raised(Palette.Locked), 240, 90, null).Named("BonusLocked").With(Icon(Sprites.Lock, 60));
        var card = Panel(Palette.Coin, 900, 210,
            Icon(Sprites.Gift, 150).Placed(-330, 0).With(Motions.Bob(5)),
            Text("Bonus reward", 46, 400).Placed(-40, 36),
            Paragraph("Earn XP after the last tier for a surprise.", 30, 400).Placed(-40, -34),
            claim.Widget.Placed(300, 0), locked.Placed(300, 0));
        afterPass = card.Object.Add(new AfterPassReward
        {
            rewardCurrencies = PassSeason.AfterPass(),
            lockedButton = locked.Object,
        });
        return Box("BonusRow", PassTierRow.Width, BonusHeight, card);
    }
}
