namespace Tamsel.RemoteConfig;

[ContentFile(File)]
public sealed class RemoteConfigData : ContentRecord
{
    public const string File = "config/remote.yaml";

    public List<RemoteConfigEntry> RemoteConfigList = [];

    /// <summary>The current values by key: bools, integers and texts.</summary>
    public Dictionary<string, object> RemoteConfigDict { get; } = [];

    public static bool IsValidRemoteConfigList(List<RemoteConfigEntry>? list, out string message)
    {
        message = "";
        for (var i = 0; i < list?.Count && message is ""; i++)
        {
            if (list[i].key.IsNullOrWhitespace() || list[i].defaultValue.IsNullOrWhitespace())
                message = $"element {i} : name or default value MUST NOT EMPTY";
            else if (!list[i].IsValidDefaultValue())
                message = $"element {i} : default value IS INVALID";
        }
        return message is "";
    }

    public void SetDefaultValue()
    {
        RemoteConfigDict.Clear();
        foreach (var entry in RemoteConfigList)
        {
            if (entry.ParseDefault() is { } value)
                Store(entry, value);
        }
    }

    internal void Store(RemoteConfigEntry entry, object value)
    {
        entry.SetValue(value);
        RemoteConfigDict[entry.key] = value;
    }

    protected override void OnLoaded() =>
        Expect(
            IsValidRemoteConfigList(RemoteConfigList, out var problem),
            $"a key and a fitting default in every entry, but {problem}"
        );
}
