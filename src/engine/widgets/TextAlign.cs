/*
 * Says where a label's text sits; left unset, Align is Center.
 */
namespace Kelmora.Engine;

public enum TextAlign
{
    Center,
    Left,
    Right,
}
