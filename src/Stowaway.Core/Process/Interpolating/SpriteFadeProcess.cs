/*
 * Blends a sprite's alpha from the value it has when SetInfo is called to a target, on the timing
 * of TimedProcess. SetInfo must come before launch, as Update cancels the process when it has no
 * sprite.
 */
namespace Tamsel.Core.Runtime;

/// <summary>Fades a sprite from its present alpha, and gives up if the sprite is destroyed.</summary>
public sealed class SpriteFadeProcess() : TimedProcess(0)
{
    private ITinted? sprite;
    private float fromAlpha;
    private float toAlpha;
    private Action? onComplete;

    public void SetInfo(ITinted sprite, float toAlpha, float duration, float delay = 0, Action? onComplete = null)
    {
        (this.sprite, fromAlpha, this.toAlpha) = (sprite, sprite.Color.A, toAlpha);
        (Duration, Delay, this.onComplete) = (duration, delay, onComplete);
    }

    public override void Update(float dt)
    {
        // ProcessManager does not call OnTerminate for a cancelled process, so a destroyed sprite
        // brings no onComplete.
        if (sprite is { Object.IsAlive: true })
            base.Update(dt);
        else
            Cancel();
    }

    public override void OnTerminate()
    {
        // Sets the final alpha before the callback runs.
        base.OnTerminate();
        onComplete?.Invoke();
    }

    protected override void TimeUpdated() =>
        sprite!.Color = sprite.Color.WithAlpha(float.Lerp(fromAlpha, toAlpha, TimePortion));
}
