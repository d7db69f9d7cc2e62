/*
 * Builds the popup with an empty picture and an empty amount, and hands both to the RewardPopUp it
 * returns, which shares the popup's object.
 */
using Paxtrel;
using static Kelmora.Content.Theme;

namespace Kelmora.Content;

/// <summary>What a claim gave, over turning rays.</summary>
static class PassRewardPopupView
{
    public static RewardPopUp Build()
    {
        var image = Icon(null, 260).With(Motions.Bob(8));
        var amount = Text("", 84, 520, Palette.Coin).Named("PassRewardAmount");
        var popup = Popup("PassRewardPopup", "Reward!", 780, 820,
            Box("Prize", 420, 420,
                Icon(Sprites.Sunburst, 640, Palette.Coin.WithAlpha(0.7f)).With(Motions.Spin(14)),
                image).Placed(0, 90),
            amount.Placed(0, -170),
            Face("PassRewardCollect", "Collect", Palette.Go).Anchored(Anchor.Bottom, 0, 110).AsAnimatedButton());

        // The button is looked up by the name given to Face above, so the two strings must change
        // together; pressing it closes the popup.
        popup.Object.Find("PassRewardCollect")!.Require<AnimatedButton>().onClick.AddListener(popup._Close);
        return popup.Object.Add(new RewardPopUp { popupWindow = popup.Object, popupImage = image, popupText = amount });
    }
}
