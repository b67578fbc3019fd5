/*
 * Drives the player's character through taps, vents, death, rewind and the win pose. MoveOnMap
 * runs the walk as a routine, so that it can wait for leavingVent, and keeps it in pendingWalk so
 * that a later tap or a cancel can stop it. WalkTo shows the marker at the goal, and reaching the
 * target hides it.
 */
namespace Stowaway.Game;

/// <summary>The player's character.</summary>
public sealed partial class Imposter : Agent
{
    private const float MarkerHeight = 0.15f;

    private Routine? leavingVent;
    private Routine? pendingWalk;

    private static SceneObject moveTarget => GameController.Instance.moveTargetTrans;

    public override void SetInfo()
    {
        base.SetInfo();
        emoji.HideEmoji(false);
        HideMarker();
        // Removing the handler first keeps a single subscription however often SetInfo runs.
        OnTargetReached -= OnImposterTargetReached;
        OnTargetReached += OnImposterTargetReached;
        SpawnPet();
    }

    /// <summary>Walks to a tapped point, climbing out of a vent first.</summary>
    public void MoveOnMap(Vector3 destination)
    {
        pendingWalk?.Stop();
        if (IsInVent)
            leavingVent = StartRoutine(GetOutOfVent());
        pendingWalk = StartRoutine(WalkTo(destination));
        PetControll?.MoveOnMap(Behind(destination));
    }

    /// <summary>Drops a tapped walk, so that it cannot lead him away from a chosen act.</summary>
    public void CancelMoveOnMap()
    {
        // This stops a walk that still waits for the vent; StopMoving below ends one already under
        // way.
        pendingWalk?.Stop();
        StopMoving();
        HideMarker();
    }

    public void DoWinAnim()
    {
        Object.RotateTo(Geometry.Euler(0, 180, 0), 0.3f);
        emoji.ShowEmoji(EmojiType.Devil, canClick: false, isTrueOption: false);
        animator.SetTrigger(AnimatorParameter.Laugh);
    }

    public override IEnumerator<Wait> WaitToDie(Agent killer)
    {
        // Set before the wait, so he already counts as dead during the 0.3 seconds until SetDie.
        IsDead = true;
        yield return WaitUtils.Wait0p3Sec;
        SetDie();
    }

    public override void RewindState(AgentRewindInfo info)
    {
        IsDead = info.isDead;
        base.RewindState(info);
        // The pet's own place is not restored; it is put behind the restored position.
        PetControll?.SetPosition(Behind(info.position));
    }

    private static void OnImposterTargetReached() => HideMarker();

    private static void HideMarker() => moveTarget.SetActive(false);

    private IEnumerator<Wait> WalkTo(Vector3 destination)
    {
        // A new tap replaces pendingWalk but not a climb in progress, so the new walk waits for
        // that climb too.
        if (leavingVent is { IsRunning: true })
            yield return leavingVent;
        MoveTo(destination);
        moveTarget.Position = destination + Vector3.UnitY * MarkerHeight;
        moveTarget.SetActive(true);
    }

    private IEnumerator<Wait> GetOutOfVent()
    {
        curVent?.Activate();
        SetJumpOutVent();
        // Keeps leavingVent running for the length of the jump, which is what holds WalkTo back.
        yield return Wait.Seconds(Config.jumpinVentTime);
    }
}
