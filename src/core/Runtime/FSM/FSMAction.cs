namespace Orvane.Core.Runtime.FSM;

/// <summary>Behaviour of a state. Making one attaches it to its state.</summary>
public class FSMAction
{
    readonly FSMState owner;

    public FSMAction(FSMState owner)
    {
        this.owner = owner;
        owner.AddAction(this);
    }

    public FSMState GetOwner() => owner;

    public virtual void OnEnter() { }

    /// <param name="dt">Seconds.</param>
    public virtual void OnUpdate(float dt) { }

    public virtual void OnFixUpdate(float dt) { }

    public virtual void OnExit() { }

    public virtual void OnDestroy() { }
}
