/*
 * Holds the list of remote settings with their defaults, and the current value of each by key. On
 * loading, each entry is checked and the first bad one raises an error. SetDefaultValue then fills
 * the dictionary from the defaults, and RemoteConfigManager later stores fetched values through
 * Store.
 */
namespace Tamsel.RemoteConfig;

[ContentFile(File)]
public sealed class RemoteConfigData : ContentRecord
{
    public const string File = "config/remote.yaml";

    public List<RemoteConfigEntry> RemoteConfigList = [];

    /// <summary>The current values by key: bools, integers and texts.</summary>
    public Dictionary<string, object> RemoteConfigDict { get; } = [];

    /// <summary>
    /// Stops at the first problem, which is left in message. A null or empty list never enters the
    /// loop and so counts as valid.
    /// </summary>
    public static bool IsValidRemoteConfigList(List<RemoteConfigEntry>? list, out string message)
    {
        message = "";
        for (var i = 0; i < list?.Count && message is ""; i++)
            message = ProblemOf(list[i], i);
        return message is "";
    }

    /// <summary>
    /// Starts afresh, so values fetched earlier are lost. If two entries share a key, the later one
    /// wins.
    /// </summary>
    public void SetDefaultValue()
    {
        RemoteConfigDict.Clear();
        foreach (var entry in RemoteConfigList)
        {
            if (entry.ParseDefault() is { } value)
                Store(entry, value);
        }
    }

    /// <summary>
    /// Keeps the entry's text and the dictionary in step, so change values through here. The value
    /// must have the entry's own type, because readers test for it.
    /// </summary>
    internal void Store(RemoteConfigEntry entry, object value)
    {
        entry.SetValue(value);
        RemoteConfigDict[entry.key] = value;
    }

    /// <summary>Each entry is told of at its own line.</summary>
    protected override void OnLoaded()
    {
        foreach (var (i, entry) in RemoteConfigList.Index())
        {
            if (ProblemOf(entry, i) is [_, ..] problem)
                throw SourceOf(nameof(RemoteConfigList), i)
                    .Error($"expected a key and a fitting default in every entry, but {problem}");
        }
    }

    /// <summary>
    /// Returns an empty text when the entry is fine. An INT with default 1.5 or a BOOL with default
    /// 1 does not parse and is reported.
    /// </summary>
    private static string ProblemOf(RemoteConfigEntry entry, int i)
    {
        if (entry.key.IsNullOrWhitespace() || entry.defaultValue.IsNullOrWhitespace())
            return $"element {i} : name or default value MUST NOT EMPTY";
        return entry.IsValidDefaultValue() ? "" : $"element {i} : default value IS INVALID";
    }
}
