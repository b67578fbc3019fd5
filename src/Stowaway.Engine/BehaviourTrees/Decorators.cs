namespace Stowaway.Engine;

/// <summary>Runs its child again, a frame later, until it ends with <paramref name="until"/>; null for ever.</summary>
public sealed class RepeaterTask(TreeTask child, TreeStatus? until = null) : TreeTask
{
    public override IReadOnlyList<TreeTask> Children { get; } = [child];

    public override TreeStatus OnUpdate() =>
        child.Tick() is var status && status == until ? status : TreeStatus.Running;
}

/// <summary>Asks a condition once, then runs its child if that succeeded and fails otherwise.</summary>
public sealed class ConditionalEvaluator(TreeTask conditional, TreeTask child) : TreeTask
{
    private bool holds;

    public TreeTask Conditional => conditional;
    public override IReadOnlyList<TreeTask> Children { get; } = [conditional, child];

    public override void OnStart() => holds = conditional.Tick() == TreeStatus.Success;

    public override TreeStatus OnUpdate() => holds ? child.Tick() : TreeStatus.Failure;
}
