namespace Tamsel.RemoteConfig;

/// <summary>A source of remote values. It calls <see cref="RemoteConfigManager.OnRemoteConfigFetched"/> once it has them.</summary>
public interface IRemoteConfig
{
    void Init();
    int GetIntValue(string key);
    string GetStringValue(string key);
    bool GetBoolValue(string key);
}
