namespace Stowaway.Game;

public static class StowawayGame
{
    /// <summary>
    /// Begins the game with its splash. The store, the clock and the host must be in place. Until the splash has gone,
    /// broken content stops the frame that meets it, and nothing is saved.
    /// </summary>
    /// <param name="configOverrides">Values that take the place of those in config/game.yaml.</param>
    public static void Start(IReadOnlyDictionary<string, string>? configOverrides = null)
    {
        App.BeginStart();
        var config = Content.Load<GameConfiguration>(GameConfiguration.File, configOverrides);
        var managers = ConfigScene.Managers(config);
        foreach (var manager in managers)
            Template.Register(manager);
        SceneLoader.Define(
            UiRect.MakeTemplate("Splash", root => root.Add(new SplashScene())),
            new("Config", root => ConfigScene.Build(root, managers)),
            new("Game", GameScene.Build)
        );
        SceneLoader.Load(0);
    }
}
