/*
 * Holds the actions that the FSM runs for this state and the transitions it looks up when an event
 * arrives. SendEvent passes an event to the owner, which resolves it against its current state,
 * and that need not be this one.
 */
namespace Tamsel.Core.Runtime.FSM;

/// <summary>A state: its actions, and where each event leads from it.</summary>
public sealed class FSMState(int id, FSM owner)
{
    private readonly Dictionary<int, FSMState> transitionMap = [];
    private readonly List<FSMAction> actions = [];

    public int GetId() => id;

    public IReadOnlyList<FSMAction> GetActions() => actions;

    public FSMState? GetTransition(int eventId) => transitionMap.GetValueOrDefault(eventId);

    public void SendEvent(int eventId) => owner.SendEvent(eventId);

    public void AddTransition(int eventId, FSMState target)
    {
        // The first target for an event stays, and a second one is logged and dropped.
        if (!transitionMap.TryAdd(eventId, target))
            Log.Error($"state {id} already contains transition for {eventId}");
    }

    public void AddAction(FSMAction action)
    {
        if (actions.Contains(action))
        {
            Log.Warning($"This state already contains {action}");
            return;
        }
        // The action joins even when its owner is another state.
        if (action.GetOwner() != this)
            Log.Warning($"This state doesn't own {action}");
        actions.Add(action);
    }
}
