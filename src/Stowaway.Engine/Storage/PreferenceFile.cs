using System.Text.Json;

namespace Stowaway.Engine;

/// <summary>One value of the store: a text, or else an integer.</summary>
internal readonly record struct Preference(int Number, string? Text);

/// <summary>A flat JSON object on disk with its backup. After a failure at any step it reopens wholly old or new.</summary>
/// <param name="kinds">Keys that a whole file holds, by the kind of their values. Without them every key counts.</param>
internal sealed class PreferenceFile(string path, IDisk disk, IReadOnlyDictionary<string, PreferenceKind>? kinds)
{
    private bool holdsDamage;

    private string Backup => path + ".bak";

    public static bool IsDiskFailure(Exception e) => e is IOException or UnauthorizedAccessException;

    /// <summary>
    /// A file that is not whole gives way to a backup that is, and is set aside. Without such a backup a file that
    /// parses is read as it is, each value of the wrong kind reading as missing, since nothing better is to be had; if
    /// it holds such a value it is still set aside, at the first save, so that a start cut short loses none of it.
    /// </summary>
    public Dictionary<string, Preference> Load()
    {
        var (values, whole, wrongKinds) = TryRead(path);
        if (whole)
            return values!;
        var (backup, backupWhole, _) = TryRead(Backup);
        if (values is not null && !backupWhole)
        {
            holdsDamage = wrongKinds;
            if (wrongKinds)
                Log.Always(
                    LogLevel.Warning,
                    $"{path} holds values of the wrong kind or too long to keep, which read as missing."
                );
            return values;
        }
        holdsDamage = disk.Exists(path);
        try
        {
            SetDamageAside();
        }
        catch (Exception e) when (IsDiskFailure(e))
        {
            Log.Always(LogLevel.Warning, $"The damaged {path} could not be set aside yet: {e.Message}");
        }
        return backup ?? [];
    }

    public void Save(KeyValuePair<string, Preference>[] values)
    {
        SetDamageAside();
        var temporary = path + ".tmp";
        disk.WriteSynced(temporary, Serialise(values));
        if (disk.Exists(path))
            disk.Rename(path, Backup);
        disk.Rename(temporary, path);
    }

    private static byte[] Serialise(KeyValuePair<string, Preference>[] values)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                if (value.Text is null)
                    json.WriteNumber(key, value.Number);
                else
                    json.WriteString(key, value.Text);
            }
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }

    private void SetDamageAside()
    {
        if (!holdsDamage)
            return;
        var aside = path + ".damaged";
        for (var n = 2; disk.Exists(aside); n++)
            aside = $"{path}.damaged{n}";
        disk.Rename(path, aside);
        holdsDamage = false;
        Log.Always(LogLevel.Warning, $"{path} could not be read whole and was kept as {aside}.");
    }

    /// <returns>
    /// Null values for a file that is missing or does not parse. It is whole when it holds one of the named keys and no
    /// wrong kinds: under each named key a value of its kind; with no names, only values that the store keeps. Other
    /// keys, perhaps from a later version, do not count.
    /// </returns>
    private (Dictionary<string, Preference>? Values, bool Whole, bool WrongKinds) TryRead(string file)
    {
        try
        {
            if (disk.Read(file) is not { } bytes)
                return (null, false, false);
            // Editors on Windows put a byte-order mark in front of a file that is otherwise whole.
            using var json = JsonDocument.Parse(bytes.AsMemory(bytes is [0xEF, 0xBB, 0xBF, ..] ? 3 : 0));
            var values = new Dictionary<string, Preference>();
            var (wrongKinds, holdsNamed) = (false, false);
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                Preference? value = entry.Value.ValueKind switch
                {
                    JsonValueKind.String => new(0, entry.Value.GetString()),
                    JsonValueKind.Number when entry.Value.TryGetInt32(out var number) => new(number, null),
                    _ => null,
                };
                // A text that the writer would refuse would make every later save fail, so it is damage too.
                if (!IsWritable(entry.Name) || value is { Text: { } text } && !IsWritable(text))
                {
                    wrongKinds = true;
                    continue;
                }
                if (value is { } kept)
                    values[entry.Name] = kept;
                if (kinds is null)
                    wrongKinds |= value is null;
                else if (kinds.TryGetValue(entry.Name, out var kind))
                {
                    holdsNamed = true;
                    wrongKinds |= value is not { } held || Kind(held) != kind;
                }
            }
            return (values, !wrongKinds && (kinds is null || holdsNamed), wrongKinds);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException || IsDiskFailure(e))
        {
            return (null, false, false);
        }
    }

    /// <summary>Whether the JSON writer takes a text this long: it refuses more than a sixth of a billion characters.</summary>
    private static bool IsWritable(string text) => text.Length <= 1_000_000_000 / 6;

    private static PreferenceKind Kind(Preference value) =>
        value.Text is null ? PreferenceKind.Number : PreferenceKind.Text;
}
