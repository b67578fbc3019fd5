namespace Stowaway.Tests;

public sealed class PreferenceStoreTests
{
    private const string Path = "prefs.json";
    private readonly FlakyDisk disk = new();

    private readonly Dictionary<string, PreferenceKind> kinds = new()
    {
        ["level"] = PreferenceKind.Number,
        ["note"] = PreferenceKind.Text,
    };

    [Fact]
    public void After_a_failure_at_any_step_the_store_reopens_wholly_old_or_wholly_new()
    {
        var outcomes = new List<int>();
        for (var step = 1; outcomes.LastOrDefault() != 3; step++)
        {
            disk.Files.Clear();
            Save(1);
            Save(2);
            disk.StepsLeft = step - 1;
            Save(3);
            disk.StepsLeft = int.MaxValue;
            var reopened = Open();
            outcomes.Add(reopened.GetInt("level"));
            Assert.Equal($"gold {outcomes[^1]}", reopened.GetString("note"));
        }
        Assert.Equal([2, 2, 2, 3], outcomes);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 2, \"no")]
    [InlineData("[1, 2]")]
    [InlineData("\0\u00ff garbage")]
    // Each parses, but holds nothing that could have been written whole.
    [InlineData("{}")]
    [InlineData("""{"level": "2", "note": "gold 2"}""")]
    [InlineData("""{"level": 2.0, "note": "gold 2"}""")]
    [InlineData("""{"level": 2147483648, "note": "gold 2"}""")]
    [InlineData("""{"level": 1e300, "note": "gold 2"}""")]
    [InlineData("""{"level": null, "note": "gold 2"}""")]
    [InlineData("""{"level": 2, "note": 2}""")]
    [InlineData("""{"later": 2}""")]
    public void A_damaged_file_is_kept_and_the_backup_is_loaded(string damage)
    {
        Save(1);
        Save(2);
        var bytes = disk.Files[Path] = System.Text.Encoding.Latin1.GetBytes(damage);
        Assert.Equal(1, Open().GetInt("level"));
        Save(5);
        Assert.Equal(bytes, disk.Files[Path + ".damaged"]);
        Assert.Equal(5, Open().GetInt("level"));
    }

    [Theory]
    // Keys of a later version, and keys that are missing, leave the rest to be read.
    [InlineData("""{"level": 3, "later": 3.5, "later list": [3], "later text": "3"}""", "{}", 3, "none", false)]
    [InlineData("""{"level": 3}""", """{"level": 1, "note": "gold 1"}""", 3, "none", false)]
    // Where the backup is no better, a value of the wrong kind reads as missing and the rest is kept; the file itself is
    // set aside rather than written over, and the backup stays as it was.
    [InlineData("""{"level": "3", "note": "gold 3"}""", null, 7, "gold 3", true)]
    [InlineData("""{"level": "3", "note": "gold 3"}""", "{}", 7, "gold 3", true)]
    [InlineData("""{"level": 3.0, "note": "gold 3"}""", """{"level": 1, "note": 1}""", 7, "gold 3", true)]
    [InlineData("""{"level": 3, "note": 3}""", "{\"level\": 1", 3, "none", true)]
    public void A_file_is_read_key_by_key_unless_a_backup_is_whole_and_it_is_not(
        string file,
        string? backup,
        int level,
        string note,
        bool damaged
    )
    {
        disk.Files[Path] = System.Text.Encoding.UTF8.GetBytes(file);
        if (backup is not null)
            disk.Files[Path + ".bak"] = System.Text.Encoding.UTF8.GetBytes(backup);
        var store = Open();
        store.SetInt("gold", 3);
        store.Flush();
        Assert.Equal((level, note), (store.GetInt("level", 7), store.GetString("note", "none")));
        Assert.Equal(damaged ? file : null, Text(Path + ".damaged"));
        Assert.Equal(damaged ? backup : file, Text(Path + ".bak"));
        Assert.Equal(3, Open().GetInt("gold"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_save_is_told_once_and_tried_again_whatever_made_it_fail(bool inBackground)
    {
        // Besides a full or locked disk, the JSON writer refuses a value too long for it, one that was read in whole.
        Exception[] failures =
        [
            new IOException("No space left on device"),
            new UnauthorizedAccessException("Access denied"),
            new ArgumentException("The JSON value of length 200000000 is too large and not supported."),
        ];
        foreach (var failure in failures)
        {
            disk.Files.Clear();
            var (store, told) = (new PreferenceStore(Path, inBackground, disk, kinds), 0);
            store.WriteFailed += () => told++;
            store.SetInt("level", 7);
            (disk.StepsLeft, disk.Failure) = (0, failure);
            store.FlushAndWait();
            store.FlushAndWait();
            Assert.Equal((1, false), (told, disk.Files.ContainsKey(Path)));
            disk.StepsLeft = int.MaxValue;
            store.FlushAndWait();
            Assert.Equal((1, 7), (told, Open().GetInt("level")));
        }
    }

    [Theory]
    [InlineData("note")]
    [InlineData("later")]
    public void A_text_too_long_to_write_again_reads_as_missing_so_that_saving_goes_on(string key)
    {
        var huge = new string('x', 1_000_000_000 / 6 + 1);
        var file = disk.Files[Path] = System.Text.Encoding.UTF8.GetBytes($"{{\"level\": 3, \"{key}\": \"{huge}\"}}");
        var (store, told) = (Open(), 0);
        store.WriteFailed += () => told++;
        Assert.Equal((3, "none"), (store.GetInt("level"), store.GetString(key, "none")));
        store.SetInt("gold", 3);
        store.FlushAndWait();
        Assert.Equal(0, told);
        Assert.Same(file, disk.Files[Path + ".damaged"]);
        Assert.Equal((3, 3), (Open().GetInt("level"), Open().GetInt("gold")));
    }

    [Fact]
    public void Nothing_is_written_when_nothing_changed_and_wrong_kinds_read_as_missing()
    {
        disk.Files[Path] = """{"level": "x", "note": 4, "huge": 99999999999, "list": [1]}"""u8.ToArray();
        var store = Open();
        store.SetInt("note", 4);
        store.Flush();
        Assert.Equal(int.MaxValue, disk.StepsLeft);
        Assert.Equal(
            (1, "none", 2, 3),
            (
                store.GetInt("level", 1),
                store.GetString("note", "none"),
                store.GetInt("huge", 2),
                store.GetInt("list", 3)
            )
        );
    }

    [Fact]
    public void Quitting_waits_for_the_last_of_many_background_writes()
    {
        var store = new PreferenceStore(Path, inBackground: true, disk);
        for (var level = 1; level <= 200; level++)
        {
            store.SetInt("level", level);
            store.Flush();
        }
        store.FlushAndWait();
        Assert.Equal(200, Open().GetInt("level"));
    }

    private PreferenceStore Open() => new(Path, disk: disk, kinds: kinds);

    private string? Text(string file) =>
        disk.Files.TryGetValue(file, out var bytes) ? System.Text.Encoding.UTF8.GetString(bytes) : null;

    private void Save(int level)
    {
        var store = Open();
        store.SetInt("level", level);
        store.SetString("note", $"gold {level}");
        store.Flush();
    }

    private sealed class FlakyDisk : IDisk
    {
        public Dictionary<string, byte[]> Files { get; } = [];
        public int StepsLeft { get; set; } = int.MaxValue;
        public Exception Failure { get; set; } = new IOException("No space left on device");

        public byte[]? Read(string path) => Files.GetValueOrDefault(path);

        public bool Exists(string path) => Files.ContainsKey(path);

        public void WriteSynced(string path, byte[] bytes)
        {
            Files[path] = bytes[..(bytes.Length / 2)];
            Step();
            Files[path] = bytes;
        }

        public void Rename(string from, string to)
        {
            Step();
            Files[to] = Files[from];
            Files.Remove(from);
        }

        private void Step()
        {
            if (StepsLeft-- <= 0)
                throw Failure;
        }
    }
}
