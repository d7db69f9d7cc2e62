namespace Orvane.Core.Runtime.Pool;

/// <summary>Plain objects to reuse, shared safely between threads.</summary>
public sealed class MemoryPool<T> where T : IPoolable, new()
{
    readonly Stack<T> _items;
    readonly Lock _sync = new();

    public MemoryPool(int maxCount)
    {
        _items = new(maxCount);
        for (var i = 0; i < maxCount; i++) _items.Push(new T());
    }

    /// <summary>Not reset: it was reset when it came back.</summary>
    public T Get()
    {
        lock (_sync) return _items.TryPop(out var item) ? item : new T();
    }

    /// <summary>The pool may grow beyond the count it was made with.</summary>
    public void Free(T item)
    {
        lock (_sync)
        {
            item.Reset();
            _items.Push(item);
        }
    }
}
