/*
 * Runs a list of actions as if they were one task, passing start, update and end on to the current
 * action. Subclasses usually fill the list through SetActions before the base starts. Its rewind
 * methods are empty until overridden.
 */
namespace Stowaway.Game;

/// <summary>One step made of several actions, run in turn with a tick for each.</summary>
public class MySequence : LevelTask, IRewindable
{
    protected List<TreeTask> actions = [];

    private int curActionIndex;

    public virtual void GetOriginalState() { }

    public virtual void Rewind() { }

    public override void OnStart()
    {
        GetOriginalState();
        curActionIndex = 0;
        if (actions.Count > 0)
            actions[0].OnStart();
    }

    public override TreeStatus OnUpdate()
    {
        if (actions.Count == 0)
            return TreeStatus.Success;
        var status = actions[curActionIndex].OnUpdate();
        // Failure stops the whole sequence. Here, as after the last action, the index stays put,
        // so that OnEnd ends this action exactly once.
        if (status != TreeStatus.Success || curActionIndex == actions.Count - 1)
            return status;
        // With three actions, success of the first ends it, starts the second and reports Running;
        // the second is first updated on the next tick.
        actions[curActionIndex].OnEnd();
        actions[++curActionIndex].OnStart();
        return TreeStatus.Running;
    }

    public override void OnEnd()
    {
        if (actions.Count > 0)
            actions[curActionIndex].OnEnd();
    }

    public override void OnReset() => actions.ForEach(action => action.OnReset());

    /// <summary>Replaces the actions, and wakes them in this step's tree.</summary>
    protected void SetActions(params IEnumerable<TreeTask?> steps)
    {
        // Nulls are filtered out, so callers may pass optional steps.
        actions = [.. steps.OfType<TreeTask>()];
        foreach (var action in actions)
        {
            // The owner is set before waking, so that an action can already reach its tree in
            // OnWake.
            action.owner = owner;
            action.OnWake();
        }
    }
}
