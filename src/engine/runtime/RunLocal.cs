using System.Runtime.CompilerServices;

namespace Kelmora.Engine;

/// <summary>Stands where a mutable static field would: each run has a value of its own, made on first use.</summary>
public sealed class RunLocal<T>(Func<T>? create = null)
{
    readonly int slot = RunSlots.Take();

    public T Value
    {
        get => Runtime.Current.Slot(slot) is StrongBox<T> box ? box.Value! : Value = create is null ? default! : create();
        set => Runtime.Current.Slot(slot) = new StrongBox<T>(value);
    }
}

static class RunSlots
{
    static int taken;

    public static int Take() => Interlocked.Increment(ref taken) - 1;
}
