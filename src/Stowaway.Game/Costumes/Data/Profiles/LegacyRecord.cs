using System.Text.Json;

namespace Stowaway.Game;

/// <summary>One object of the JSON arrays that older saves hold. A member that is missing or odd reads as 0.</summary>
internal readonly struct LegacyRecord(JsonElement element)
{
    /// <summary>The first record of each known type under a key; null when the key holds no JSON array.</summary>
    public static List<(int Type, LegacyRecord Record)>? ReadAll<TType>(string key, string typeMember)
        where TType : struct, Enum
    {
        var text = Prefs.GetString(key);
        if (text.Length == 0)
            return null;
        try
        {
            var objects = JsonSerializer.Deserialize<List<JsonElement>>(text);
            return objects
                ?.Select(item => new LegacyRecord(item))
                .Select(record => (Type: record.TypeAt<TType>(typeMember), Record: record))
                .Where(entry => entry.Type != DecorInfo.NoId)
                .DistinctBy(entry => entry.Type)
                .ToList();
        }
        catch (JsonException)
        {
            Log.Error($"The stored value \"{key}\" is not a JSON array");
            return null;
        }
    }

    public int Number(string member) =>
        Member(member) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt32(out var number) ? number : 0;

    public bool Flag(string member) => Member(member).ValueKind == JsonValueKind.True || Number(member) == 1;

    private int TypeAt<TType>(string member)
        where TType : struct, Enum =>
        Enum.TryParse<TType>(Member(member).ToString(), out var type) && Enum.IsDefined(type)
            ? Convert.ToInt32(type)
            : DecorInfo.NoId;

    private JsonElement Member(string name) =>
        element.ValueKind == JsonValueKind.Object
            ? element
                .EnumerateObject()
                .FirstOrDefault(member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
                .Value
            : default;
}
