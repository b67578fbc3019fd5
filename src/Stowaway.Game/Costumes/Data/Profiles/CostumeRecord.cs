namespace Stowaway.Game;

/// <summary>What the player has of one costume. Screens share the profile's own record and change it in place.</summary>
public abstract class CostumeRecord(int id, string videoKey)
{
    public int Id => id;
    public bool IsUnlock { get; set; }
    public bool IsUsed { get; set; }

    /// <summary>The videos watched towards the costume. Each count has a key of its own, written at once.</summary>
    public int VideoCount
    {
        get => Math.Max(0, Prefs.GetInt(videoKey));
        set => Prefs.SetInt(videoKey, value);
    }
}

public sealed class DecorHatInfo(HatType type) : CostumeRecord((int)type, $"HAT{type}")
{
    public HatType HatType => type;
}

public sealed class DecorSkinInfo(SkinType type) : CostumeRecord((int)type, $"SKIN{type}")
{
    public SkinType SkinType => type;
}

public sealed class DecorPetInfo(PetType type) : CostumeRecord((int)type, $"PET{type}")
{
    public PetType PetType => type;
}
