namespace Stowaway.Game;

public sealed partial class PlayerProfile
{
    private readonly List<IProfile> features = [];

    /// <summary>Features load in the order in which they are kept here.</summary>
    public PlayerProfile()
    {
        // Costumes

        // Purchases

        // Weapons

        // Rewards

        // Levels
    }

    // Costumes

    // Purchases

    // Weapons

    // Rewards

    // Levels

    private T Keep<T>(T feature)
        where T : IProfile
    {
        features.Add(feature);
        return feature;
    }
}
