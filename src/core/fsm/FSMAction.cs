namespace Lunvar.Core.Runtime.FSM;

public enum StateActionType : byte
{
    OnEnter = 1,
    OnExit,
    OnUpdate,
    OnFixUpdate,
    OnDestroy,
}

/// <summary>Part of what a state does. It joins its state when it is made, so actions run in that order.</summary>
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

    public virtual void OnUpdate(float dt) { }

    public virtual void OnFixUpdate(float dt) { }

    public virtual void OnExit() { }

    public virtual void OnDestroy() { }
}
