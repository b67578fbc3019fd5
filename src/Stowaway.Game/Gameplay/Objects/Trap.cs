namespace Stowaway.Game;

/// <summary>A trap of the boss map. Its <see cref="Machine.fixEff"/> is what the boss is hit by.</summary>
public class Trap : Machine
{
    public TrapType trapType;

    /// <summary>Where the imposter springs it, and where its bubble floats.</summary>
    public SceneObject triggerGo = null!;

    /// <summary>Where the boss is caught.</summary>
    public SceneObject trapGo = null!;
    public bool trapTriggerInSamePos;

    /// <summary>The bubble that offers this trap.</summary>
    public virtual Emoji Bubble => emoji;

    /// <summary>The place that a choice of this trap stands for.</summary>
    public virtual Vector3 ChoicePosition => triggerGo.Position;

    public virtual Vector3 GetTrapPosition() => trapGo.Position;

    public void ShowEmoji(bool isTrueOption)
    {
        var symbol = trapType switch
        {
            TrapType.CraneHammer => EmojiType.Crane,
            TrapType.PoisonGasPipe => EmojiType.Gas,
            TrapType.Electric => EmojiType.Electric,
            TrapType.Fire => EmojiType.Furnace,
            _ => EmojiType.Kill,
        };
        Bubble.ShowEmoji(symbol, canClick: true, isTrueOption);
    }

    public bool SetTriggerPos(Vector3 position)
    {
        triggerGo.Position = trapTriggerInSamePos ? Object.Position : position;
        return trapTriggerInSamePos;
    }

    public override void SetActiveState() { }

    public override void Fix(bool canFix)
    {
        Log.Info($"Active trap {trapType}");
        Spring(canFix);
    }

    public virtual void PlayEffect() => fixEff?.Play();

    protected virtual void Spring(bool canFix)
    {
        PlayEffect();
        After(2, () => fixEff?.Stop());
        if (!canFix)
            return;
        Activate();
        SoundType? sound = trapType switch
        {
            TrapType.PoisonGasPipe => SoundType.GasPipe,
            TrapType.Electric => SoundType.Electric,
            TrapType.Fire => SoundType.Furnace,
            _ => null,
        };
        if (sound is not null)
            SoundController.Instance.PlayOneShot(sound.Value, 1);
    }
}
