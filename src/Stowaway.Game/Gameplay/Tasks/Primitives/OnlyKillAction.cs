namespace Stowaway.Game;

/// <summary>Any agent strikes any other, who then dies by a routine of its own.</summary>
public class OnlyKillAction2(Agent killer, Agent target) : TimedTask
{
    public override void OnStart()
    {
        timer = Weapons.GetTimeAttack();
        killer.LookAt(target.Object);
        killer.SetAttack(target);
        target.StartRoutine(target.WaitToDie(killer));
    }
}

public sealed class OnlyKillAction(Imposter imposter, Crew target) : OnlyKillAction2(imposter, target);
