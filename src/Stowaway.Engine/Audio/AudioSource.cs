/*
 * Hands each sound to the Mixer as a Voice and remembers only the latest main one. Voices read
 * Volume, Loop and IsPaused from here while they play, so a change reaches sounds already under
 * way; one-shots follow the volume but ignore Loop and IsPaused.
 */
namespace Stowaway.Engine;

/// <summary>Plays one clip, and any number of one-shots over it. Silent while disabled.</summary>
public sealed class AudioSource : Component
{
    private Voice? main;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public bool Loop { get; set; }
    public bool IsPaused { get; private set; }
    public bool IsPlaying => main is { IsOver: false } && !IsPaused;

    public void Play()
    {
        main?.Stop();
        IsPaused = false;
        // With no clip, or while not running, the old voice is dropped and IsPlaying turns false.
        main = IsRunning && Clip is not null ? Mixer.Start(new Voice(this, Clip, 1, isOneShot: false)) : null;
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (IsRunning)
            Mixer.Start(new Voice(this, clip, volumeScale, isOneShot: true));
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop() => Mixer.StopAll(this);

    public void Pause() => IsPaused = true;

    public void UnPause() => IsPaused = false;

    /// <summary>Cancel with <c>Tweens.Kill(source)</c>.</summary>
    public Tween FadeTo(float volume, float duration) =>
        TweenShortcuts.Between(Object, this, () => Volume, v => Volume = v, volume, duration, float.Lerp);

    protected override void OnDisable() => Stop();
}
