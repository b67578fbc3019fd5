using System.Text.Json;

namespace Stowaway.Game;

/// <summary>Reads the JSON lists that older saves hold.</summary>
internal static class LegacyList
{
    /// <returns>An empty list when the key is missing or damaged. Null items are left out.</returns>
    public static List<T> Read<T>(string key)
    {
        var text = Prefs.GetString(key);
        if (text.Length == 0)
            return [];
        try
        {
            return [.. (JsonSerializer.Deserialize<List<T>>(text) ?? []).Where(item => item is not null)];
        }
        catch (JsonException)
        {
            Log.Error($"The stored value \"{key}\" is not a JSON list of the expected kind");
            return [];
        }
    }
}
