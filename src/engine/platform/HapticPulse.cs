/*
 * Names the strengths of pulse that Platform's Haptics callback is given.
 */
namespace Kelmora.Engine;

public enum HapticPulse
{
    Light,
    Medium,
    Heavy,
}
