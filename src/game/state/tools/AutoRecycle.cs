namespace Merge;

/// <summary>Returns its object to the pool after a while.</summary>
public sealed class AutoRecycle : Component
{
    float coolDown;

    /// <summary>In seconds.</summary>
    public required float timeRecycle { get; init; }

    protected override void OnUpdate()
    {
        coolDown += Time.Delta;
        if (coolDown <= timeRecycle) return;
        coolDown = 0;
        this.Recycle();
    }
}
