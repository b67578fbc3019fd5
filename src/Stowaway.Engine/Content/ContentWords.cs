/*
 * TryBind picks a reader by the target type and gives false when none applies, which sends
 * ContentBinder on to lists, maps and records. Types outside the built-in cases are read through
 * their own public FromContent method, found by reflection. Text that a reader refuses with a
 * format error is reported at the node's file and line.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Stowaway.Engine;

/// <summary>Reads the values that content writes on one line: numbers, names, references and vectors.</summary>
internal static class ContentWords
{
    private static readonly ConcurrentDictionary<Type, MethodInfo?> parsers = [];

    public static bool TryBind(ContentNode node, Type type, out object? value)
    {
        // float has to come before IsPrimitive, which it also satisfies, or it would miss the
        // finite check in Number.
        value =
            type == typeof(float) ? Number(node)
            : type == typeof(string) ? Word(node, "a text")
            : type == typeof(Vector2) ? new Vector2(Numbers(node, 2))
            : type == typeof(Vector3) ? new Vector3(Numbers(node, 3))
            : type.IsEnum ? Name(node, type)
            : type.IsPrimitive ? Primitive(node, type)
            : node.Text is not null && parsers.GetOrAdd(type, ParserOf) is { } parser ? Custom(node, parser)
            : null;
        return value is not null;
    }

    /// <summary>
    /// A null result is cached too, so a type without the method is not searched again.
    /// </summary>
    private static MethodInfo? ParserOf(Type type) =>
        type.GetMethod(nameof(IContentValue<>.FromContent), [typeof(string)]);

    private static string Word(ContentNode node, string expected) =>
        node.Text ?? throw node.Source.Error($"expected {expected}");

    /// <summary>
    /// The invariant culture reads 1.5 alike on every machine; 1e99 overflows to infinity and is
    /// refused.
    /// </summary>
    private static float Number(ContentNode node) =>
        float.TryParse(Word(node, "a number"), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && float.IsFinite(number)
            ? number
            : throw node.Source.Error($"expected a number, not '{node.Text}'");

    /// <summary>A single number stands for a vector whose parts are all the same.</summary>
    private static float[] Numbers(ContentNode node, int count) =>
        node.Text is not null ? [.. Enumerable.Repeat(Number(node), count)]
        : node.Items?.Count == count ? [.. node.Items.Select(Number)]
        : throw node.Source.Error($"expected a list of {count} numbers");

    /// <summary>
    /// Dropping dashes lets in-out match InOut, but would also turn -1 into 1, which TryParse takes
    /// as a number, hence the check of the first character. IsDefined refuses numbers that no
    /// member has. Empty text already fails in TryParse, so the index is not reached.
    /// </summary>
    private static object Name(ContentNode node, Type type) =>
        Enum.TryParse(type, node.Text?.Replace("-", ""), ignoreCase: true, out var value)
        && Enum.IsDefined(type, value)
        && node.Text![0] != '-'
            ? value
            : throw node.Source.Error($"expected one of {string.Join(", ", Enum.GetNames(type))}, not '{node.Text}'");

    private static object Primitive(ContentNode node, Type type)
    {
        var expected = type == typeof(bool) ? "true or false" : "a whole number";
        try
        {
            // For a byte, 300 overflows; for an int, 1.5 is malformed. Both end as an error at the
            // node's line.
            return Convert.ChangeType(Word(node, expected), type, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            throw node.Source.Error($"expected {expected}, not '{node.Text}'");
        }
    }

    private static object? Custom(ContentNode node, MethodInfo parser)
    {
        try
        {
            // Without DoNotWrapExceptions the parser's FormatException would arrive inside a
            // TargetInvocationException and pass the catch below.
            return parser.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [node.Text], null);
        }
        catch (FormatException e)
        {
            throw node.Source.Error($"{e.Message}, not '{node.Text}'");
        }
    }
}
