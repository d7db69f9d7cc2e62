/*
 * Lets MemoryPool reset an item, under its lock, on return.
 */
namespace Orvane.Core.Runtime.Pool;

public interface IPoolable
{
    void Reset();
}
