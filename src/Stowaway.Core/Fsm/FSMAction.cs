/*
 * Gives a state its behaviour through four overridable hooks that do nothing by default. The
 * constructor adds the action to its owner, and Run turns the phase that the FSM passes in into a
 * call of the matching hook.
 */
namespace Tamsel.Core.Runtime.FSM;

/// <summary>Something that a state does. It joins its state as it is made.</summary>
public class FSMAction
{
    private readonly FSMState owner;

    public FSMAction(FSMState owner)
    {
        this.owner = owner;
        // This runs before a derived constructor's body, and the order of joining is the order in
        // which the actions run.
        owner.AddAction(this);
    }

    public FSMState GetOwner() => owner;

    public virtual void OnEnter() { }

    public virtual void OnUpdate(float dt) { }

    public virtual void OnExit() { }

    public virtual void OnDestroy() { }

    internal void Run(StateActionType type, float dt)
    {
        switch (type)
        {
            case StateActionType.OnEnter:
                OnEnter();
                break;
            case StateActionType.OnUpdate:
                OnUpdate(dt);
                break;
            case StateActionType.OnExit:
                OnExit();
                break;
            case StateActionType.OnDestroy:
                OnDestroy();
                break;
        }
    }
}
