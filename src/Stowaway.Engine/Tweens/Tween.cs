namespace Stowaway.Engine;

public enum LoopType
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change over time. It begins with the next frame, reads its start value when its delay is over, eases out unless
/// told otherwise, and ends with its owner. A tween that is killed does not complete.
/// </summary>
public class Tween
{
    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;
    private Action? onStart,
        onUpdate,
        onLoop,
        onComplete;
    private Ease ease = Ease.OutQuad;
    private LoopType loopType;
    private TimeMode mode;
    private float delay;
    private float elapsed;
    private int loops = 1;
    private int loopsDone;
    private bool begun;
    private readonly long madeIn = Time.Frame;

    /// <param name="begin">Runs when the tween starts; returns what applies an eased share from 0 to 1.</param>
    /// <param name="target">What is changed, for <see cref="Tweens.Kill"/>.</param>
    public Tween(SceneObject owner, object? target, float duration, Func<Action<float>>? begin)
    {
        (Owner, Target, Duration, this.begin) = (owner, target, duration, begin);
        Tweens.Add(this);
    }

    public bool IsActive { get; private set; } = true;
    internal SceneObject Owner { get; }
    internal object? Target { get; }
    internal float Duration { get; set; }
    internal float TotalDuration => delay + Duration * Math.Max(loops, 1);

    /// <summary>How far a moving tween goes, asked when it starts.</summary>
    internal Func<float>? Distance { get; init; }
    private bool IsSpeedBased { get; set; }

    public static Tween Value(SceneObject owner, float from, float to, float duration, Action<float> set) =>
        new(owner, null, duration, () => t => set(float.Lerp(from, to, t)));

    public static Tween Delay(SceneObject owner, float seconds, Action? then) =>
        new Tween(owner, null, seconds, null).OnComplete(then);

    public Tween SetEase(Ease value) => With(ease = value);

    public Tween SetDelay(float seconds) => With(delay = seconds);

    /// <param name="count">-1 for ever.</param>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart) => With((loops, loopType) = (count, type));

    public Tween SetTimeMode(TimeMode value) => With(mode = value);

    public Tween Unscaled() => SetTimeMode(TimeMode.Unscaled);

    /// <summary>Reads the duration of a move as units a second.</summary>
    public Tween SpeedBased() => With(IsSpeedBased = true);

    public Tween OnStart(Action? call) => With(onStart += call);

    public Tween OnUpdate(Action? call) => With(onUpdate += call);

    public Tween OnLoop(Action? call) => With(onLoop += call);

    public Tween OnComplete(Action? call) => With(onComplete += call);

    public void Kill() => IsActive = false;

    internal void AdvanceFrame()
    {
        // Time that passed before the tween was made is not its own.
        if (madeIn != Time.Frame && Time.DeltaOf(mode) is var seconds and > 0)
            Advance(seconds);
    }

    internal void Advance(float seconds)
    {
        if (!Owner.IsAlive)
            Kill();
        if (!IsActive)
            return;
        elapsed += seconds;
        if (!begun && !TryBegin())
            return;
        while (IsActive && elapsed + Time.Slack >= Duration && loopsDone + 1 != loops && Duration > 0)
        {
            elapsed -= Duration;
            loopsDone++;
            onLoop?.Invoke();
        }
        if (!IsActive)
            return;
        var over = elapsed + Time.Slack >= Duration;
        var share = over ? 1 : elapsed / Duration;
        Apply(loopType == LoopType.Yoyo && loopsDone % 2 == 1 ? 1 - share : share);
        onUpdate?.Invoke();
        if (!over || !IsActive)
            return;
        Kill();
        onComplete?.Invoke();
    }

    private protected virtual void Apply(float share) => apply?.Invoke(ease.Apply(share));

    private bool TryBegin()
    {
        if (elapsed + Time.Slack < delay)
            return false;
        (begun, elapsed) = (true, elapsed - delay);
        if (IsSpeedBased && Distance is not null)
            Duration = Distance() / Duration;
        apply = begin?.Invoke();
        onStart?.Invoke();
        return true;
    }

    private Tween With<T>(T _) => this;
}
