/*
 * Checks the sound controller by what the mixer starts, and the sound data by its content. The
 * constructor subscribes to Mixer.Started and collects clip names in the order they begin, and
 * tests compare that list after letting time pass. Volumes are read from the music and effect
 * sources part-way through a fade and after it. The last two tests play nothing: they match clips
 * to identifiers and examine the rendered samples.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public class SoundControllerTests : EngineTest
{
    private readonly List<string> heard = [];

    public SoundControllerTests() => Mixer.Started += clip => heard.Add(clip.Name);

    /// <summary>
    /// Creates the controller on first use, so a test can still fill Prefs before its switches are
    /// read.
    /// </summary>
    private static SoundController Sound => SoundController.Instance ?? Place(new SoundController());

    [Fact]
    public void SwitchesAreReadFromTheStoreAndWrittenAtOnce()
    {
        Prefs.SetInt("sound", 0);
        // A stored 2 keeps the music silent here just as 0 does the effects, while vibration, with
        // nothing stored, is on.
        Prefs.SetInt("music", 2);
        Sound.PlayOneShot(SoundType.Click);
        Sound.PlayOneShotEffect(SoundType.Click);
        Sound.PlaySoundCrewDie(null);
        Sound.ChangeBackgroundMusic(SoundType.Win);
        Seconds(2);
        Assert.Empty(heard);
        Assert.True(Sound.IsVibrationOn);

        Sound.SetSoundOn(true);
        Sound.SetVibrationOn(false);
        Sound.PlayOneShot(SoundType.Click);

        Assert.Equal(["ui/click"], heard);
        // The default of 1 makes a missing vibration key fail, so the 0 must really have been
        // written.
        Assert.Equal((1, 0), (Prefs.GetInt("sound"), Prefs.GetInt("vibration", 1)));
    }

    [Fact]
    public void MusicFadesDownChangesToTheLastTrackAskedForAndFadesUp()
    {
        Sound.ChangeBackgroundMusic(SoundType.Voting);
        Seconds(0.5);
        Sound.ChangeBackgroundMusic(SoundType.Win, 0.8f);
        Seconds(1);
        // Still near the bottom of the fade 1.5 seconds after the first request. Voting was
        // replaced before the change of track, so it is never heard.
        Assert.Equal(0.1f, Sound.musicSource.Volume, 0.01f);

        Seconds(40);
        Assert.Equal(["music/win"], heard);
        Assert.Equal((true, 0.8f), (Sound.musicSource.IsPlaying, Sound.musicSource.Volume));
    }

    [Fact]
    public void AJingleWaitsOutAnAdvertAndThenReturnsQuietlyToTheTrackBefore()
    {
        Sound.ChangeBackgroundMusic(SoundType.Background);
        Seconds(3);
        Sound.PlayMusic(SoundType.Lv3Reward);
        EventManager.Instance.Raise(new AdsStartEvent());
        // Ten seconds pass with the advert open and the home track does not return; it starts
        // again only after the close event.
        Seconds(10);
        Assert.Equal(["music/home", "rewards/fanfare"], heard);

        EventManager.Instance.Raise(new AdsCloseEvent());
        Seconds(10);
        Assert.Equal("music/home", heard[^1]);
        Assert.Equal((true, 0.3f), (Sound.musicSource.Loop, Sound.musicSource.Volume));
    }

    [Fact]
    public void AWeaponIsHeardAtItsMomentUnlessTheLevelEndsFirst()
    {
        var staff = new EquipTypeInfor { equipType = EquipType.MonkeyKingBar };
        Sound.PlaySoundAttack(null);
        Sound.PlaySoundCrewDie(staff);
        // The bite for no weapon sounds at once, but the staff's sound falls between 0.9 and 1.1
        // seconds.
        Seconds(0.9);
        Assert.Equal(["attacks/bite"], heard);
        Seconds(0.2);

        Sound.PlaySoundCrewDie(staff);
        Sound.ChangeBackgroundMusic(SoundType.Win);
        // The second staff sound is still pending when these two calls come, and neither it nor
        // the win track may be heard.
        Sound.StopMusic();
        Seconds(3);
        Assert.Equal(["attacks/bite", "deaths/staff"], heard);
    }

    [Fact]
    public void AFadingEffectLeavesSilenceUntilTheNextEffect()
    {
        Sound.PlayOneShotEffect(SoundType.Furnace);
        Seconds(1.8);
        // Part-way down the fade, which ends at 0. The next effect must set the volume again, or
        // it would be silent.
        Assert.Equal(0.65f, Sound.soundSource.Volume, 0.02f);
        Seconds(3);
        Assert.Equal(0, Sound.soundSource.Volume);

        Sound.PlayOneShot(SoundType.Click, 0.5f);
        Seconds(1);
        Assert.Equal(0.5f, Sound.soundSource.Volume);
    }

    [Fact]
    public void EveryIdentifierAndWeaponHasASoundOfItsOwn()
    {
        var effects = Sound.EffectSoundData;
        AudioClip?[] clips =
        [
            .. Enum.GetValues<SoundType>()[1..]
                .Select(type => effects.GetSound(type) ?? Sound.musicData.GetSound(type)),
            .. effects.soundEquipAttack.Concat(effects.soundCrewdie).Select(sound => sound.audioClip),
            effects.soundCrewNormal?.audioClip,
        ];

        Assert.Equal(AudioClip.Names.Order(), clips.Select(clip => clip?.Name).Order());
    }

    [Fact]
    public void NoSoundClicksAtItsEndsOrSeamOrIsLouderThanTheMix()
    {
        Assert.All(
            AudioClip.Names,
            name =>
            {
                var recipe = Content.Load<SoundRecipe>($"sounds/{name}.yaml");
                var samples = Synthesiser.Render(recipe);
                Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.5f);
                // Nearly equal ends avoid a jump where a loop meets itself, and an average near
                // zero rules out a constant offset.
                Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 0.01f);
                Assert.InRange(samples.Average(), -0.01f, 0.01f);
                Assert.Equal(name.StartsWith("music/"), recipe.Loop);
            }
        );
    }
}
