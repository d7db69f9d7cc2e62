/*
 * Reuses one window: each ShowPopup overwrites the last picture and text, and HidePopup leaves
 * them in place.
 */
namespace Paxtrel;

/// <summary>Tells the player what a claim gave.</summary>
public sealed class RewardPopUp : Component
{
    public required SceneObject popupWindow { get; init; }
    public required Image popupImage { get; init; }
    public required Label popupText { get; init; }

    public void ShowPopup(Sprite? image, string text)
    {
        popupImage.Sprite = image;
        popupText.Text = text;
        // Activated last, so the window opens with its new content already set.
        popupWindow.SetActive(true);
    }

    public void HidePopup() => popupWindow.SetActive(false);
}
