/*
 * Walks a killer into attack range of a victim and strikes, in a plain form and in one that frames
 * the imposter's kill with the camera. Both hand killer and victim to AgentStep, which records and
 * rewinds the two and lists the death among the step's missions.
 */
namespace Stowaway.Game;

public sealed class KillAgentAction(Agent killer, Agent target) : AgentStep(killer, target)
{
    public override void OnWake() =>
        SetActions(
            new OnlyMoveAction(
                Actor,
                Victim.Object,
                Config.attackRange,
                Actor is Imposter ? MoveDestinationType.KillCrew : MoveDestinationType.Crew
            ),
            new OnlyKillAction2(Actor, Victim)
        );
}

/// <summary>The imposter kills a crew member under the kill camera.</summary>
public sealed class KillCrewAction(Imposter imposter, Crew target) : AgentStep(imposter, target)
{
    public override void OnWake() =>
        SetActions(
            JumpOut(Actor),
            new OnlyMoveAction(Actor, Victim.Object, Config.attackRange, MoveDestinationType.KillCrew),
            new OnlyKillAction((Imposter)Actor, (Crew)Victim),
            new WatchDeath(Victim)
        );

    public override void OnStart()
    {
        Log.Info($"imposter {Actor.Object.Name} {Victim.Object.Name}");
        // Set before the sequence starts, so that the walk is already framed; OnEnd gives the home
        // view back.
        CameraController.Instance.SetFocus(Actor.Object, Victim.Object);
        base.OnStart();
    }

    public override void OnEnd()
    {
        base.OnEnd();
        CameraController.Instance.SetHomeView();
    }

    /// <summary>Stays until even a slow death has counted, and a moment longer to let it be seen.</summary>
    private sealed class WatchDeath(Agent victim) : TimedTask
    {
        public override void OnStart() => timer = 0.45f;

        /// <summary>
        /// The timer falls only in the base call, so the 0.45 seconds begin once the victim has
        /// stopped dying.
        /// </summary>
        public override TreeStatus OnUpdate() => victim.IsDying ? TreeStatus.Running : base.OnUpdate();
    }
}
