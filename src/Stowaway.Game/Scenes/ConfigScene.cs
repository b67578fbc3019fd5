using Tamsel.RemoteConfig;

namespace Stowaway.Game;

/// <summary>The managers that live for the whole run.</summary>
public static class ConfigScene
{
    public const int Index = 1;

    /// <summary>One resource template for each manager. Those of equal execution order wake in this order.</summary>
    public static Template[] Managers(GameConfiguration config) =>
        [
            new("RemoteConfigManager", o => o.Add(new RemoteConfigManager())),
            new("AdManger", o => o.Add(new TrackingManager()).Object.Add(new AdManager())),
            new("UpdateManager", o => o.Add(new TickManager())),
            new("GameManager", o => o.Add(new GameManager { gameConfig = config }).Object.Add(new OnPause())),
            new("SoundController", o => o.Add(new SoundController())),
            new("NotificationManager", o => o.Add(new NotificationManager())),
            new("AttributionConsentHandler", o => o.Add(new AttributionConsentHandler())),
        ];

    public static void Build(SceneObject root, Template[] managers)
    {
        foreach (var manager in managers)
            manager.Instantiate(root);
    }
}
