/*
 * Turns a parsed node into an object of a given type by reflection. Bind tries one-line values
 * first, then arrays and lists, then maps, and treats what is left as a record filled by member
 * name. Items, keys and values go back through Bind, so nested records are complete before the one
 * that holds them. The members found for a record type are kept in shapes.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Stowaway.Engine;

/// <summary>
/// Fills public settable members from YAML, matching names whatever their case. Members marked <c>required</c> must be
/// given; unknown ones are refused.
/// </summary>
internal static class ContentBinder
{
    private static readonly ConcurrentDictionary<Type, Dictionary<string, Member>> shapes = [];

    public static object? Bind(ContentNode node, Type type)
    {
        if (Nullable.GetUnderlyingType(type) is { } inner)
            return node.IsNull ? null : Bind(node, inner);
        if (ContentWords.TryBind(node, type, out var word))
            return word;
        if (type.IsArray)
            return BindArray(node, type.GetElementType()!);
        // BindArray is declared to return Array, so its result is passed as one constructor
        // argument; as object[] its items would be spread over the parameters.
        if (type.IsGenericType && type.IsAssignableTo(typeof(IList)))
            return Activator.CreateInstance(type, BindArray(node, type.GenericTypeArguments[0]));
        var entries = node.Entries ?? throw node.Source.Error($"expected the fields of {type.Name}");
        var record = Activator.CreateInstance(type, nonPublic: true)!;
        if (record is IDictionary map)
            return FillMap(map, entries);
        FillRecord(record, node);
        return record;
    }

    private static Array BindArray(ContentNode node, Type itemType)
    {
        var items = node.Items ?? throw node.Source.Error("expected a list");
        var array = Array.CreateInstance(itemType, items.Count);
        // A null item stays null only for reference types: [a, ~] as strings gives a and null,
        // while ~ among ints goes to Bind and is refused.
        for (var i = 0; i < items.Count; i++)
            array.SetValue(items[i].IsNull && !itemType.IsValueType ? null : Bind(items[i], itemType), i);
        return array;
    }

    private static IDictionary FillMap(IDictionary map, List<(ContentNode Key, ContentNode Value)> entries)
    {
        var types = map.GetType().GetInterface(typeof(IDictionary<,>).Name)!.GenericTypeArguments;
        // Keys that differ as text can still meet once bound: 1 and 01 are the same int, and the
        // later value wins.
        foreach (var (key, value) in entries)
            map[Bind(key, types[0])!] = Bind(value, types[1]);
        return map;
    }

    private static void FillRecord(object record, ContentNode node)
    {
        var members = shapes.GetOrAdd(record.GetType(), MembersOf);
        var given = new HashSet<Member>();
        foreach (var (key, value) in node.Entries!)
        {
            if (!members.TryGetValue(key.Text ?? "", out var member))
                throw key.Source.Error(
                    $"unknown field '{key.Text}'; expected one of {string.Join(", ", members.Keys)}"
                );
            // Entries are set in order, so a name given again, by an override or in another case,
            // ends with its last value.
            member.Set(record, Bind(value, member.Type));
            given.Add(member);
        }
        // Reflection does not enforce required, so it is checked here, before OnLoaded runs and
        // may rely on the members.
        foreach (var (name, member) in members)
        {
            if (member.IsRequired && !given.Contains(member))
                throw node.Source.Error($"expected a field '{name}'");
        }
        if (record is ContentRecord loaded)
            loaded.Loaded(node);
    }

    private static Dictionary<string, Member> MembersOf(Type type)
    {
        var members = new Dictionary<string, Member>(StringComparer.OrdinalIgnoreCase);
        foreach (var info in type.GetMembers(BindingFlags.Public | BindingFlags.Instance))
        {
            // Init-only setters count as public and are filled; a member that can't be set is left
            // out, so naming it in YAML is an unknown field.
            if (info is PropertyInfo { SetMethod.IsPublic: true } property)
                members[info.Name] = new(property.PropertyType, property.SetValue, IsRequired(info));
            else if (info is FieldInfo { IsInitOnly: false } field)
                members[info.Name] = new(field.FieldType, field.SetValue, IsRequired(info));
        }
        return members;
    }

    private static bool IsRequired(MemberInfo info) => info.IsDefined(typeof(RequiredMemberAttribute));

    private sealed record Member(Type Type, Action<object?, object?> Set, bool IsRequired);
}
