namespace Stowaway.Game;

/// <summary>The top prize of a bonus level.</summary>
public static class BestReward
{
    private const int Hammers = 10;

    /// <summary>A hat that the player could buy but has not, else such a suit, else hammers.</summary>
    /// <param name="taken">Rewards whose costumes it must not repeat.</param>
    public static RewardInfo Draw(params RewardInfo[] taken) =>
        ForSale(DecorType.Hat, taken)
        ?? ForSale(DecorType.Skin, taken)
        ?? new() { rewardType = RewardItemType.Hammer, hammerCount = Hammers };

    public static RewardInfo? ForSale(DecorType kind, RewardInfo[] taken) =>
        Costumes.TableOf(kind).PickRowForSale(except: taken.Select(reward => reward.GetCostume())) switch
        {
            HatInfo hat => new() { rewardType = RewardItemType.Hat, hatType = hat.HatType },
            SkinInfo suit => new() { rewardType = RewardItemType.Skin, skinType = suit.SkinType },
            PetInfo pet => new() { rewardType = RewardItemType.Pet, petType = pet.PetType },
            _ => null,
        };
}
