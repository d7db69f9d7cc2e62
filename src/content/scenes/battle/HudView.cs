using Merge;
using static Kelmora.Content.Theme;

namespace Kelmora.Content;

/// <summary>
/// The counters and bars along the top, the power-ups down the left, the booster and x2 buttons on the right, and the
/// stick; and over them, the first stage's call to take the free booster.
/// </summary>
static class HudView
{
    const float Margin = 36;
    const float SideButton = 150;

    /// <summary>The middle of the booster button, from the middle of the right edge.</summary>
    static readonly Vector2 BoosterPlace = new(-Margin - SideButton / 2, 160);

    /// <summary>Where the tutorial's fingertip rests on the booster button, from its middle, as shares of its size: on its
    /// face, clear of its caption, however the hand bobs.</summary>
    static readonly Vector2 HandOnButton = new(0.2f, 0.22f);

    /// <summary>The tutorial's words: left of the booster button and raised beside the hand, clear of the fighter in the middle of the screen.</summary>
    const float WordsWidth = 560, WordsHeight = 150, WordsGap = 24, WordsRise = 105;

    public static (Canvas Canvas, Canvas Tutorial, UIBattle Hud, Joystick Stick) Build(PauseMenu menu)
    {
        var stick = Stick();

        var pause = IconFace("PauseButton", Sprites.Pause, Palette.Blue, 120).Anchored(Anchor.TopLeft, Margin + 60, -Margin - 60);
        var settings = pause.AsAnimatedButton();

        var stage = Text("STAGE 1", 60, 520).Named("StageText").Anchored(Anchor.Top, 0, -Margin - 34);
        var wave = Text("Wave 1/3", 40, 400, Palette.Coin).Named("WaveText").Anchored(Anchor.Top, 0, -Margin - 104);
        var spawnBar = Bar(Palette.Danger, 430, 38, out var spawnFill).Named("SpawnBar").Anchored(Anchor.Top, 0, -Margin - 160);
        spawnFill.FillAmount = 0;

        var kills = Counter("Kills", Sprites.Skull, Palette.Danger, out var killText).Anchored(Anchor.TopRight, -Margin - 115, -Margin - 40);
        var diamonds = Counter("Diamonds", Sprites.Diamond, Palette.Diamond, out var diamondText).Anchored(Anchor.TopRight, -Margin - 115, -Margin - 130);

        var bossBar = Bar(Palette.Danger, 640, 48, out var bossFill);
        var boss = Box("BossPanel", 760, 110,
            bossBar.Placed(40, -16),
            Icon(Sprites.BossSkull, 100).Anchored(Anchor.Left, 40, -12),
            Text("BOSS", 38, 200, Palette.Coin).Anchored(Anchor.TopLeft, 160, -4)).Anchored(Anchor.Top, 0, -Margin - 262).Hidden();

        var icons = new[] { (Sprites.Shield, ItemPVEType.SHEILD), (Sprites.Damage, ItemPVEType.DAMAGE), (Sprites.AttackSpeed, ItemPVEType.ATTACKSPEED), (Sprites.Speed, ItemPVEType.SPEED) }
            .Select((icon, i) => Cooldown(icon.Item1, icon.Item2).Anchored(Anchor.TopLeft, Margin + 52, -Margin - 230 - i * 118))
            .ToArray();

        var booster = SideFace("BoosterButton", Sprites.Booster, Palette.Ad, "Boost", out var boosterFill).Anchored(Anchor.Right, BoosterPlace.X, BoosterPlace.Y);
        var x2 = SideFace("X2Button", Sprites.CoinPile, Palette.Coin, "x2 Coins", out var x2Fill).Anchored(Anchor.Right, -Margin - SideButton / 2, -60);
        var tutorial = BoostCall(BoosterPlace, out var spotlight, out var call);

        var hud = new UIBattle
        {
            exitBtn = menu.Exit,
            settingBtn = settings,
            resumeBtn = menu.Resume,
            x2CoinBtn = x2.AsButton(),
            boosterBtn = booster.AsButton(),
            currentBattle = stage,
            currentWaveTxt = wave,
            settingObj = menu.Popup.Object,
            settingPopup = menu.Popup,
            enemySpawnProgessBar = spawnFill,
            x2CoinProgess = x2Fill,
            boosterProgess = boosterFill,
            bossHpImg = bossFill,
            killtxt = killText,
            diamondtxt = diamondText,
            hpBoss = boss.Object,
            killUIObj = kills.Object,
            diamondUIObj = diamonds.Object,
            handTut = call.Object,
            spotlight = spotlight,
            uiCooldownItems = [.. icons.Select(icon => icon.Object.Require<UIItemCooldown>())],
        };

        var canvas = new Canvas("Hud", CanvasOrder.Hud).With(stick.Object, pause, stage, wave, spawnBar, kills, diamonds, boss.Object, booster, x2).With(icons);
        canvas.Add(hud);
        return (canvas, tutorial, hud, stick);
    }

    /// <summary>
    /// The first stage's call to take the free booster, while the battle waits for it: the battle dimmed around the
    /// button, which is lifted above the dimming, a hand on it, and words beside it that say what to do.
    /// </summary>
    static Canvas BoostCall(Vector2 button, out TutorialObject spotlight, out Widget call)
    {
        var dimming = Spotlight(out spotlight);
        var hand = Box("Bob", 0, 0, PointingHand("BoostHand", 130)).With(Motions.Bob(14, 0.8f))
            .Anchored(Anchor.Right, button.X + SideButton * HandOnButton.X, button.Y + SideButton * HandOnButton.Y);
        var words = Pill(WordsWidth, WordsHeight, Column(4,
                Text("FREE BOOST!", 52, WordsWidth - 60, Palette.Coin),
                Text("Tap Boost to fight on", 40, WordsWidth - 60)))
            .Anchored(Anchor.Right, button.X - SideButton / 2 - WordsGap - WordsWidth / 2, button.Y + WordsRise).With(Motions.Bob(8, 1.2f));
        call = Layer("TutorialHand", words, hand).Hidden();
        return new Canvas("Tutorial", CanvasOrder.Tutorial).With(dimming, call);
    }

    /// <summary>The lower part of the screen, where the stick comes to the finger.</summary>
    static Joystick Stick()
    {
        var knob = Icon(Sprites.JoystickKnob, 150);
        var stickBase = Icon(Sprites.JoystickBase, 300, Color.White.WithAlpha(0.85f)).Anchored(Anchor.Bottom, 0, 330).With(knob);
        var area = new Widget(PlayerPVEController.JoystickName).Stretched(0, 0, 0, 900).With(stickBase);
        area.BlocksPointer = true;
        return area.Add(new Joystick { Base = (Widget)stickBase.Object, Knob = (Widget)knob.Object });
    }

    static Image Counter(string name, Sprite icon, Color tint, out Label number)
    {
        number = Text("0", 46, 130, align: TextAlign.Left).Named($"{name}Text");
        return Pill(230, 76, Icon(icon, 70).Anchored(Anchor.Left, 30, 0), number.Anchored(Anchor.Left, 140, 0)).Named(name);
    }

    /// <summary>A round icon whose light ring runs down as the power-up runs out.</summary>
    static Image Cooldown(Sprite icon, ItemPVEType type)
    {
        var ring = Picture(Sprites.Ring, 104, 104, Palette.Coin);
        ring.FillMode = FillMode.Radial;
        var face = Picture(Plates.Edged(Palette.Night, 48), 104, 104, Color.White).Named($"Cooldown{type}").With(ring, Icon(icon, 66));
        face.Object.Add(new UIItemCooldown { Type = type, progess = ring });
        return face.Hidden();
    }

    static Image SideFace(string name, Sprite icon, Color color, string caption, out Image fill)
    {
        var bar = Bar(Palette.Go, SideButton - 20, 24, out fill).Anchored(Anchor.Bottom, 0, -40);
        fill.FillAmount = 0;
        return IconFace(name, icon, color, SideButton, caption).With(bar);
    }
}
