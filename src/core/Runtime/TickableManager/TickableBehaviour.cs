namespace Orvane.Core.Runtime.TickManager;

/// <summary>A component that is ticked by the <see cref="TickManager"/> while it is enabled.</summary>
public abstract class TickableBehaviour : Component, ITickable
{
    bool isAdded;
    int listIndex = -1;

    public void SetListIndex(int index) => listIndex = index;

    public int GetListIndex() => listIndex;

    public virtual void OnTickableDisabled()
    {
        if (!isAdded) return;
        if (TickManager.TryGet(out var manager)) manager.RemoveTickable(this);
        isAdded = false;
    }

    /// <summary>Stays unregistered when there is no tick manager, until it is enabled again.</summary>
    public virtual void OnTickableEnabled()
    {
        if (!TickManager.TryGet(out var manager)) return;
        manager.AddTickable(this);
        isAdded = true;
    }

    public virtual void OnTickableUpdated(float dt) { }

    public virtual void OnTickableFixedUpdated(float dt) { }

    /// <summary>One id for every tickable behaviour, unless a class gives its own.</summary>
    public virtual int GetId() => typeof(TickableBehaviour).GetHashCode();

    protected override void OnEnable() => OnTickableEnabled();

    protected override void OnDisable() => OnTickableDisabled();
}
