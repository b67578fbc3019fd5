namespace Stowaway.Game;

/// <summary>A table of sounds: by identifier, and by weapon for attacks and deaths.</summary>
[ContentFile(EffectsFile)]
[ContentFile(MusicFile)]
public sealed class SoundData : ContentRecord
{
    public const string EffectsFile = "tables/sound/effects.yaml";
    public const string MusicFile = "tables/sound/music.yaml";

    public required Dictionary<SoundType, AudioClip> soundCollection;

    /// <summary>Entry k belongs to weapon k.</summary>
    public List<SoundInfor> soundEquipAttack = [];
    public SoundInfor? soundCrewNormal;

    /// <summary>Entry k belongs to weapon k.</summary>
    public List<SoundInfor> soundCrewdie = [];

    public AudioClip? GetSound(SoundType type)
    {
        if (!soundCollection.TryGetValue(type, out var clip))
            Log.Error($"SoundCollection does not have {type}");
        return clip;
    }

    protected override void OnLoaded()
    {
        var weapons = soundCrewNormal is null ? 0 : Enum.GetValues<EquipType>().Count(type => type != EquipType.None);
        Expect(
            soundEquipAttack.Count == weapons && soundCrewdie.Count == weapons,
            "a plain death with an attack and a death for every weapon, or none of these"
        );
    }
}

/// <summary>A sound that waits for its moment in an animation.</summary>
public sealed class SoundInfor
{
    public float timedelay;
    public required AudioClip audioClip;
}
