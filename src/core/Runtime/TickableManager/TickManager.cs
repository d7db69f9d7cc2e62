using Orvane.Core.Runtime.Singleton;

namespace Orvane.Core.Runtime.TickManager;

/// <summary>Calls its registered objects once a frame and once a fixed step, in a fixed order, instead of each on its own.</summary>
[Singleton("UpdateManager", true)]
public sealed class TickManager : Singleton<TickManager>
{
    const int Room = 1000;
    const int RoomPerId = 500;

    List<int> keyList = [];

    // What one tick walks, and who left during it: a copy of each list, so that registering or leaving skips nobody.
    readonly List<ITickable> ticking = [];
    readonly HashSet<ITickable> leftDuringTick = [];

    // Right after the tracking manager and the remote configuration, before everything else of its load.
    public override int ExecutionOrder => -4997;

    public Dictionary<int, List<ITickable>> TickableDict { get; private set; } = [];

    /// <summary>Kept for callers that list tickables of their own; the manager does not use it.</summary>
    public List<ITickable> TickableList { get; private set; } = [];

    public override void Init()
    {
        keyList = new(Room);
        TickableDict = new(Room);
        TickableList = new(Room);
    }

    public void AddTickable(ITickable tickable)
    {
        var id = tickable.GetId();
        if (!TickableDict.TryGetValue(id, out var list))
        {
            TickableDict[id] = list = new(RoomPerId);
            keyList.Add(id);
        }
        list.Add(tickable);
        leftDuringTick.Remove(tickable);
        tickable.SetListIndex(list.Count - 1);
    }

    /// <summary>The positions told to the others stay as they were.</summary>
    public void RemoveTickable(ITickable tickable)
    {
        if (TickableDict.TryGetValue(tickable.GetId(), out var list) && list.Remove(tickable)) leftDuringTick.Add(tickable);
    }

    protected override void OnUpdate() => Tick(static (tickable, dt) => tickable.OnTickableUpdated(dt), static () => Time.Delta);

    protected override void OnFixedUpdate() =>
        Tick(static (tickable, dt) => tickable.OnTickableFixedUpdated(dt), static () => Time.FixedDelta);

    void Tick(Action<ITickable, float> step, Func<float> dt)
    {
        for (var k = 0; k < keyList.Count; k++)
        {
            ticking.Clear();
            ticking.AddRange(TickableDict[keyList[k]]);
            leftDuringTick.Clear();
            foreach (var tickable in ticking)
                if (!leftDuringTick.Contains(tickable)) step(tickable, dt());
        }
        ticking.Clear();
        leftDuringTick.Clear();
    }
}
