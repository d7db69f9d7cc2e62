namespace Orvane.Core.Runtime.FSM;

/// <summary>States by integer id, moved between by integer events. The owner drives it; it has no clock of its own.</summary>
public sealed class FSM(string name)
{
    readonly Dictionary<int, FSMState> stateMap = [];
    FSMState? currentState;
    FSMState? previousState;

    public string Name => name;

    /// <summary>Answers none, with a warning, when the id is taken.</summary>
    public FSMState? AddState(int name)
    {
        if (stateMap.ContainsKey(name))
        {
            Log.Warning($"The FSM already contains: {name}");
            return null;
        }
        return stateMap[name] = new FSMState(name, this);
    }

    public void Start(int stateId)
    {
        if (stateMap.TryGetValue(stateId, out var state)) ChangeToState(state);
        else Log.Warning($"The FSM doesn't contain: {stateId}");
    }

    /// <summary>Changing to the current state leaves it and enters it again.</summary>
    public void ChangeToState(FSMState state)
    {
        if (currentState is not null) ExitState(currentState);
        previousState = currentState;
        currentState = state;
        EnterState(state);
    }

    public void EnterState(FSMState state) => ProcessStateAction(state, StateActionType.OnEnter, 0);

    public void Update(float dt)
    {
        if (currentState is not null) ProcessStateAction(currentState, StateActionType.OnUpdate, dt);
    }

    public void FixUpdate(float dt)
    {
        if (currentState is not null) ProcessStateAction(currentState, StateActionType.OnFixUpdate, dt);
    }

    public void Destroy()
    {
        if (currentState is not null) ProcessStateAction(currentState, StateActionType.OnDestroy, 0);
    }

    public void SendEvent(int eventId)
    {
        if (ResolveTransition(eventId) is { } destination) ChangeToState(destination);
        else Log.Warning($"The current state has no transition for event {eventId}");
    }

    /// <summary>0 before the machine has started.</summary>
    public int GetCurrentState() => currentState?.GetId() ?? 0;

    /// <summary>0 until the machine has changed state once after starting.</summary>
    public int GetPreviousState() => previousState?.GetId() ?? 0;

    void ExitState(FSMState state) => ProcessStateAction(state, StateActionType.OnExit, 0);

    FSMState? ResolveTransition(int eventId) => currentState?.GetTransition(eventId);

    /// <summary>An action that moves the machine to another state ends the pass over the old state's actions.</summary>
    void ProcessStateAction(FSMState state, StateActionType actionType, float dt)
    {
        var actions = state.GetActions();
        if (actions.Count == 0) return;

        var running = currentState;
        for (var i = 0; i < actions.Count; i++)
        {
            if (currentState != running) return;
            var action = actions[i];
            switch (actionType)
            {
                case StateActionType.OnEnter: action.OnEnter(); break;
                case StateActionType.OnExit: action.OnExit(); break;
                case StateActionType.OnUpdate: action.OnUpdate(dt); break;
                case StateActionType.OnFixUpdate: action.OnFixUpdate(dt); break;
                case StateActionType.OnDestroy: action.OnDestroy(); break;
            }
        }
    }
}
