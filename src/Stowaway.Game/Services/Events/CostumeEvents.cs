namespace Stowaway.Game;

public sealed class UnlockhatEvent : GameEvent
{
    public HatType HatType { get; set; }
}

public sealed class UnlockSkinEvent : GameEvent
{
    public SkinType SkinType { get; set; }
}

public sealed class UnlockPetEvent : GameEvent
{
    public PetType PetType { get; set; }
}

/// <summary>A hat is put on. A preview is only being tried.</summary>
public sealed class UsedHatEvent : GameEvent
{
    public HatType HatType { get; set; }
    public bool IsPreview { get; set; }
}

/// <summary>A skin is put on. A preview is only being tried.</summary>
public sealed class UsedSkinEvent : GameEvent
{
    public SkinType SkinType { get; set; }
    public bool IsPreview { get; set; }
}

/// <summary>A pet is put on. A preview is only being tried.</summary>
public sealed class UsedPetEvent : GameEvent
{
    public PetType PetType { get; set; }
    public bool IsPreview { get; set; }
}

public sealed class RemoveItemHatEvent : GameEvent
{
    public HatType hatType { get; set; }
}

public sealed class RemoveItemSkinEvent : GameEvent
{
    public SkinType skinType { get; set; }
}

public sealed class RemovePetItemEvent : GameEvent
{
    public PetType petType { get; set; }
}
