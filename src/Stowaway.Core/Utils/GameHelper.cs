/*
 * Stores lists as JSON inside a wrapper object, shuffles lists in place, and holds small string
 * and number helpers.
 */
using System.Text.Json;

namespace Tamsel.Core.Runtime.Utils;

public static class GameHelper
{
    private static readonly JsonSerializerOptions compact = new() { IncludeFields = true };
    /// <summary>
    /// Copies the compact options, so both layouts include public fields and read back alike.
    /// </summary>
    private static readonly JsonSerializerOptions indented = new(compact) { WriteIndented = true };

    /// <exception cref="JsonException">The text is not a wrapped list.</exception>
    public static List<T> FromJson<T>(string json) =>
        json is "" ? [] : JsonSerializer.Deserialize<Wrapper<T>>(json, compact)?.Items ?? [];

    public static string ToJson<T>(List<T> list, bool pretty = false) =>
        JsonSerializer.Serialize(new Wrapper<T>(list), pretty ? indented : compact);

    /// <summary>
    /// Reorders the caller's own list and returns that same list, not a copy.
    /// </summary>
    public static List<T> MixElementList<T>(List<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var other = Rng.Range(0, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
        return list;
    }

    public static List<string> MixStringList(List<string> list) => MixElementList(list);

    /// <summary>
    /// Leaves both arguments shuffled. Zip stops at the shorter list: 3 prefixes and 5 suffixes
    /// give 3 strings.
    /// </summary>
    public static List<string> MixTwoListString(List<string> prefix, List<string> suffixes) =>
        [.. MixStringList(prefix).Zip(MixStringList(suffixes), (first, second) => $"{first} {second}")];

    public static string TrimEnd(string source, string value) =>
        source.EndsWith(value, StringComparison.Ordinal) ? source[..^value.Length] : source;

    /// <summary>
    /// Not clamped: 15 taken from 0..10 to 0..100 gives 150.
    /// </summary>
    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        (value - from1) * (to2 - from2) / (to1 - from1) + from2;

    /// <summary>
    /// Items is also the property name in the JSON, so renaming it breaks reading stored text.
    /// </summary>
    public sealed record Wrapper<T>(List<T>? Items);
}
