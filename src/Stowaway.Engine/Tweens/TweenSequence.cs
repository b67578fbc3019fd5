namespace Stowaway.Engine;

/// <summary>Tweens played one after another or side by side, once. Killing the sequence kills them all.</summary>
public sealed class TweenSequence(SceneObject owner) : Tween(owner, null, 0, null)
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;
    private float played;

    public TweenSequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays a tween beside the one appended last.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastStart, tween);

    public TweenSequence AppendInterval(float seconds) => Append(Delay(Owner, seconds, null));

    public TweenSequence AppendCallback(Action call) => Append(Delay(Owner, 0, call));

    public TweenSequence Insert(float start, Tween tween)
    {
        Tweens.Remove(tween);
        steps.Add((start, tween));
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    private protected override void Apply(float share)
    {
        var now = share * Duration;
        foreach (var (start, tween) in steps)
        {
            if (IsActive && now >= start)
                tween.Advance(share >= 1 ? tween.TotalDuration : now - Math.Max(played, start));
        }
        played = now;
    }
}
