/*
 * Flags that one pump can combine, telling the frame loop to stop or sleep.
 */
namespace Kelmora.Desktop;

[Flags]
enum WindowHappening
{
    None = 0,
    Closed = 1,
    Minimised = 2,
}
