using Merge;
using static Kelmora.Content.Theme;

namespace Kelmora.Content;

/// <summary>The home screen's windows. Each is built hidden; its component is added once the screen it talks to exists.</summary>
static class HomePopups
{
    public sealed record BattleParts(Popup Popup, PopupBattle Choice, BattleBtn Stage, Popup Skip, AnimatedButton SkipAd, AnimatedButton SkipDiamonds);

    public sealed record BoosterParts(Popup Popup, AnimatedButton Ad, AnimatedButton Diamonds, SceneObject Choices);

    /// <summary>A stage or the arena, with the cooldown's skip offer behind the stage button.</summary>
    public static BattleParts Battle()
    {
        var field = Text("FIELD:SNOW", 46, 640, Palette.Night).Named("FieldName");
        field.OutlineColor = Color.Clear;

        var stageLine = Text("STAGE 1/5", 40, 420).Named("StageLine");
        var fight = Layer("Ready",
            Icon(Sprites.Swords, 120).Anchored(Anchor.Left, 100, Plates.FaceRise),
            Text("FIGHT!", 64, 360).Placed(60, Plates.FaceRise + 26),
            stageLine.Placed(60, Plates.FaceRise - 42));
        var waitLine = Text("STAGE 1/5", 40, 420).Named("StageLineWaiting");
        var clock = Text("0:30", 64, 300).Named("Cooldown");
        var waiting = Layer("Waiting",
            Icon(Sprites.Clock, 110).Anchored(Anchor.Left, 100, Plates.FaceRise),
            clock.Placed(60, Plates.FaceRise + 26),
            waitLine.Placed(60, Plates.FaceRise - 42)).Hidden();
        var boss = Icon(Sprites.BossSkull, 92).Named("Boss").Anchored(Anchor.TopRight, -12, -10).With(Motions.Pulse(0.08f)).Hidden();
        var stage = Panel(Palette.Go, 720, 220, fight, waiting, boss).Named("StageBattle").Placed(0, 120).AsAnimatedButton();

        var lockShade = Picture(Plates.Flat(34), 700, 196, Palette.Ink.WithAlpha(0.45f)).Named("ArenaLock").With(
            Icon(Sprites.Lock, 96).Anchored(Anchor.Right, -70, 4));
        var arena = Panel(Palette.Blue, 720, 220,
            Icon(Sprites.Arena, 130).Anchored(Anchor.Left, 100, Plates.FaceRise),
            Text("ARENA", 64, 360).Placed(60, Plates.FaceRise), lockShade).Named("ArenaBattle").Placed(0, -150).AsAnimatedButton();
        var lockText = Paragraph("", 34, 640).Named("ArenaLockText").Placed(0, -320);
        lockText.Text = "";

        var close = CloseFace("BattleClose").AsAnimatedButton();
        var popup = Popup("BattlePopup", "BATTLE", 900, 1060, field.Anchored(Anchor.Top, 0, -150), stage.Object, arena.Object, lockText.Object, close.Object);
        var choice = popup.Object.Add(new PopupBattle
        {
            txtMapName = field,
            nothankBtn = close,
            battleBtn = stage,
            pvpBtn = arena,
            pvpStatusTxt = lockText,
            lockPVP = lockShade.Object,
        });
        close.onClick.AddListener(popup._Close);

        var skip = Offer("SkipPopup", "SKIP WAIT", Sprites.Skip, "No waiting: fight the next stage right now!", out var skipAd, out var skipDiamonds, out _);
        var stageButton = stage.Object.Add(new BattleBtn
        {
            selectBtn = stage,
            timeCooldownTxt = clock,
            stageCooldowntxt = waitLine,
            stageDefaulttxt = stageLine,
            skipObj = waiting,
            defaultObj = fight,
            popupSkip = skip.Object,
            bossIcon = boss.Object,
        });
        return new(popup, choice, stageButton, skip, skipAd, skipDiamonds);
    }

    /// <summary>A booster's offer: 20 diamonds, or an ad.</summary>
    public static BoosterParts Booster(string name, string title, Sprite icon, string pitch, params ScenePart[] extras)
    {
        var popup = Offer(name, title, icon, pitch, out var ad, out var diamonds, out var choices);
        popup.Object.Find("Window")!.With(extras);
        return new(popup, ad, diamonds, choices);
    }

    /// <summary>A window with a showcase, a line of pitch, and the two ways to pay for it.</summary>
    static Popup Offer(string name, string title, Sprite icon, string pitch, out AnimatedButton ad, out AnimatedButton diamonds, out SceneObject choices)
    {
        diamonds = Panel(Palette.Diamond, 330, 150,
            Icon(Sprites.Diamond, 80).Anchored(Anchor.Left, 56, Plates.FaceRise),
            Text("20", 60, 150).Placed(40, Plates.FaceRise)).Named(name + "Diamonds").AsAnimatedButton();
        ad = Panel(Palette.Ad, 330, 150,
            Icon(Sprites.AdBadge, 84).Anchored(Anchor.Left, 58, Plates.FaceRise),
            Text("FREE", 56, 170).Placed(40, Plates.FaceRise)).Named(name + "Ad").AsAnimatedButton();
        var row = Row(40, diamonds.Object, ad.Object).Named("Choices").Placed(0, -260);
        choices = row;
        var close = CloseFace(name + "Close").AsAnimatedButton();
        var popup = Popup(name, title, 860, 900,
            Showcase(icon, 250).Placed(0, 130),
            Paragraph(pitch, 38, 640).Placed(0, -100),
            row, close.Object);
        close.onClick.AddListener(popup._Close);
        return popup;
    }

    /// <summary>Five diamonds free every few hours, and ten for an ad.</summary>
    /// <param name="counter">Where the claimed diamonds fly to.</param>
    public static UIShop Shop(ScenePart counter, out Popup popup)
    {
        var freeText = Text("FREE", 44, 260).Named("FreeDiamondText");
        var adText = Text("FREE", 44, 220).Named("AdDiamondText");
        var free = Panel(Palette.Go, 300, 120, freeText.Placed(0, Plates.FaceRise)).Named("FreeDiamonds").AsAnimatedButton();
        var ad = Panel(Palette.Ad, 300, 120, Icon(Sprites.AdBadge, 64).Anchored(Anchor.Left, 40, Plates.FaceRise), adText.Placed(30, Plates.FaceRise))
            .Named("AdDiamonds").AsAnimatedButton();
        var freeDot = Icon(Sprites.Alert, 60).Named("FreeDot").Anchored(Anchor.TopRight, -10, -10).With(Motions.Pulse(0.12f, 0.7f));
        var adDot = Icon(Sprites.Alert, 60).Named("AdDot").Anchored(Anchor.TopRight, -10, -10).With(Motions.Pulse(0.12f, 0.7f));

        Widget Card(string name, Sprite pile, string amount, ScenePart button, ScenePart dot) =>
            Well(Palette.Sand, 370, 560,
                Icon(pile, 210).Placed(0, 110).With(Motions.Bob(6)),
                Text(amount, 58, 300, Palette.Diamond).Placed(0, -40),
                button.Placed(0, -190), dot).Named(name).Widget;

        var close = CloseFace("ShopClose").AsAnimatedButton();
        popup = Popup("ShopPopup", "SHOP", 920, 900,
            Row(36, Card("FreeCard", Sprites.Diamond, "x5", free, freeDot), Card("AdCard", Sprites.DiamondPile, "x10", ad, adDot)).Placed(0, -50),
            close.Object);
        close.onClick.AddListener(popup._Close);

        var burst = CoinBurst(Sprites.Diamond, free, counter);
        popup.Object.With(burst.Object);
        return popup.Object.Add(new UIShop
        {
            freeDiamondBtn = free,
            rewardAdsBtn = ad,
            effectGetDiamondUI = burst,
            freeDiamondtxt = freeText,
            rewardDiamondTxt = adText,
            dotFreeDiamond = freeDot.Object,
            dotAdsDiamond = adDot.Object,
        });
    }

    /// <summary>The name, then music, sound effects and vibration.</summary>
    public static Popup Settings()
    {
        var typed = NameText(46, 560, Palette.Night, TextAlign.Left).Named("NameText");
        typed.OutlineColor = Color.Clear;
        // The placeholder holds the saved name, so it reads as the name and not as a hint.
        var placeholder = NameText(46, 560, Palette.Night, TextAlign.Left).Named("NamePlaceholder");
        placeholder.OutlineColor = Color.Clear;
        var field = Well(Palette.Sand, 720, 120,
            Icon(Sprites.Pencil, 64).Anchored(Anchor.Right, -50, 0),
            typed.Anchored(Anchor.Left, 40 + 280, 0), placeholder.Anchored(Anchor.Left, 40 + 280, 0)).Named("NameField");
        var input = field.Object.Add(new TextInput { Label = typed, Placeholder = placeholder, CharacterLimit = EditName.MaxLength });
        field.Object.Add(new EditName { _inputName = input });

        var rows = new[] { (ButtonType.MUSIC, Sprites.Music, "MUSIC"), (ButtonType.SOUND, Sprites.Sound, "SOUND"), (ButtonType.VIBRATE, Sprites.Vibrate, "VIBRATION") }
            .Select(row => Toggle(row.Item1, row.Item2, row.Item3)).ToArray();
        var heading = Text("NAME", 36, 380, Palette.Night, TextAlign.Left).Anchored(Anchor.Top, -170, -150);
        heading.OutlineColor = Color.Clear;
        var close = CloseFace("SettingsClose").AsAnimatedButton();
        var popup = Popup("SettingsPopup", "SETTINGS", 900, 940,
            heading,
            field.Anchored(Anchor.Top, 0, -250),
            Column(24, [.. rows.Select(row => (ScenePart)row.Row)]).Placed(0, -110),
            close.Object);
        close.onClick.AddListener(popup._Close);
        popup.Object.Add(new SettingPopup { musicBtn = rows[0].Press, sfxBtn = rows[1].Press, vibrateBtn = rows[2].Press });
        return popup;
    }

    static (Widget Row, AnimatedButton Press) Toggle(ButtonType type, Sprite icon, string caption)
    {
        var look = Picture(Sprites.ToggleOn, 170, 90).Named(caption + "Toggle");
        var press = look.AsAnimatedButton();
        look.Object.Add(new ButtonToggle { type = type, btn = look.Object.Add(new Button()), bg = look, btnStatus = [Sprites.ToggleOff, Sprites.ToggleOn] });
        var name = Text(caption, 44, 360, Palette.Night, TextAlign.Left).Anchored(Anchor.Left, 120 + 180, 0);
        name.OutlineColor = Color.Clear;
        var row = Well(Palette.Sand, 720, 130, Icon(icon, 80).Anchored(Anchor.Left, 60, 0), name, look.Anchored(Anchor.Right, -105, 0)).Named(caption).Widget;
        return (row, press);
    }

    /// <summary>A new head brings a new bullet; one showcase for each kind, from the second on.</summary>
    public static PopupNewBullet NewBullet(PopupBattle battle)
    {
        var kinds = Enumerable.Range(0, Props.BulletCount).Take(7).Select(kind =>
            (ScenePart)Showcase(Props.BulletIcon(kind), 240).Named($"Bullet{kind + 1}").Placed(0, 120).Hidden()).ToArray();
        var onward = Face("BulletContinue", "CONTINUE", Palette.Blue, width: 340, height: 140).AsAnimatedButton();
        var battleButton = Face("BulletBattle", "BATTLE", Palette.Go, Sprites.Swords, 340, 140).AsAnimatedButton();
        var close = CloseFace("BulletClose").AsAnimatedButton();
        var popup = Popup("NewBulletPopup", "NEW BULLET!", 880, 960,
            Layer("Bullets", kinds),
            Paragraph("Your new head shoots a stronger bullet. Try it out!", 38, 660).Placed(0, -110),
            Row(40, onward.Object, battleButton.Object).Placed(0, -300), close.Object);
        return popup.Object.Add(new PopupNewBullet
        {
            continueBtn = onward,
            battleBtn = battleButton,
            popup = popup,
            bulletObject = [.. kinds.Select(kind => kind.Object)],
            uiBattle = battle,
            exitBtn = close,
        });
    }
}
