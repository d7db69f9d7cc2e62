namespace Orvane.Core.Runtime.TickManager;

/// <summary>Something the <see cref="TickManager"/> calls each frame and each fixed step.</summary>
public interface ITickable
{
    /// <summary>Objects of one id are ticked together, ids in the order in which they first registered.</summary>
    int GetId();

    void OnTickableEnabled();

    void OnTickableDisabled();

    /// <param name="dt">Seconds.</param>
    void OnTickableUpdated(float dt);

    void OnTickableFixedUpdated(float dt);

    void SetListIndex(int index);

    int GetListIndex();
}
