namespace Stowaway.Engine;

/// <summary>Runs its children in turn for as long as they end with one status. Instant children take no frame.</summary>
public abstract class SerialTask(TreeStatus carryOn, TreeTask[] children) : TreeTask
{
    private int current;

    public override IReadOnlyList<TreeTask> Children => children;

    public override void OnStart() => current = 0;

    public override TreeStatus OnUpdate()
    {
        for (; current < children.Length; current++)
        {
            if (children[current].Tick() is var status && status != carryOn)
                return status;
        }
        return carryOn;
    }
}

/// <summary>Succeeds when all its children have; fails with the first that fails.</summary>
public sealed class SequenceTask(params TreeTask[] children) : SerialTask(TreeStatus.Success, children);

/// <summary>Succeeds with the first child that succeeds; fails when all have.</summary>
public sealed class SelectorTask(params TreeTask[] children) : SerialTask(TreeStatus.Failure, children);

/// <summary>Runs its children side by side until all have succeeded or one fails.</summary>
public sealed class ParallelTask(params TreeTask[] children) : TreeTask
{
    private readonly bool[] done = new bool[children.Length];

    public override IReadOnlyList<TreeTask> Children => children;

    public override void OnStart() => Array.Clear(done);

    public override TreeStatus OnUpdate()
    {
        for (var i = 0; i < children.Length; i++)
        {
            var status = done[i] ? TreeStatus.Success : children[i].Tick();
            if (status == TreeStatus.Failure)
                return status;
            done[i] = status == TreeStatus.Success;
        }
        return Array.IndexOf(done, false) < 0 ? TreeStatus.Success : TreeStatus.Running;
    }
}
