namespace Stowaway.Game;

public sealed partial class GameManager
{
    public GameConfiguration gameConfig = Content.Load<GameConfiguration>(GameConfiguration.File);
    public DataCollection dataCollection = Content.Load<DataCollection>(DataCollection.File);
    public readonly ColorCollection colorCollection = Content.Load<ColorCollection>(ColorCollection.File);
    public readonly SpriteCollection spriteCollection = Content.Load<SpriteCollection>(SpriteCollection.File);
    public readonly ObjectPooler pooler = new();

    // Levels

    // Costumes and weapons

    // Shop

    // Rewards

    /// <summary>Chooses the variant of each table that has several.</summary>
    public void GetDataByRemoteConfig()
    {
        // Levels

        // Costumes and weapons

        // Rewards
    }
}
