/*
 * Fills one stat panel from the ReadSOData tables for a part type and its level.
 * UIGameplay.FetchPlayerInfoUI picks the panel, calls SetInfo and then PlayAnimLevelUp.
 */
using System.Globalization;

namespace Merge;

/// <summary>A stat label beside the character: the level of one part and what it gives.</summary>
public sealed class PlayerInfoUI : Component
{
    const float PunchScale = 1.2f, PunchSeconds = 0.25f;

    public required Label leveltxt { get; init; }
    public required Label info1txt { get; init; }
    public required Label info2txt { get; init; }
    public required SceneObject levelObj { get; init; }

    /// <summary>The row of <see cref="info2txt"/>, hidden for a head.</summary>
    public SceneObject? info2Row { get; init; }

    public void SetInfo(ItemType type, int level)
    {
        var data = ReadSOData.Registered;
        var culture = CultureInfo.InvariantCulture;
        switch (type)
        {
            // A head has one stat, its damage, so the second row goes.
            case ItemType.Head:
                info1txt.Text = data.GetPlayerDamage(level).ToString(culture);
                (info2Row ?? info2txt.Object).SetActive(false);
                break;
            case ItemType.Body:
                info1txt.Text = data.GetPlayerHP(level).ToString(culture);
                // Two decimals with a point in every language: 1.5 reads "1.50".
                info2txt.Text = data.GetPlayerAttackSpeed(level).ToString("F2", culture);
                (info2Row ?? info2txt.Object).SetActive(true);
                break;
            // Legs, and any other type, show speed and attack radius.
            default:
                info1txt.Text = data.GetPlayerSpeed(level).ToString(culture);
                info2txt.Text = data.GetPlayerAttackRadius(level).ToString(culture);
                (info2Row ?? info2txt.Object).SetActive(true);
                break;
        }
        leveltxt.Text = level.ToString(culture);
    }

    public void PlayAnimLevelUp()
    {
        // Stops a punch still running, so that two quick level-ups don't both drive the scale. The
        // new sequence ends at 1 wherever it begins.
        levelObj.KillTweens();
        Tween.Sequence(levelObj.TweenScale(PunchScale, PunchSeconds), levelObj.TweenScale(1, PunchSeconds));
    }
}
