namespace Tamsel.RemoteConfig;

/// <summary>The shipped back end. It starts no fetch, so config/game.yaml holds for the whole run.</summary>
public sealed class RemoteConfigBackend(RemoteConfigManager remoteConfigManager) : IRemoteConfig
{
    public bool IsSetUp { get; private set; }

    public void Init() { }

    public int GetIntValue(string key) => 0;

    public string GetStringValue(string key) => "";

    public bool GetBoolValue(string key) => false;

    /// <returns>The default texts by key, as a fetching service wants them.</returns>
    public Dictionary<string, string> SetUp()
    {
        var entries = remoteConfigManager.remoteConfigData.RemoteConfigList;
        var defaults = entries.ToDictionary(entry => entry.key, entry => entry.defaultValue);
        Log.Info("RemoteConfig configured and ready!");
        IsSetUp = true;
        return defaults;
    }

    public void OnFetchComplete(Task fetch)
    {
        Log.Info(
            fetch.IsCanceled ? "Fetch canceled."
            : fetch.IsFaulted ? "Fetch encountered an error."
            : "Fetch completed successfully!"
        );
        remoteConfigManager.OnRemoteConfigFetched();
    }
}
