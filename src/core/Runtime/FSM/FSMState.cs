namespace Orvane.Core.Runtime.FSM;

/// <summary>One state of a machine: where each event leads from it, and the actions that run in it.</summary>
public sealed class FSMState(int id, FSM owner)
{
    readonly Dictionary<int, FSMState> transitionMap = [];
    readonly List<FSMAction> actions = [];
    readonly int stateId = id;

    public FSM Owner => owner;

    /// <summary>Keeps the first destination of an event, with an error.</summary>
    public void AddTransition(int id, FSMState destinationState)
    {
        if (!transitionMap.TryAdd(id, destinationState))
            Log.Error($"state {stateId} already contains transition for {id}");
    }

    public FSMState? GetTransition(int eventId) => transitionMap.GetValueOrDefault(eventId);

    public void AddAction(FSMAction action)
    {
        if (actions.Contains(action))
        {
            Log.Warning($"This state already contains {action}");
            return;
        }
        if (action.GetOwner() != this) Log.Warning($"This state doesn't own {action}");
        actions.Add(action);
    }

    public List<FSMAction> GetActions() => actions;

    public void SendEvent(int eventId) => owner.SendEvent(eventId);

    internal int GetId() => stateId;
}
