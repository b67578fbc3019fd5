namespace Stowaway.Engine;

/// <summary>Integers and texts by key, written to a file on request. A value of the wrong kind reads as missing.</summary>
public sealed class PreferenceStore
{
    private readonly PreferenceFile? file;
    private readonly bool inBackground;
    private readonly Dictionary<string, Preference> values;
    private Task<SaveFailure?>? writing;
    private bool flushWanted;
    private bool failureTold;

    /// <summary>A store that lives in memory only.</summary>
    public PreferenceStore() => values = [];

    /// <param name="inBackground">Write off the calling thread; <see cref="Poll"/> then collects the results.</param>
    /// <param name="kinds">
    /// Keys that the caller always writes with one kind of value. A file that holds another kind under one of them is
    /// set aside; it gives way to its backup if that is whole, and so does a file that holds none of them.
    /// </param>
    public PreferenceStore(
        string path,
        bool inBackground = false,
        IDisk? disk = null,
        IReadOnlyDictionary<string, PreferenceKind>? kinds = null
    )
    {
        file = new PreferenceFile(path, disk ?? new LocalDisk(), kinds);
        this.inBackground = inBackground;
        values = file.Load();
    }

    /// <summary>Raised for the first failed write only, with its cause. Every later flush tries again.</summary>
    public event Action<SaveFailure>? WriteFailed;

    /// <summary>What was loaded, if the file could not be read whole. It is kept aside at the first save.</summary>
    public SaveRecovery Recovery => file?.Recovery ?? SaveRecovery.None;

    public bool HasUnsavedChanges { get; private set; }
    public IEnumerable<string> Keys => values.Keys;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        values.TryGetValue(key, out var value) && value.Text is null ? value.Number : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int number) => Set(key, new(number, null));

    public void SetString(string key, string text) => Set(key, new(0, text));

    public void Delete(string key) => HasUnsavedChanges |= values.Remove(key);

    public void Flush()
    {
        flushWanted = true;
        Poll();
    }

    public void FlushAndWait()
    {
        writing?.Wait();
        Flush();
        writing?.Wait();
        Poll();
    }

    /// <summary>Collects a finished write, and starts the flush that was asked for meanwhile.</summary>
    public void Poll()
    {
        if (writing is { IsCompleted: true } finished)
        {
            writing = null;
            Conclude(finished.Result);
        }
        if (writing is not null || !flushWanted)
            return;
        flushWanted = false;
        if (HasUnsavedChanges)
            StartWrite();
    }

    private void StartWrite()
    {
        HasUnsavedChanges = false;
        var snapshot = values.ToArray();
        if (inBackground)
            writing = Task.Run(() => TryWrite(snapshot));
        else
            Conclude(TryWrite(snapshot));
    }

    /// <returns>Null once written.</returns>
    private SaveFailure? TryWrite(KeyValuePair<string, Preference>[] snapshot)
    {
        try
        {
            file?.Save(snapshot);
            return null;
        }
        catch (Exception e)
        {
            // Whatever stops a save, a full disk or a value too long to write again, the game plays on and tries later.
            var cause = file!.CauseOf(e);
            if (!failureTold)
                Log.Always(LogLevel.Error, $"Saving failed ({cause}): {e.Message}");
            return cause;
        }
    }

    private void Conclude(SaveFailure? failure)
    {
        HasUnsavedChanges |= failure is not null;
        if (failure is not { } cause || failureTold)
            return;
        failureTold = true;
        WriteFailed?.Invoke(cause);
    }

    private void Set(string key, Preference value)
    {
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values[key] = value;
        HasUnsavedChanges = true;
    }
}
