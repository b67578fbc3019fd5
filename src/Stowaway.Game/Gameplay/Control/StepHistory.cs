namespace Stowaway.Game;

/// <summary>The steps that a level's tree has started and that a rewind would undo.</summary>
public sealed class StepHistory
{
    private readonly Stack<IRewindable> steps = new(5);

    public void Clear() => steps.Clear();

    /// <summary>The handler of <see cref="BehaviourTreeParameters.ActionStartEvent"/>.</summary>
    public void OnActionStarted(object? task)
    {
        if (task is IRewindable step)
            steps.Push(step);
    }

    /// <summary>Undoes every step, the latest first, and tells the tree.</summary>
    public void Rewind(BehaviourTree tree)
    {
        while (steps.TryPop(out var step))
            step.Rewind();
        tree.SendEvent(BehaviourTreeParameters.RewindStepEvent, true);
    }
}
