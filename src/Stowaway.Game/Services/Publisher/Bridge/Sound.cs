namespace Quorn.Extend;

/// <summary>Silences the game for the length of an advert.</summary>
public static class Sound
{
    /// <summary>The audio pause to go back to; null while no advert holds the game silent.</summary>
    private static bool? audioListennerPause;

    static Sound() => Statics.OnReset(() => audioListennerPause = null);

    public static void SoundMute()
    {
        // A second advert must not take the first one's silence for the state to restore.
        audioListennerPause ??= Mixer.Paused;
        Mixer.Paused = true;
    }

    public static void SoundOpen()
    {
        Mixer.Paused = audioListennerPause ?? Mixer.Paused;
        audioListennerPause = null;
    }
}
