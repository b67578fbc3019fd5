/*
 * Looks for a costume that is unlocked but not bought, trying hats, then skins, then pets, and
 * keeps the first one found. GetReward must run before the properties are read, and rewardItemType
 * tells which of them counts.
 */
namespace Stowaway.Game;

/// <summary>Chooses a costume prize, falling back on hammers when no costume is within the player's reach.</summary>
public sealed class RewardTypeInfo
{
    public RewardItemType rewardItemType { get; private set; }
    public HatType hatType { get; private set; } = HatType.None;
    public SkinType skinType { get; private set; } = SkinType.None;
    public PetType petType { get; private set; } = PetType.None;
    public HammerType hammerType => HammerType.HammerNormal;

    /// <summary>
    /// Clears the last result first, so at most one costume type differs from None. If no hat is
    /// found but a skin is, the kind is Skin and petType stays None. Skipping all three kinds gives
    /// hammers.
    /// </summary>
    public void GetReward(bool skipHats = false, bool skipSkins = false, bool skipPets = false)
    {
        var game = GameManager.Instance;
        (hatType, skinType, petType) = (HatType.None, SkinType.None, PetType.None);
        if (!skipHats && (hatType = game.HatData.GetUnlockButNotBuyHat()) != HatType.None)
            rewardItemType = RewardItemType.Hat;
        else if (!skipSkins && (skinType = game.SkinData.GetUnlockButNotBuySkin()) != SkinType.None)
            rewardItemType = RewardItemType.Skin;
        else if (!skipPets && (petType = game.PetData.GetUnlockButNotBuyPet()) != PetType.None)
            rewardItemType = RewardItemType.Pet;
        else
            rewardItemType = RewardItemType.Hammer;
    }
}
