using static Stowaway.Game.BehaviourTreeParameters;

namespace Stowaway.Game;

/// <summary>Finds the vent nearest to an agent and the one nearest to the chosen trap.</summary>
public sealed class GetNearVentAction(SharedAgent agent, SharedOption selectedTrap) : LevelTask
{
    public override void OnStart()
    {
        owner.Variables.Set(NearAgentVent, Nearest(agent.Value!.Object.Position));
        owner.Variables.Set(NearTrapVent, selectedTrap.Value is { } bubble ? Nearest(bubble.GetOwnerPos()) : new());
    }

    private SharedVent Nearest(Vector3 point) =>
        owner
            .Variables.Get<SharedListVent>(VentList)
            .Value?.MinBy(vent => Vector3.Distance(vent.Object.Position, point));
}
