/*
 * Runs a machine of integer-keyed states, each with a list of actions and a map from events to
 * next states. AddState builds the states, Start picks the first, and SendEvent looks up the
 * target in the current state. Start and SendEvent both go through ChangeToState, while Update and
 * Destroy reach the actions of the current state only.
 */
namespace Tamsel.Core.Runtime.FSM;

public enum StateActionType : byte
{
    OnEnter = 1,
    OnExit,
    OnUpdate,
    OnDestroy,
}

/// <summary>A state machine whose states and events are integers.</summary>
public sealed class FSM(string name)
{
    private readonly Dictionary<int, FSMState> stateMap = [];
    private FSMState? currentState;
    private FSMState? previousState;

    public string Name => name;

    /// <summary>
    /// Gives 0 before the first Start, the same answer as for a state whose id is 0.
    /// </summary>
    public int GetCurrentState() => currentState?.GetId() ?? 0;

    public int GetPreviousState() => previousState?.GetId() ?? 0;

    public FSMState? AddState(int id)
    {
        if (!stateMap.ContainsKey(id))
            return stateMap[id] = new FSMState(id, this);
        Log.Warning($"The FSM already contains: {id}");
        return null;
    }

    public void Start(int id)
    {
        if (stateMap.TryGetValue(id, out var state))
            ChangeToState(state);
        else
            Log.Warning($"The FSM doesn't contain: {id}");
    }

    public void SendEvent(int eventId)
    {
        if (ResolveTransition(eventId) is { } target)
            ChangeToState(target);
        else
            Log.Warning($"The current state has no transition for event {eventId}");
    }

    public FSMState? ResolveTransition(int eventId) => currentState?.GetTransition(eventId);

    public void Update(float dt) => Run(currentState, StateActionType.OnUpdate, dt);

    public void Destroy() => Run(currentState, StateActionType.OnDestroy);

    public void EnterState(FSMState state) => Run(state, StateActionType.OnEnter);

    public void ExitState(FSMState state) => Run(state, StateActionType.OnExit);

    private void ChangeToState(FSMState state)
    {
        // Exit actions still find the old state current, and enter actions find the new one. A
        // change to the same state runs both.
        Run(currentState, StateActionType.OnExit);
        (previousState, currentState) = (currentState, state);
        EnterState(state);
    }

    /// <summary>An action that changes the state ends the run of the old state's actions.</summary>
    private void Run(FSMState? state, StateActionType type, float dt = 0)
    {
        if (state?.GetActions() is not { } actions)
            return;
        // If the first of three actions sends an event that leads elsewhere, currentState differs
        // from noted and the other two are skipped.
        var noted = currentState;
        for (var i = 0; i < actions.Count && currentState == noted; i++)
            actions[i].Run(type, dt);
    }
}
