/*
 * Tests texts and maps for being empty, and can be called on null as well.
 */
namespace Tamsel.RemoteConfig;

public static class StringExtension
{
    public static bool IsNullOrWhitespace(this string? text) => string.IsNullOrWhiteSpace(text);

    public static bool IsNullOrEmpty<TKey, TValue>(this IDictionary<TKey, TValue>? map) => map is not { Count: > 0 };
}
