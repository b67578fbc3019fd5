namespace Stowaway.Game;

public sealed partial class SoundController
{
    private const float FadeSeconds = 1;
    private const float VolumeBetweenTracks = 0.1f;
    private const float VolumeAfterJingle = 0.3f;

    private Tween? fade;

    public SoundData musicData { get; } = Content.Load<SoundData>(SoundData.MusicFile);
    public AudioSource musicSource { get; private set; } = null!;

    /// <summary>Switching on leaves the music stopped: the caller knows which track belongs to the moment.</summary>
    public void SetMusicOn(bool on)
    {
        musicSource.Enabled = IsMusicOn = on;
        musicSource.Stop();
    }

    public void PlayMusic(SoundType type, Action? finishedAction = null) =>
        PlayMusic(musicData.GetSound(type), finishedAction);

    /// <summary>Plays a track once. Unless told what to do next, it then returns quietly to the one before.</summary>
    public void PlayMusic(AudioClip? clip, Action? finishedAction = null)
    {
        if (!musicSource.Enabled || clip is null)
            return;
        var previous = musicSource.Clip;
        (musicSource.Clip, musicSource.Loop) = (clip, false);
        musicSource.Play();
        StartRoutine(AfterMusic(finishedAction ?? (() => ChangeBackgroundMusic(previous, VolumeAfterJingle))));
    }

    public void ChangeBackgroundMusic(SoundType type, float volume = 1) =>
        ChangeBackgroundMusic(musicData.GetSound(type), volume);

    /// <summary>Fades down, changes to a track that loops, and fades up.</summary>
    public void ChangeBackgroundMusic(AudioClip? clip, float volume = 1)
    {
        if (!musicSource.Enabled || clip is null)
            return;
        musicSource.Loop = true;
        fade?.Kill();
        fade = musicSource
            .FadeTo(VolumeBetweenTracks, FadeSeconds)
            .OnComplete(() =>
            {
                (musicSource.Clip, musicSource.Loop) = (clip, true);
                musicSource.Play();
                fade = musicSource.FadeTo(volume, FadeSeconds);
            });
    }

    /// <summary>Also drops the effects that are still waiting for their moment.</summary>
    public void StopMusic()
    {
        if (!musicSource.Enabled)
            return;
        fade?.Kill();
        musicSource.Stop();
        StopAllRoutines();
    }

    protected override void OnEnable()
    {
        EventManager.Instance.AddListener<AdsStartEvent>(OnAdsStart);
        EventManager.Instance.AddListener<AdsCloseEvent>(OnAdsClose);
    }

    protected override void OnDisable()
    {
        EventManager.Instance.RemoveListener<AdsStartEvent>(OnAdsStart);
        EventManager.Instance.RemoveListener<AdsCloseEvent>(OnAdsClose);
    }

    private void OnAdsStart(AdsStartEvent _) => musicSource.Pause();

    private void OnAdsClose(AdsCloseEvent _) => musicSource.UnPause();

    private IEnumerator<Wait> AfterMusic(Action then)
    {
        while (musicSource.IsPlaying || musicSource.IsPaused)
            yield return Wait.NextFrame;
        then();
    }
}
