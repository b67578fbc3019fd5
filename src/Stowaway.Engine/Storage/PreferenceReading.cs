using System.Text.Json;

namespace Stowaway.Engine;

/// <summary>
/// What could be read of one file of the store: a flat JSON object, read as far as it goes. A file cut short or
/// damaged part way still gives every whole key and value before the damage, and nothing of a value cut in two.
/// </summary>
internal sealed class PreferenceReading
{
    private readonly IReadOnlyDictionary<string, PreferenceKind>? kinds;
    private bool complete;
    private bool holdsNamed;

    /// <summary>Under a named key a value of another kind; with no names, any value that the store does not keep.</summary>
    private bool wrongKinds;

    private PreferenceReading(IReadOnlyDictionary<string, PreferenceKind>? kinds) => this.kinds = kinds;

    public bool Exists { get; private init; }

    /// <summary>Values of the wrong kind are kept too, and read as missing.</summary>
    public Dictionary<string, Preference> Values { get; } = [];

    /// <summary>Cut short, damaged part way, or holding something of the wrong kind.</summary>
    public bool Damaged => Exists && (!complete || wrongKinds);

    /// <summary>
    /// Undamaged and holding one of the named keys; with no names, undamaged. Other keys, perhaps from a later
    /// version, do not count.
    /// </summary>
    public bool Whole => Exists && !Damaged && (kinds is null || holdsNamed);

    /// <summary>How many values read as something.</summary>
    public int Readable =>
        Values.Count(pair => kinds is null || !kinds.TryGetValue(pair.Key, out var kind) || kind == Kind(pair.Value));

    public static PreferenceReading Missing(IReadOnlyDictionary<string, PreferenceKind>? kinds) => new(kinds);

    /// <summary>A file that is there but could not be read at all.</summary>
    public static PreferenceReading Unreadable(IReadOnlyDictionary<string, PreferenceKind>? kinds) =>
        new(kinds) { Exists = true };

    public static PreferenceReading Of(byte[] bytes, IReadOnlyDictionary<string, PreferenceKind>? kinds)
    {
        var reading = new PreferenceReading(kinds) { Exists = true };
        // Editors on Windows put a byte-order mark in front of a file that is otherwise whole.
        ReadOnlySpan<byte> json = bytes.AsSpan(bytes is [0xEF, 0xBB, 0xBF, ..] ? 3 : 0);
        // As if more were to come: a number at the very end may have lost digits, so it is not taken.
        var reader = new Utf8JsonReader(json, isFinalBlock: false, state: default);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return reading;
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.EndObject)
                {
                    reading.complete = json[(int)reader.BytesConsumed..].Trim(" \t\r\n"u8).IsEmpty;
                    break;
                }
                var name = reader.GetString()!;
                if (!reader.Read() || !reader.TrySkip())
                    break;
                reading.Take(name, ValueOf(ref reader));
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // The damage begins here; what came before it stands.
        }
        return reading;
    }

    private static Preference? ValueOf(ref Utf8JsonReader reader) =>
        reader.TokenType switch
        {
            JsonTokenType.String => new(0, reader.GetString()),
            JsonTokenType.Number when reader.TryGetInt32(out var number) => new(number, null),
            _ => null,
        };

    private static PreferenceKind Kind(Preference value) =>
        value.Text is null ? PreferenceKind.Number : PreferenceKind.Text;

    /// <summary>Whether the JSON writer takes a text this long: it refuses more than a sixth of a billion characters.</summary>
    private static bool IsWritable(string text) => text.Length <= 1_000_000_000 / 6;

    private void Take(string name, Preference? value)
    {
        // A text that the writer would refuse would make every later save fail, so it is damage too.
        if (!IsWritable(name) || value is { Text: { } text } && !IsWritable(text))
        {
            wrongKinds = true;
            return;
        }
        if (value is { } kept)
            Values[name] = kept;
        if (kinds is null)
            wrongKinds |= value is null;
        else if (kinds.TryGetValue(name, out var kind))
        {
            holdsNamed = true;
            wrongKinds |= value is not { } held || Kind(held) != kind;
        }
    }
}
