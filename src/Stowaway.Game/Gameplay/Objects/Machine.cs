namespace Stowaway.Game;

/// <summary>Something in a level that can be used. A plain machine is broken and fixed.</summary>
public class Machine : Component, IEmojiOwner
{
    public const string Tag = "Machine";

    /// <summary>The point that an agent walks to in order to use it.</summary>
    public SceneObject triggerTrans = null!;
    public Emoji emoji = null!;
    public ParticleEffect? breakEff;
    public ParticleEffect? fixEff;
    public ParticleEffect? brokenEff;

    /// <summary>A machine is in working order; a door is shut.</summary>
    public bool isActivate = true;
    public bool hideEmojiWhenFix;

    private Routine? fixing;

    /// <summary>Whether it is on its way to another state.</summary>
    public virtual bool IsBusy => fixing is { IsRunning: true };

    public Agent? GetAgent() => null;

    public Machine GetMachine() => this;

    public bool IsAgent() => false;

    /// <summary>Shows the state.</summary>
    public virtual void SetActiveState()
    {
        fixEff?.Stop();
        breakEff?.Stop();
        if (isActivate)
            brokenEff?.Stop();
        else
            brokenEff?.Play();
    }

    /// <summary>Changes the state.</summary>
    public virtual void Activate()
    {
        isActivate = !isActivate;
        SetActiveState();
        MessageBus.Publish(this);
    }

    /// <summary>An agent uses it. Without <paramref name="canFix"/> nothing comes of that but the effect.</summary>
    public virtual void Fix(bool canFix)
    {
        (isActivate ? breakEff : fixEff)?.Play();
        if (canFix)
            fixing = StartRoutine(FinishFixing());
    }

    public virtual void RewindState(MachineRewindInfo info)
    {
        // A fix that is still waiting would redo what is being undone.
        StopAllRoutines();
        isActivate = info.isActive;
        SetActiveState();
    }

    protected override void OnStart() => SetActiveState();

    private IEnumerator<Wait> FinishFixing()
    {
        yield return Wait.Seconds(GameManager.Instance.gameConfig.fixMachineTime);
        Activate();
        if (hideEmojiWhenFix)
            emoji.HideEmoji(false);
    }
}
