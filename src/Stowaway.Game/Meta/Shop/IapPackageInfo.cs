namespace Stowaway.Game;

public class IapPackageInfo : ContentRecord
{
    /// <summary>The store's id of the product.</summary>
    public required string packageId { get; init; }
    public required string defaultPrice { get; init; }
}

public class GoldIapPackageInfo : IapPackageInfo
{
    public required int gold { get; init; }
    public required Picture goldImage { get; init; }

    protected override void OnLoaded() => Expect(gold > 0, "an amount above 0");
}

/// <summary>A pack whose <c>gold</c> is a number of gold hammers.</summary>
public sealed class HammerIapPackageInfo : GoldIapPackageInfo
{
    public bool IsTag { get; init; }
    public int tagPercent { get; init; }
}

/// <summary>A removal of adverts.</summary>
public class NoAds : IapPackageInfo
{
    /// <summary>What the gold for a won level is multiplied by.</summary>
    public required int xGold { get; init; }

    protected override void OnLoaded() => Expect(xGold >= 1, "xGold to be 1 or more");
}

/// <summary>The removal of adverts that comes with a costume.</summary>
public sealed class NoAdsPremium : NoAds
{
    public HatType HatType { get; init; } = HatType.None;
    public SkinType Skintype { get; init; } = SkinType.None;
    public PetType PetType { get; init; } = PetType.None;

    /// <summary>The piece that stands for the pack: its pet where pets are on, otherwise its hat or else its suit.</summary>
    public DecorInfo? ShownCostume =>
        Game.gameConfig.IsPetView
            ? Game.PetData.Find((int)PetType)
            : Game.HatData.Find((int)HatType) ?? Game.SkinData.Find((int)Skintype);

    /// <summary>The pack's hat, suit and pet, in that order, of those it has.</summary>
    public IEnumerable<DecorInfo> Costumes =>
        new DecorInfo?[]
        {
            Game.HatData.Find((int)HatType),
            Game.SkinData.Find((int)Skintype),
            Game.PetData.Find((int)PetType),
        }.OfType<DecorInfo>();

    private static GameManager Game => GameManager.Instance;
}
