/*
 * Turns an agent's poses and feelings into animator parameters, particles, an emoji bubble and a
 * status icon. Plain poses go through Act, which fires a trigger and stops the emotion particles.
 * Feelings go through Feel, which clears the previous feeling before it plays the new particles;
 * Alarm puts a bubble and a trigger before that step, and Wonder a status icon after it. They
 * share the animator, emotionParticleList, emoji and statusBar, which AgentBuilder must have
 * fitted first.
 */
namespace Stowaway.Game;

public abstract partial class Agent
{
    public virtual void SetMove(bool isMoving)
    {
        animator.SetBool(AnimatorParameter.Move, isMoving);
        StopAllEmotionParticles();
    }

    public void SetIdle() => Act(AnimatorParameter.Idle);

    public void SetOpenDoor() => Act(AnimatorParameter.Push);

    public void SetFix()
    {
        Act(AnimatorParameter.Fix);
        SoundController.Instance.PlayOneShot(SoundType.FixMachine, 1);
    }

    public void SetBreak()
    {
        Act(AnimatorParameter.AttackMachine);
        SoundController.Instance.PlayOneShot(SoundType.BreakMachine, 1);
    }

    public void SetJumpInVent(Machine? vent)
    {
        (curVent, IsInVent) = (vent, true);
        Act(AnimatorParameter.JumpInVent);
    }

    public void SetJumpOutVent()
    {
        (curVent, IsInVent) = (null, false);
        Act(AnimatorParameter.JumpOutVent);
    }

    /// <summary>
    /// A bool parameter, not a trigger, so the pose lasts until a call with false.
    /// </summary>
    public virtual void SetSleep(bool isAsleep) => animator.SetBool(AnimatorParameter.Sleep, isAsleep);

    public void SetBlenddie(float variant) => animator.SetFloat(AnimatorParameter.Blenddie, variant);

    public virtual void SetAngry() => Alarm(EmojiType.Angry, AnimatorParameter.Angry, CrewEmotionType.Angry);

    public void SetScare() => Alarm(EmojiType.Fear, AnimatorParameter.Scare, CrewEmotionType.Scare);

    public void SetPainc() => Alarm(EmojiType.Panic, AnimatorParameter.Panic, CrewEmotionType.Panic);

    /// <summary>This and <see cref="SetEnjoy"/> each play the particles listed under the other's name.</summary>
    public void SetHappy() => Feel(CrewEmotionType.Enjoy);

    public void SetEnjoy() => Feel(CrewEmotionType.Happy);

    public void SetCurious() => Wonder(CrewEmotionType.Curious);

    public void SetSurprise() => Wonder(CrewEmotionType.Surprise);

    public void SetThinking() => Wonder(CrewEmotionType.Thinking);

    public void PlayEmotionEffect(CrewEmotionType emotion) => ParticlesOf(emotion)?.Play();

    public void StopAllEmotionParticles()
    {
        // The list starts empty and AgentBuilder leaves its first slot null, hence the null check.
        foreach (var particles in emotionParticleList)
            particles?.Stop();
    }

    /// <summary>Stops the particles and hides the status icon.</summary>
    public void ClearEmotion()
    {
        StopAllEmotionParticles();
        statusBar.Hide();
    }

    /// <summary>Ends an emotion altogether: its bubble and its pose too.</summary>
    public void CalmDown()
    {
        ClearEmotion();
        emoji.HideEmoji(false);
        SetIdle();
    }

    /// <summary>
    /// The enum's number is the index: Angry is 1 and so takes the second slot. A number beyond the
    /// list gives null, which callers must expect.
    /// </summary>
    protected ParticleEffect? ParticlesOf(CrewEmotionType emotion) =>
        emotionParticleList.ElementAtOrDefault((int)emotion);

    private void Act(int trigger)
    {
        animator.SetTrigger(trigger);
        StopAllEmotionParticles();
    }

    /// <summary>
    /// The bubble survives the call to Feel, because ClearEmotion touches only the particles and
    /// the status icon.
    /// </summary>
    private void Alarm(EmojiType bubble, int trigger, CrewEmotionType emotion)
    {
        emoji.ShowEmoji(bubble, canClick: false, isTrueOption: false);
        animator.SetTrigger(trigger);
        Feel(emotion);
    }

    private void Feel(CrewEmotionType emotion)
    {
        ClearEmotion();
        PlayEmotionEffect(emotion);
    }

    private void Wonder(CrewEmotionType emotion)
    {
        Feel(emotion);
        // Set after Feel, whose ClearEmotion hides the status icon and would wipe this one.
        statusBar.SetStatus(emotion);
    }
}
