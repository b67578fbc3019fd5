namespace Stowaway.Game;

/// <summary>The two lists of a page: what gold buys, and what can only be won.</summary>
public enum CostumeTapType : byte
{
    Classic = 0,
    Premium = 1,
}

/// <summary>The tab of a kind of costume was chosen.</summary>
public sealed class DecorSelectEvent : GameEvent
{
    public DecorType DecorType { get; set; }
}

/// <summary>A page and one of its lists were chosen.</summary>
public sealed class CostumeSelectTypeEvent : GameEvent
{
    public DecorType DecorType { get; set; }
    public CostumeTapType CostumeTapType { get; set; }
}

/// <summary>The paged costume screen opens or closes its preview.</summary>
public sealed class CostumePreviewEvent : GameEvent
{
    public bool IsPreview { get; set; }
}

/// <summary>A hat's cell was tapped to try it on.</summary>
public sealed class ClickHatEvent : GameEvent
{
    public HatType HatType { get; set; }
}

/// <summary>A suit's cell was tapped to try it on.</summary>
public sealed class ClickSkinEvent : GameEvent
{
    public SkinType SkinType { get; set; }
}

/// <summary>A pet's cell was tapped to try it out.</summary>
public sealed class ClickPetEvent : GameEvent
{
    public PetType PetType { get; set; }
}
