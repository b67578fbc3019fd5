using System.Text.Json;

namespace Stowaway.Engine;

/// <summary>One value of the store: a text, or else an integer.</summary>
internal readonly record struct Preference(int Number, string? Text);

/// <summary>A flat JSON object on disk with its backup. After a failure at any step it reopens wholly old or new.</summary>
internal sealed class PreferenceFile(string path, IDisk disk)
{
    private bool holdsDamage;

    private string Backup => path + ".bak";

    public static bool IsDiskFailure(Exception e) => e is IOException or UnauthorizedAccessException;

    public Dictionary<string, Preference> Load()
    {
        if (TryRead(path) is { } values)
            return values;
        holdsDamage = disk.Exists(path);
        try
        {
            SetDamageAside();
        }
        catch (Exception e) when (IsDiskFailure(e))
        {
            Log.Always(LogLevel.Warning, $"The damaged {path} could not be set aside yet: {e.Message}");
        }
        return TryRead(Backup) ?? [];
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
        Log.Always(LogLevel.Warning, $"{path} could not be read and was kept as {aside}.");
    }

    private Dictionary<string, Preference>? TryRead(string file)
    {
        try
        {
            if (disk.Read(file) is not { } bytes)
                return null;
            // Editors on Windows put a byte-order mark in front of a file that is otherwise whole.
            using var json = JsonDocument.Parse(bytes.AsMemory(bytes is [0xEF, 0xBB, 0xBF, ..] ? 3 : 0));
            var values = new Dictionary<string, Preference>();
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    values[entry.Name] = new(0, entry.Value.GetString());
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var number))
                    values[entry.Name] = new(number, null);
            }
            return values;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException || IsDiskFailure(e))
        {
            return null;
        }
    }
}
