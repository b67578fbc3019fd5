namespace Stowaway.Game;

/// <summary>A row of a costume table: how one hat, suit or pet is obtained.</summary>
public abstract class DecorInfo : ContentRecord
{
    /// <summary>The value of <c>None</c> in all three costume enumerations.</summary>
    public const int NoId = 99;

    public BuyType BuyType { get; set; }

    /// <summary>Offered at every level. It still has its price.</summary>
    public bool IsFree { get; set; }
    public int GoldUnlock { get; set; }
    public int VideoUnlockNum { get; set; }

    /// <summary>The win screen offers the costume at this level, the costume screens from the next.</summary>
    public int LevelUnlock { get; set; }

    public abstract DecorType Kind { get; }

    /// <summary>The costume's value in its enumeration, which is also its place in the profile.</summary>
    public abstract int Id { get; }
    public string TypeName => Type.ToString();

    /// <summary>The text key of the name that the player sees.</summary>
    public string NameKey => $"{Kind.ToString().ToUpperInvariant()}_NAME_{TypeName}";
    public abstract Picture sprite { get; }

    protected abstract Enum Type { get; }

    protected override void OnLoaded()
    {
        Expect(Id != NoId, "a costume other than None");
        if (BuyType == BuyType.Normal)
            Expect(GoldUnlock > 0 && VideoUnlockNum > 0, "a price in gold and a number of videos");
        else
            Expect(!IsFree && LevelUnlock == 0, "a prize to be neither free nor bound to a level");
    }
}

public sealed class HatInfo : DecorInfo
{
    public required HatType HatType { get; set; }
    public override DecorType Kind => DecorType.Hat;
    public override int Id => (int)HatType;
    public override Picture sprite => ItemIcons.Of(HatType);
    protected override Enum Type => HatType;
}

public sealed class SkinInfo : DecorInfo
{
    public required SkinType SkinType { get; set; }
    public override DecorType Kind => DecorType.Skin;
    public override int Id => (int)SkinType;
    public override Picture sprite => ItemIcons.Of(SkinType);
    protected override Enum Type => SkinType;
}

public sealed class PetInfo : DecorInfo
{
    public required PetType PetType { get; set; }
    public override DecorType Kind => DecorType.Pet;
    public override int Id => (int)PetType;
    public override Picture sprite => ItemIcons.Of(PetType);
    protected override Enum Type => PetType;
}
