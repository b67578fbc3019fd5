/*
 * Plays in up to two timed phases that share one timer. An ordinary trap is first fixed, then
 * given time to act; the sleeping spot skips the fixing and goes straight to the attack on the
 * boss. The flags set on start tell the update which phase is running.
 */
namespace Stowaway.Game;

/// <summary>Springs the chosen trap, or strikes the boss if it is his sleeping spot.</summary>
public sealed class OnlyActivateTrap(Agent agent, SharedOption selectedTrap, bool canFix) : TimedTask
{
    private const float CraneSwingTime = 0.5f;

    private Trap trap = null!;
    private float trapActiveTime;
    private bool isFixing;
    private bool isActivated;

    public override void OnStart()
    {
        trap = TrapOf(selectedTrap.Value!);
        (isFixing, isActivated) = (trap.trapType != TrapType.Sleepy, false);
        trapActiveTime = trap.trapType switch
        {
            TrapType.CraneHammer => CraneSwingTime,
            TrapType.Sleepy => Weapons.GetTimeAttack(),
            _ => 0,
        };
        timer = isFixing ? Config.fixMachineTime : trapActiveTime;
        if (isFixing)
        {
            agent.LookAt(trap.triggerGo);
            agent.SetFix();
            return;
        }
        agent.LookAt(TheBoss.Object);
        agent.SetAttack(TheBoss);
        // The cast requires the boss to be a Crew whenever a Pain weapon is equipped.
        if (GameManager.Instance.PlayerProfile.EquipmentProfile.GetEquipActive()?.equipType == EquipType.Pain)
            ((Crew)TheBoss).crewDie.SetPainEffect();
    }

    public override TreeStatus OnUpdate()
    {
        // Without canFix the step ends on its first update, so the trap is never sprung.
        if (!canFix || isActivated)
            return TreeStatus.Success;
        if (base.OnUpdate() == TreeStatus.Running)
            return TreeStatus.Running;
        // For a crane, the first expiry springs the trap and restarts the timer at 0.5; the second
        // sets isActivated, and the tick after that succeeds.
        isActivated = !isFixing;
        if (isFixing)
        {
            isFixing = false;
            trap.Fix(canFix);
            timer = trapActiveTime;
            agent.SetIdle();
        }
        return TreeStatus.Running;
    }
}
