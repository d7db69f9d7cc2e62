/*
 * Names the keys that go to the focused field or debug checks.
 */
namespace Kelmora.Engine;

public enum Key
{
    Space,
    Enter,
    Backspace,
    Escape,
}
