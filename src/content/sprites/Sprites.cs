namespace Kelmora.Content;

/// <summary>Every flat picture in the game, each an SVG file in this folder.</summary>
public static class Sprites
{
    // The game's own marks.
    public static readonly Sprite Logo = Load("logo");
    public static readonly Sprite WindowIcon = Load("window-icon");

    // The cloud wipe; each is 1100 by 640.
    public static readonly Sprite Cloud1 = Load("cloud-1");
    public static readonly Sprite Cloud2 = Load("cloud-2");
    public static readonly Sprite Cloud3 = Load("cloud-3");

    // Currencies and stats. These, like every icon, are 128 square.
    public static readonly Sprite Coin = Load("coin");
    public static readonly Sprite CoinPile = Load("coin-pile");
    public static readonly Sprite Diamond = Load("diamond");
    public static readonly Sprite DiamondPile = Load("diamond-pile");
    public static readonly Sprite Star = Load("star");
    public static readonly Sprite Xp = Load("xp");
    public static readonly Sprite Token = Load("token");
    public static readonly Sprite Damage = Load("damage");
    public static readonly Sprite Health = Load("health");
    public static readonly Sprite AttackSpeed = Load("attack-speed");
    public static readonly Sprite Speed = Load("speed");
    public static readonly Sprite Range = Load("range");
    public static readonly Sprite Shield = Load("shield");

    // Battle.
    public static readonly Sprite Skull = Load("skull");
    public static readonly Sprite BossSkull = Load("boss-skull");
    public static readonly Sprite Crown = Load("crown");
    public static readonly Sprite Trophy = Load("trophy");
    public static readonly Sprite Swords = Load("swords");
    public static readonly Sprite Arena = Load("arena");
    public static readonly Sprite Revive = Load("revive");

    // Home and its offers.
    public static readonly Sprite Gear = Load("gear");
    public static readonly Sprite Shop = Load("shop");
    public static readonly Sprite Pass = Load("pass");
    public static readonly Sprite Map = Load("map");
    public static readonly Sprite Income = Load("income");
    public static readonly Sprite DoubleIncome = Load("double-income");
    public static readonly Sprite AutoTap = Load("auto-tap");
    public static readonly Sprite Booster = Load("booster");
    public static readonly Sprite Parts = Load("parts");
    public static readonly Sprite Sell = Load("sell");
    public static readonly Sprite Discount = Load("discount");
    public static readonly Sprite Gift = Load("gift");
    public static readonly Sprite Chest = Load("chest");
    public static readonly Sprite Clock = Load("clock");
    public static readonly Sprite Sleep = Load("sleep");

    // Controls and signs.
    public static readonly Sprite Skip = Load("skip");
    public static readonly Sprite Lock = Load("lock");
    public static readonly Sprite Check = Load("check");
    public static readonly Sprite Close = Load("close");
    public static readonly Sprite Plus = Load("plus");
    public static readonly Sprite Pause = Load("pause");
    public static readonly Sprite Home = Load("home");
    public static readonly Sprite Pencil = Load("pencil");
    public static readonly Sprite Music = Load("music");
    public static readonly Sprite Sound = Load("sound");
    public static readonly Sprite Vibrate = Load("vibrate");
    public static readonly Sprite AdBadge = Load("ad-badge");
    public static readonly Sprite Alert = Load("alert");
    public static readonly Sprite Offline = Load("offline");
    public static readonly Sprite ArrowUp = Load("arrow-up");

    // Switches, 180 by 96.
    public static readonly Sprite ToggleOn = Load("toggle-on");
    public static readonly Sprite ToggleOff = Load("toggle-off");

    // Blank in the middle, for a number.
    public static readonly Sprite LevelBadge = Load("level-badge");
    public static readonly Sprite MedalGold = Load("medal-gold");
    public static readonly Sprite MedalSilver = Load("medal-silver");
    public static readonly Sprite MedalBronze = Load("medal-bronze");

    // Blank ribbons, 900 by 240, whose text is centred 95 below the top.
    public static readonly Sprite BannerWin = Load("banner-win");
    public static readonly Sprite BannerLose = Load("banner-lose");
    public static readonly Sprite BannerBlue = Load("banner-blue");

    // Translucent white, 256 square.
    public static readonly Sprite JoystickBase = Load("joystick-base");
    public static readonly Sprite JoystickKnob = Load("joystick-knob");

    // Plain white, to be tinted. The chevron points up.
    public static readonly Sprite Sunburst = Load("sunburst");
    public static readonly Sprite Disc = Load("disc");
    public static readonly Sprite Ring = Load("ring");
    public static readonly Sprite Glow = Load("glow");
    public static readonly Sprite Spark = Load("spark");
    public static readonly Sprite Shockwave = Load("shockwave");
    public static readonly Sprite Confetti = Load("confetti");
    public static readonly Sprite Cross = Load("cross");
    public static readonly Sprite Chevron = Load("chevron");

    /// <summary>A glove that points up and left; its fingertip is 24 from the left and 12 from the top.</summary>
    public static readonly Sprite Hand = Load("hand");

    /// <summary>A glove that points straight down; its fingertip is at the bottom centre.</summary>
    public static readonly Sprite HandDown = Load("hand-down");

    /// <summary>A 640 by 340 gauge of five 36-degree sectors, whose hub is 320 from the left and 320 from the top.</summary>
    public static readonly Sprite Wheel = Load("wheel");

    /// <summary>An 80 by 240 needle that points up, whose hub is 40 from the left and 200 from the top.</summary>
    public static readonly Sprite WheelPointer = Load("wheel-pointer");

    static SvgSprite Load(string name) => new(name, () => Embedded.ReadText($"{name}.svg"));
}
