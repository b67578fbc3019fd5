namespace Stowaway.Engine;

/// <summary>Runs until a named event has been sent into the tree, and uses it up.</summary>
/// <param name="store">Receives the event's argument.</param>
public sealed class WaitForEvent(string name, SharedVariable? store = null) : TreeTask
{
    public override TreeStatus OnUpdate()
    {
        if (!owner.TryTakeEvent(name, out var argument))
            return TreeStatus.Running;
        store?.Boxed = argument;
        return TreeStatus.Success;
    }
}
