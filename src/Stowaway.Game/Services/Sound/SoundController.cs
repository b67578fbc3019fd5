namespace Stowaway.Game;

/// <summary>Plays every effect and all music, and keeps the player's three switches.</summary>
[Singleton("SoundController", true)]
public sealed partial class SoundController : Singleton<SoundController>
{
    private const float EffectFadePerSecond = 0.35f;

    private long lastClickFrame = -1;

    public SoundData EffectSoundData { get; } = Content.Load<SoundData>(SoundData.EffectsFile);
    public AudioSource soundSource { get; private set; } = null!;

    public bool IsSoundOn
    {
        get => Prefs.GetFlag(PrefKeyParameter.SOUND, true);
        set => Prefs.SetFlag(PrefKeyParameter.SOUND, value);
    }

    public bool IsMusicOn
    {
        get => Prefs.GetFlag(PrefKeyParameter.MUSIC, true);
        set => Prefs.SetFlag(PrefKeyParameter.MUSIC, value);
    }

    public bool IsVibrationOn
    {
        get => Prefs.GetFlag(PrefKeyParameter.VIBRATION, true);
        set => Prefs.SetFlag(PrefKeyParameter.VIBRATION, value);
    }

    public void SetSoundOn(bool on) => soundSource.Enabled = IsSoundOn = on;

    public void SetVibrationOn(bool on) => IsVibrationOn = on;

    /// <summary>The scale is also left as the source's volume, so 0.5 is heard at a quarter of the level.</summary>
    public void PlayOneShot(SoundType type, float volumeScale = 1)
    {
        // Every button clicks, and some handlers ask for the click as well.
        if (type == SoundType.Click && lastClickFrame == Time.Frame)
            return;
        if (type == SoundType.Click)
            lastClickFrame = Time.Frame;
        if (soundSource.Enabled && IsSoundOn && EffectSoundData.GetSound(type) is { } clip)
            PlayEffect(clip, volumeScale);
    }

    public void PlayOneShot(SoundType[] types) => PlayOneShot(1, types);

    /// <summary>Plays one of the sounds, drawn at random.</summary>
    public void PlayOneShot(float volumeScale, SoundType[] types)
    {
        // Drawn even in silence, so that the sound switch does not change the game's luck.
        if (types.Length > 0)
            PlayOneShot(EffectSoundData.GetSound(Rng.Pick(types)), volumeScale);
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1)
    {
        if (!soundSource.Enabled || clip is null)
            return;
        Log.Info("OnUpdate");
        PlayEffect(clip, volumeScale);
    }

    /// <summary>Plays an effect and then fades the effects out, until the next one sets their volume again.</summary>
    public void PlayOneShotEffect(SoundType type, float volumeScale = 1)
    {
        if (!soundSource.Enabled || EffectSoundData.GetSound(type) is not { } clip)
            return;
        StartRoutine(FadeEffects());
        PlayOneShot(clip, volumeScale);
    }

    public void PlaySoundAttack(EquipTypeInfor? weapon)
    {
        if (weapon is null)
            PlayOneShot(SoundType.Bite);
        else
            StartRoutine(PlayDelayed(EffectSoundData.soundEquipAttack.ElementAtOrDefault((int)weapon.equipType)));
    }

    public void PlaySoundCrewDie(EquipTypeInfor? weapon) =>
        StartRoutine(
            PlayDelayed(
                weapon is null
                    ? EffectSoundData.soundCrewNormal
                    : EffectSoundData.soundCrewdie.ElementAtOrDefault((int)weapon.equipType)
            )
        );

    public void StopSound() => soundSource.Stop();

    protected override void OnAttach() =>
        (soundSource, musicSource) = (Object.Add(new AudioSource()), Object.Add(new AudioSource()));

    protected override void Init() => (soundSource.Enabled, musicSource.Enabled) = (IsSoundOn, IsMusicOn);

    private void PlayEffect(AudioClip clip, float volumeScale)
    {
        soundSource.Volume = volumeScale;
        soundSource.PlayOneShot(clip, volumeScale);
    }

    private IEnumerator<Wait> FadeEffects()
    {
        yield return WaitUtils.Wait0p8Sec;
        while ((soundSource.Volume = Math.Max(0, soundSource.Volume - EffectFadePerSecond * Time.Delta)) > 0)
            yield return Wait.NextFrame;
    }

    private IEnumerator<Wait> PlayDelayed(SoundInfor? sound)
    {
        if (sound is null)
            yield break;
        yield return Wait.Seconds(sound.timedelay);
        soundSource.PlayOneShot(sound.audioClip);
    }
}
