/*
 * Builds the three offer popups and puts on each the component that runs it. Booster and X2Coins
 * share the layout in Offer and pass it a function that fills in their own component, while Revive
 * lays out its own popup. The HUD button, the UI manager and the item controller come from the
 * caller; the popup and the buttons in it are made here.
 */
using Merge;
using static Kelmora.Content.Theme;

namespace Kelmora.Content;

/// <summary>The offers of a battle: the booster, x2 coins and the revive, each for an ad or for diamonds.</summary>
static class OfferViews
{
    const float Width = 820, Height = 980;

    /// <summary>
    /// The HUD button passed in is the one already on screen; the component holds it beside the
    /// popup's own three buttons.
    /// </summary>
    public static BattleBuffPVE Booster(Button hudButton, PVEUIManager hub, PlayerItemController items) =>
        Offer("BoosterOffer", "Booster", Sprites.Booster, "Double damage and faster legs for 25 seconds, behind a shield that soaks up to half your health.", "Booster",
            (ad, diamond, close, popup) => new BattleBuffPVE
            {
                UIManager = hub,
                playerItems = items,
                boosterBtn = hudButton,
                battleBuffBtnAds = ad,
                battleBuffBtnDiamond = diamond,
                closeBtn = close,
                popup = popup,
            });

    public static UIX2CoinPVE X2Coins(Button hudButton, PVEUIManager hub, PlayerItemController items) =>
        Offer("X2Offer", "x2 Coins", Sprites.CoinPile, "Every coin and diamond you pick up counts twice, all battle long.", "X2",
            (ad, diamond, close, popup) => new UIX2CoinPVE
            {
                UIManager = hub,
                playerItems = items,
                x2CoinBtn = hudButton,
                x2CoinAds = ad,
                x2CoinDiamond = diamond,
                closeBtn = close,
                popup = popup,
            });

    /// <summary>
    /// Does not use Offer, because its way out is a captioned button in the column and its ad
    /// button says Revive instead of Free. It takes nothing from the caller.
    /// </summary>
    public static UIRevivePVE Revive()
    {
        var (ad, diamond) = (AdFace("ReviveAd", "Revive"), DiamondFace("ReviveDiamond"));
        var close = Face("ReviveClose", "No thanks", Palette.Locked, null, 340, 100);
        var popup = Popup("ReviveOffer", "Revive?", Width, Height,
            Showcase(Sprites.Revive, 260).Placed(0, 210),
            Paragraph("Back on your feet, behind a shield that soaks up to half your health for 10 seconds.", 38, 620).Placed(0, 20),
            ad.Placed(0, -120), diamond.Placed(0, -270), close.Placed(0, -400));
        return popup.Object.Add(new UIRevivePVE { closeBtn = close.AsButton(), diamondBtn = diamond.AsButton(), adsBtn = ad.AsButton(), popup = popup });
    }

    /// <summary>
    /// Lays out one popup and adds the component that make returns to the popup's object.
    /// buttonName prefixes the names of the buttons, so X2 gives X2Ad, X2Diamond and X2Close. make
    /// receives three values of the same type in the order ad, diamond, close: a swap would still
    /// compile and wire the wrong button.
    /// </summary>
    static T Offer<T>(string name, string title, Sprite icon, string pitch, string buttonName, Func<Button, Button, Button, Popup, T> make)
        where T : Component
    {
        var (ad, diamond) = (AdFace($"{buttonName}Ad", "Free"), DiamondFace($"{buttonName}Diamond"));
        var close = CloseFace($"{buttonName}Close");
        var popup = Popup(name, title, Width, Height - 40,
            Showcase(icon, 260).Placed(0, 170),
            Paragraph(pitch, 38, 640).Placed(0, -25),
            ad.Placed(0, -165), diamond.Placed(0, -315), close);
        return popup.Object.Add(make(ad.AsButton(), diamond.AsButton(), close.AsButton(), popup));
    }

    /// <summary>Violet with a play badge: the option paid by watching an ad.</summary>
    static Image AdFace(string name, string caption) =>
        Face(name, caption, Palette.Ad, Sprites.AdBadge, 520);

    /// <summary>
    /// The caption is UIRevivePVE.Price for all three offers, so changing that constant changes the
    /// number shown on each.
    /// </summary>
    static Image DiamondFace(string name) =>
        Face(name, $"{UIRevivePVE.Price}", Palette.Diamond, Sprites.Diamond, 520);
}
