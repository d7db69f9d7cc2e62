using Merge;
using static Kelmora.Content.Theme;

namespace Kelmora.Content;

/// <summary>
/// The home screen over the world. From the top: the counters and settings, the income, the boosters and offers at the
/// sides of the fighter with its stat labels, and under the board the buy, income and battle buttons.
/// </summary>
sealed class HomeHud
{
    /// <summary>Where the bottom buttons sit, which the sell slot covers while a part is carried.</summary>
    public static readonly Vector2 SellPoint = new(540, 178);

    public static readonly Vector2 SellSize = new(1036, 196);

    const float SideButton = 120, SideX = 92, FirstSideY = 1586, SideStep = 154;
    const float BottomY = 178, BottomWidth = 330, BottomHeight = 184;

    public HomeHud(Board board)
    {
        // The top.
        var coinIcon = Icon(Sprites.Coin, 88).Anchored(Anchor.Left, 54, 0);
        CoinText = Text("$0", 48, 220, align: TextAlign.Left).Named("CoinText").Anchored(Anchor.Left, 218, 0);
        var coins = Pill(340, 96, coinIcon, CoinText).Named("Coins").Anchored(Anchor.TopLeft, 36 + 170, -70);
        CoinCounter = coins.Object.Add(new CoinPopup { cointxt = CoinText });

        var diamondIcon = Icon(Sprites.Diamond, 84).Anchored(Anchor.Left, 52, 0);
        DiamondText = Text("0", 48, 150, align: TextAlign.Left).Named("DiamondText").Anchored(Anchor.Left, 178, 0);
        var plus = Icon(Sprites.Plus, 56).Anchored(Anchor.Right, -40, 0);
        Diamonds = Pill(300, 96, diamondIcon, DiamondText, plus).Named("Diamonds").Anchored(Anchor.TopLeft, 400 + 150, -70).AsAnimatedButton();

        Settings = IconFace("Settings", Sprites.Gear, Palette.Blue, 112).Anchored(Anchor.TopRight, -78, -70).AsAnimatedButton();

        IncomeText = Text("$0", 60, 220, align: TextAlign.Left).Named("IncomeText").Anchored(Anchor.Left, 224, 2);
        IncomeText.Color = InComeontroller.colorDefault;
        var incomeRate = Pill(450, 112,
            Icon(Sprites.Income, 92).Anchored(Anchor.Left, 60, 0),
            IncomeText,
            Text("/s", 38, 80, Palette.Cream).Anchored(Anchor.Right, -62, -4)).Named("IncomeRate").Anchored(Anchor.Top, 0, -196);

        // The sides of the fighter.
        X2Income = SideFace("X2Income", Sprites.DoubleIncome, Palette.Coin, "BOOST", left: true, 0, out var x2Ring);
        AutoTap = SideFace("AutoTap", Sprites.AutoTap, Palette.Blue, "AUTO", left: true, 1, out var autoTapRing);
        (X2Ring, AutoTapRing) = (x2Ring, autoTapRing);
        Pass = SideFace("Pass", Sprites.Pass, Palette.Ad, "PASS", left: true, 2, out _);
        Shop = SideFace("Shop", Sprites.Shop, Palette.Diamond, "SHOP", left: false, 0, out _);
        ShopAlert = Icon(Sprites.Alert, 52).Named("ShopAlert").Anchored(Anchor.TopRight, -6, -6).With(Motions.Pulse(0.12f, 0.7f));
        Shop.Object.With(ShopAlert);
        Discount = DiscountView.Build(board, new(Canvas.Resolution.X - SideX - 8, FirstSideY - SideStep));
        SwitchMap = SideFace("SwitchMap", Sprites.Map, Palette.Go, "MAP", left: false, 2, out _);
        QuickBattle = SideFace("QuickBattle", Sprites.Swords, Palette.Danger, "GO!", left: false, 3, out _);
        AutoTapHand = Icon(Sprites.Hand, 110).Named("AutoTapHand").Turned(z: 90)
            .Anchored(Anchor.BottomLeft, SideX + 118, FirstSideY - SideStep - 10).With(Motions.Bob(14, 0.9f)).Hidden();

        // The fighter takes taps for income.
        TapArea = Box("TapArea", 640, 560).Anchored(Anchor.BottomLeft, 540, 1300).Object.Add(new Button());

        HeadInfo = StatPanel("HeadStats", Sprites.Damage, null);
        BodyInfo = StatPanel("BodyStats", Sprites.Health, Sprites.AttackSpeed);
        LegInfo = StatPanel("LegStats", Sprites.Speed, Sprites.Range);
        LegInfo.Anchored(Anchor.BottomLeft, 262, 1096);
        Stats = Layer("Stats", HeadInfo.Object, BodyInfo.Object, LegInfo.Object);

        // The bottom.
        BuyText = Text("FREE", 46, 200).Named("BuyPrice");
        BuyLook = Panel(Palette.Go, BottomWidth, BottomHeight,
            Icon(Sprites.Parts, 96).Anchored(Anchor.Left, 64, Plates.FaceRise + 26),
            Text("BUY", 50, 170).Anchored(Anchor.Left, 190, Plates.FaceRise + 30),
            BuyText.Placed(0, Plates.FaceRise - 42)).Named("BuyPart");
        var buyBadge = Icon(Sprites.AdBadge, 72).Named("BuyAd").Anchored(Anchor.TopRight, -8, -8).Hidden();
        BuyLook.Object.With(buyBadge, Motions.Pulse(0.035f, 0.9f));
        BuyPart = BuyLook.Anchored(Anchor.BottomLeft, 30 + BottomWidth / 2, BottomY).AsAnimatedButton();
        BuyPartLook = BuyLook.Object.Add(new BuyPartBtn
        {
            Reward = buyBadge.Object,
            BG = BuyLook,
            BGStautus = [Plates.Raised(Palette.Go), Plates.Raised(Palette.Locked)],
            buyPartAnim = BuyLook.Object.Require<Animator>(),
        });

        IncomePrice = Text("$0", 46, 200).Named("IncomePrice");
        IncomeLook = Panel(Palette.Coin, BottomWidth, BottomHeight,
            Icon(Sprites.ArrowUp, 90).Anchored(Anchor.Left, 60, Plates.FaceRise + 26),
            Text("INCOME", 44, 190).Anchored(Anchor.Left, 196, Plates.FaceRise + 30),
            IncomePrice.Placed(0, Plates.FaceRise - 42)).Named("Income");
        var incomeShade = Picture(Plates.Flat(30), BottomWidth - 16, BottomHeight - 20, Palette.Ink.WithAlpha(0.35f)).Named("IncomeShade").Hidden();
        var incomeLock = Icon(Sprites.Lock, 88).Named("IncomeLock").Anchored(Anchor.Left, 60, Plates.FaceRise + 26).Hidden();
        var incomeBadge = Icon(Sprites.AdBadge, 72).Named("IncomeAd").Anchored(Anchor.TopRight, -8, -8).Hidden();
        // Over the shade, where the price stands while the upgrade is open.
        var incomeUnlock = Text("", 36, 270, Palette.Cream).Named("IncomeUnlock").Placed(0, Plates.FaceRise - 42).Hidden();
        IncomeLook.Object.With(incomeShade, incomeLock, incomeUnlock, incomeBadge);
        Income = IncomeLook.Anchored(Anchor.Bottom, 0, BottomY).AsAnimatedButton();
        IncomeButtonLook = IncomeLook.Object.Add(new InComeBtn
        {
            lockIcon = incomeLock,
            BG = IncomeLook,
            FreeIncome = incomeBadge.Object,
            bgStatus = [Plates.Raised(Palette.Coin), Plates.Raised(Palette.Locked)],
            lockBG = incomeShade,
            unlockTxt = incomeUnlock,
            priceObj = IncomePrice.Object,
        });

        Battle = Panel(Palette.Danger, BottomWidth, BottomHeight,
            Icon(Sprites.Swords, 104).Anchored(Anchor.Left, 62, Plates.FaceRise),
            Text("BATTLE", 52, 200).Anchored(Anchor.Left, 214, Plates.FaceRise)).Named("Battle")
            .Anchored(Anchor.BottomRight, -30 - BottomWidth / 2, BottomY).AsAnimatedButton();

        SellPrice = Text("$0", 56, 300).Named("SellPrice");
        var sellLit = Panel(Palette.Danger, SellSize.X, SellSize.Y,
            Icon(Sprites.Sell, 120).Anchored(Anchor.Left, 90, Plates.FaceRise),
            Text("DROP HERE TO SELL", 46, 560).Placed(-10, Plates.FaceRise + 30),
            SellPrice.Placed(-10, Plates.FaceRise - 40)).Named("SellLit").Hidden();
        // The drop zone is the lit label itself, so that a part is sold only where the slot is drawn, and only while it is.
        SellArea = Layer("SellArea").Tagged(Tags.SellSlot).Hidden();
        sellLit.With(SellArea);
        var sellDark = Box("SellIdle", 0, 0);
        SellSlot = Box("SellSlot", SellSize.X, SellSize.Y, sellLit, sellDark).Anchored(Anchor.BottomLeft, SellPoint.X, SellPoint.Y)
            .Object.Add(new Sell { enableSell = sellLit.Object, disableSell = sellDark, price = SellPrice });

        Root = new Canvas("HomeHud", CanvasOrder.Hud).With(
            TapArea.Object, Stats, coins, Diamonds.Object, Settings.Object, incomeRate,
            X2Ring.Object, AutoTapRing.Object, X2Income.Object, AutoTap.Object, Pass.Object, Shop.Object, Discount.Object,
            SwitchMap.Object, QuickBattle.Object, AutoTapHand,
            BuyPart.Object, Income.Object, Battle.Object, SellSlot.Object);
    }

    public Canvas Root { get; }
    public Label CoinText { get; }
    public CoinPopup CoinCounter { get; }
    public Label DiamondText { get; }
    public AnimatedButton Diamonds { get; }
    public AnimatedButton Settings { get; }
    public Label IncomeText { get; }
    public AnimatedButton X2Income { get; }
    public Image X2Ring { get; }
    public AnimatedButton AutoTap { get; }
    public Image AutoTapRing { get; }
    public AnimatedButton Pass { get; }
    public AnimatedButton Shop { get; }
    public Image ShopAlert { get; }
    public DiscountBtn Discount { get; }
    public AnimatedButton SwitchMap { get; }
    public AnimatedButton QuickBattle { get; }
    public Image AutoTapHand { get; }
    public Button TapArea { get; }
    public PlayerInfoUI HeadInfo { get; }
    public PlayerInfoUI BodyInfo { get; }
    public PlayerInfoUI LegInfo { get; }
    public Widget Stats { get; }
    public Label BuyText { get; }
    public Image BuyLook { get; }
    public AnimatedButton BuyPart { get; }
    public BuyPartBtn BuyPartLook { get; }
    public Label IncomePrice { get; }
    public Image IncomeLook { get; }
    public AnimatedButton Income { get; }
    public InComeBtn IncomeButtonLook { get; }
    public AnimatedButton Battle { get; }
    public Label SellPrice { get; }
    public Sell SellSlot { get; }
    public Widget SellArea { get; }

    static AnimatedButton SideFace(string name, Sprite icon, Color color, string caption, bool left, int place, out Image ring)
    {
        var (x, y) = (left ? SideX : Canvas.Resolution.X - SideX, FirstSideY - place * SideStep);
        ring = Icon(Sprites.Ring, SideButton + 34, Palette.Coin).Named(name + "Ring").Anchored(Anchor.BottomLeft, x, y + Plates.FaceRise);
        ring.FillMode = FillMode.Radial;
        ring.FillAmount = 0;
        return IconFace(name, icon, color, SideButton, caption).Anchored(Anchor.BottomLeft, x, y).AsAnimatedButton();
    }

    /// <summary>A level badge and one or two stats, on a dark capsule that rides beside the fighter.</summary>
    static PlayerInfoUI StatPanel(string name, Sprite first, Sprite? second)
    {
        // Narrow enough to pass between the head of a fighter on the longest legs and the buttons at the side.
        const float width = 204, row = 58;
        var rows = second is null ? 1 : 2;
        var level = Text("0", 40, 60).Named("Level");
        var badge = Icon(Sprites.LevelBadge, 84, Palette.Coin).Named("LevelBadge").Anchored(Anchor.Left, 0, 0).With(level);
        Label Stat(out Widget line, Sprite icon, int index)
        {
            var value = Text("0", 38, 96, align: TextAlign.Left).Anchored(Anchor.Left, 150, 0);
            line = Box("Row", width, row, Icon(icon, 50).Anchored(Anchor.Left, 72, 0), value)
                .Anchored(Anchor.Top, 0, -10 - row / 2 - index * row);
            return value;
        }
        var info1 = Stat(out var line1, first, 0);
        var info2 = Stat(out var line2, second ?? first, 1);
        var pill = Pill(width, rows * row + 20, line1, line2, badge).Named(name);
        if (second is null) line2.SetActive(false);
        return pill.Object.Add(new PlayerInfoUI { leveltxt = level, info1txt = info1, info2txt = info2, levelObj = badge.Object, info2Row = line2 });
    }
}
