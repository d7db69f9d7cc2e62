/*
 * Selects which AudioManager setting a ButtonToggle flips and shows.
 */
namespace Merge;

public enum ButtonType
{
    MUSIC = 0,
    SOUND = 1,
    VIBRATE = 2,
}
