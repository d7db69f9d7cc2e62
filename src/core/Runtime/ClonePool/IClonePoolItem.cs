/*
 * Called on a pooled object's components when the notification type is Interface.
 */
namespace Orvane.Core.Runtime.Pool;

public interface IClonePoolItem
{
    void OnFastInstantiate();

    void OnFastDestroy();
}
