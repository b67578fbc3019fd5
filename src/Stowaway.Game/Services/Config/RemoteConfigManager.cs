/*
 * Answers the game's questions about remote settings from one dictionary. Init chooses the back
 * end, loads the defaults and starts the back end. When that has its values it calls
 * OnRemoteConfigFetched, which stores them and raises RemoteConfigFetched. GetInt, GetBool and
 * GetString work at any time after Init and give whichever values are then current.
 */
namespace Tamsel.RemoteConfig;

public sealed class RemoteConfigFetched : GameEvent;

[Singleton("RemoteConfigManager", true)]
public sealed class RemoteConfigManager : Singleton<RemoteConfigManager>
{
    public bool isRemoteConfig;
    public RemoteConfigData remoteConfigData = Content.Load<RemoteConfigData>(RemoteConfigData.File);

    /// <summary>The back end. Left unset, it is the one that fetches nothing.</summary>
    public IRemoteConfig remoteConfigModule = null!;
    private readonly RemoteConfigFetched remoteConfigFetchedEvent = new();

    public bool IsFetchedSuccess { get; private set; }
    public override int ExecutionOrder => -5001;

    public int GetInt(string key, int fallback) => Get(key, fallback);

    public bool GetBool(string key) => Get(key, false);

    public string GetString(string key) => Get(key, "");

    /// <summary>Takes over the back end's values, then tells the game.</summary>
    public void OnRemoteConfigFetched()
    {
        foreach (var entry in remoteConfigData.RemoteConfigList)
        {
            // Declared as object because the arms have different types. Each value is boxed as its
            // own type, which the type test in Get relies on.
            object value = entry.type switch
            {
                RemoteConfigType.BOOL => remoteConfigModule.GetBoolValue(entry.key),
                RemoteConfigType.INT => remoteConfigModule.GetIntValue(entry.key),
                _ => remoteConfigModule.GetStringValue(entry.key),
            };
            Log.Info($"<color=cyan>{entry.key} = {value}</color>");
            remoteConfigData.Store(entry, value);
        }
        // Raised after the loop, so listeners find the whole set updated rather than a mixture of
        // old and new.
        EventManager.Instance.Raise(remoteConfigFetchedEvent);
    }

    protected override void Init()
    {
        // Another back end must be assigned before Init to be used.
        remoteConfigModule ??= new RemoteConfigBackend(this);
        // Comes before the back end's Init: one that answered straight away would otherwise have
        // its values wiped by the defaults.
        remoteConfigData.SetDefaultValue();
        IsFetchedSuccess = !isRemoteConfig;
        remoteConfigModule.Init();
    }

    /// <summary>
    /// A missing key and a value of another type are treated alike: GetBool on an INT entry logs
    /// the error and gives false.
    /// </summary>
    private T Get<T>(string key, T fallback)
    {
        if (remoteConfigData.RemoteConfigDict.GetValueOrDefault(key) is T value)
            return value;
        Log.Error($"REMOTE CONFIG : cannot find parameter : {key}");
        return fallback;
    }
}
