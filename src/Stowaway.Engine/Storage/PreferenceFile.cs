using System.Text.Json;

namespace Stowaway.Engine;

/// <summary>One value of the store: a text, or else an integer.</summary>
internal readonly record struct Preference(int Number, string? Text);

/// <summary>
/// A flat JSON object on disk with its backup. After a failure at any step it reopens wholly old or new, and a file
/// that could not be read whole is kept aside before anything writes over it.
/// </summary>
/// <param name="kinds">Keys that a whole file holds, by the kind of their values. Without them every key counts.</param>
internal sealed class PreferenceFile(string path, IDisk disk, IReadOnlyDictionary<string, PreferenceKind>? kinds)
{
    /// <summary>The file under the store's own name is to be kept aside, and must never become the backup.</summary>
    private bool damaged;
    private bool backupDamaged;

    public SaveRecovery Recovery { get; private set; }

    private string Backup => path + ".bak";
    private string Temporary => path + ".tmp";

    /// <summary>
    /// A file that is not whole gives way to a backup that is. Otherwise whichever of the two reads further is loaded,
    /// the file on a tie, since it is the newer: a value of the wrong kind reads as missing, and of a file cut short
    /// every whole value before the damage is read. Whatever is damaged is kept aside at the first save.
    /// </summary>
    public Dictionary<string, Preference> Load()
    {
        var (current, backup) = (Read(path), Read(Backup));
        backupDamaged = backup.Damaged;
        if (current.Whole)
            return current.Values;
        var fromBackup = backup.Whole || backup.Readable > current.Readable;
        var loaded = fromBackup ? backup : current;
        damaged = current.Exists && (fromBackup || current.Damaged);
        if (damaged || backupDamaged)
        {
            Recovery =
                fromBackup && backup.Whole ? SaveRecovery.LastGoodCopy
                : loaded.Readable > 0 ? SaveRecovery.WhatCouldBeRead
                : SaveRecovery.NewGame;
            Log.Always(
                LogLevel.Warning,
                $"{path} could not be read whole; loaded {(fromBackup ? "its backup" : "it")}: {Recovery}."
            );
        }
        return loaded.Values;
    }

    public void Save(KeyValuePair<string, Preference>[] values)
    {
        if (damaged)
            KeepDamageAside();
        disk.WriteSynced(Temporary, Serialise(values));
        if (!damaged && disk.Exists(path))
        {
            if (backupDamaged && disk.Exists(Backup))
                MoveAside(Backup);
            backupDamaged = false;
            disk.Rename(path, Backup);
        }
        disk.Rename(Temporary, path);
        damaged = false;
    }

    /// <summary>Why the save failed. A folder or file in the way may well be refused as if for want of permission.</summary>
    public SaveFailure CauseOf(Exception e) =>
        new[] { path, Temporary, Backup }.Any(disk.IsFolder) || FoldersAbove(path).Any(disk.Exists)
            ? SaveFailure.InTheWay
            : DiskErrors.CauseOf(e);

    private static IEnumerable<string> FoldersAbove(string file)
    {
        for (
            var folder = Path.GetDirectoryName(file);
            !string.IsNullOrEmpty(folder);
            folder = Path.GetDirectoryName(folder)
        )
            yield return folder;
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

    /// <summary>
    /// A copy, so that the file stays where it is until the new save takes its place: what was read of it is then
    /// never in memory alone. A file that could not be read is moved aside, since nothing of it was loaded.
    /// </summary>
    private void KeepDamageAside()
    {
        byte[]? bytes;
        try
        {
            bytes = disk.Read(path);
        }
        catch (Exception e) when (DiskErrors.IsDiskFailure(e))
        {
            MoveAside(path);
            return;
        }
        if (bytes is null || AsideName(path, bytes) is not { } aside)
            return;
        disk.WriteSynced(Temporary, bytes);
        disk.Rename(Temporary, aside);
        Log.Always(LogLevel.Warning, $"{path} could not be read whole and was kept as {aside}.");
    }

    private void MoveAside(string file)
    {
        var aside = AsideName(file, bytes: null)!;
        disk.Rename(file, aside);
        Log.Always(LogLevel.Warning, $"{file} could not be read whole and was kept as {aside}.");
    }

    /// <returns>The first free name, never an earlier one's; null when one of them holds the same bytes already.</returns>
    private string? AsideName(string file, byte[]? bytes)
    {
        var aside = file + ".damaged";
        for (var n = 2; disk.Exists(aside) || disk.IsFolder(aside); n++)
        {
            if (bytes is not null && ReadQuietly(aside) is { } kept && kept.AsSpan().SequenceEqual(bytes))
                return null;
            aside = $"{file}.damaged{n}";
        }
        return aside;
    }

    private PreferenceReading Read(string file)
    {
        try
        {
            return disk.Read(file) is { } bytes ? PreferenceReading.Of(bytes, kinds) : PreferenceReading.Missing(kinds);
        }
        catch (Exception e) when (DiskErrors.IsDiskFailure(e))
        {
            Log.Always(LogLevel.Warning, $"{file} could not be read: {e.Message}");
            return PreferenceReading.Unreadable(kinds);
        }
    }

    private byte[]? ReadQuietly(string file)
    {
        try
        {
            return disk.Read(file);
        }
        catch (Exception e) when (DiskErrors.IsDiskFailure(e))
        {
            return null;
        }
    }
}
