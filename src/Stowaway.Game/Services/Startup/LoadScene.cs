using Tamsel.RemoteConfig;

namespace Stowaway.Game;

/// <summary>A start without a splash: waits for the remote configuration, if that is on, then loads the game.</summary>
public sealed class LoadScene : Component
{
    public void FetchRemoteConfig()
    {
        if (RemoteConfigManager.Instance.IsFetchedSuccess)
            OnRemoteConfigFetched(new());
        else
            EventManager.Instance.AddListener<RemoteConfigFetched>(OnRemoteConfigFetched);
    }

    public void OnRemoteConfigFetched(RemoteConfigFetched fetched)
    {
        EventManager.Instance.RemoveListener<RemoteConfigFetched>(OnRemoteConfigFetched);
        Log.Info("FETCH REMOTE CONFIG");
        try
        {
            SceneLoader.Load(GameScene.Index);
        }
        catch (ContentException failure)
        {
            Log.Error("cannot FETCH REMOTE CONFIG");
            Log.Error(failure.Message);
        }
    }

    protected override void OnStart() => FetchRemoteConfig();
}
