/*
 * Runs the boss on top of Crew: a timer in the tick makes him angry while he idles, and a routine
 * ends each outburst. Sleep switches his snoring and particles along with the pose. Traps either
 * hurt him or kill him through SetDie, while SetKillEffect only shows a death. The emoji bubble is
 * shared with whoever makes it tappable, so both the timer and the routine check that before they
 * touch it.
 */
namespace Stowaway.Game;

/// <summary>The boss: he fumes while idle, naps, and is hurt by traps.</summary>
public sealed class BossCrew : Crew
{
    public float angryInterval = 2;

    /// <summary>His snoring.</summary>
    public AudioSource audioSource = null!;
    public ParticleEffect sleepEff = null!;

    private float timer;

    public override void SetInfo()
    {
        base.SetInfo();
        timer = 0;
        audioSource.Stop();
    }

    /// <summary>A fight is not about being seen, so he has no cone.</summary>
    public override void SetFoV() => fieldOfView.Object.SetActive(false);

    public override void OnTickableUpdated(float dt)
    {
        timer += dt;
        if (timer < angryInterval)
            return;
        // Cleared even if he is busy, so a missed chance comes again only after a whole interval.
        // Time beyond the interval is dropped: at 2.1 the count restarts from 0, not 0.1.
        timer = 0;
        // His bubble may be offering the sleeping spot, which his anger must not wipe.
        if (animator.StateHash == AnimatorParameter.Idle && !emoji.IsTappable)
            SetAngry();
    }

    public override void SetAngry()
    {
        base.SetAngry();
        SoundController.Instance.PlayOneShot(SoundType.BossAngry, 1);
        StartRoutine(CoHideEmotion());
    }

    /// <summary>
    /// Replaces the base stroke altogether, so neither a weapon target nor the sound of the
    /// player's equipment comes into it.
    /// </summary>
    public override void SetAttack(Agent target)
    {
        SoundController.Instance.PlayOneShot(SoundType.BossAttack, 1);
        animator.SetTrigger(AnimatorParameter.Attack);
        ClearEmotion();
    }

    public override void SetMove(bool isMoving)
    {
        base.SetMove(isMoving);
        animator.SetFloat(AnimatorParameter.MoveSpeed, 1);
    }

    public override void SetSleep(bool isAsleep)
    {
        base.SetSleep(isAsleep);
        if (isAsleep)
        {
            audioSource.Play();
            sleepEff.Play();
        }
        else
        {
            audioSource.Stop();
            sleepEff.Stop();
        }
    }

    public override void SetTrapped(bool isDie)
    {
        if (isDie)
            SetDie();
        else
            animator.SetTrigger(AnimatorParameter.Hurt);
    }

    /// <summary>
    /// With no callback SetDie does not run: the body changes, but IsDead, the path finder and the
    /// death event are left alone.
    /// </summary>
    public void SetKillEffect(Agent killer) => crewDie.OnDie(killer, null);

    /// <summary>
    /// Does not look at IsDead, unlike the base method, because SetKillEffect can show a death
    /// without setting it.
    /// </summary>
    protected override void UndoDeath(AgentRewindInfo info) => crewDie.RewindState();

    private IEnumerator<Wait> CoHideEmotion()
    {
        yield return WaitUtils.Wait2Secs;
        // The bubble may have become tappable during the two seconds and must then stay. The
        // particles stop either way.
        if (!emoji.IsTappable)
            emoji.HideEmoji(false);
        ParticlesOf(CrewEmotionType.Angry)?.Stop();
    }
}
