/*
 * Checks that saved preferences survive failed writes, damaged files and refused reads. The tests
 * work on FlakyDisk, a disk in memory that can fail after a set number of steps, and then open a
 * new store on the same files to see what a restarted game would load. The store keeps the
 * previous save as ".bak" and puts damaged files aside under names with ".damaged". Some change
 * must be made before a flush, as an unchanged store writes nothing.
 */
using System.Text;

namespace Stowaway.Tests;

public sealed class PreferenceStoreTests
{
    private const string Path = "prefs.json";
    /// <summary>
    /// The test class is created anew for each test case, so each begins with an empty disk.
    /// </summary>
    private readonly FlakyDisk disk = new();

    /// <summary>
    /// Says which kind of value a known key must hold. A key that is not listed, such as "gold",
    /// can still be stored.
    /// </summary>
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
            // Each round starts over with save 2 in the file and save 1 in the backup.
            disk.Files.Clear();
            Save(1);
            Save(2);
            // With step - 1 steps allowed, it is the step of that number that fails.
            disk.StepsLeft = step - 1;
            Save(3);
            disk.StepsLeft = int.MaxValue;
            var reopened = Open();
            outcomes.Add(reopened.GetInt("level"));
            Assert.Equal($"gold {outcomes[^1]}", reopened.GetString("note"));
        }
        // A save takes three steps: a failure at any of them leaves save 2, and the fourth round
        // lets save 3 through.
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
        // Opening alone leaves the damaged file where it is; the next save is what has to put it
        // aside.
        Save(5);
        Assert.Equal(bytes, disk.Files[Path + ".damaged"]);
        Assert.Equal(5, Open().GetInt("level"));
    }

    [Fact]
    public void A_file_cut_anywhere_gives_every_whole_value_before_the_cut_and_nothing_of_one_cut_in_two()
    {
        var whole = Veteran();
        var text = Encoding.UTF8.GetString(whole);
        // Each value is on a line of its own, and the file is all ASCII: where each value ends, in bytes.
        var ends = veteranKeys.ToDictionary(
            key => key,
            key =>
            {
                // The comma is trimmed because it is not part of the value, but it is the byte
                // that proves the value has ended.
                var line = text.Split('\n').Single(line => line.Contains($"\"{key}\":")).TrimEnd(',');
                return text.IndexOf(line, StringComparison.Ordinal) + line.Length;
            }
        );
        var expected = Values(Open());
        // Each possible length short of the whole is tried, including an empty file.
        for (var cut = 0; cut < whole.Length; cut++)
        {
            disk.Files.Clear();
            var damaged = disk.Files[Path] = whole[..cut];
            var store = Open();
            var read = Values(store);
            // A value that is read must be the full one: 5000 cut to 500 has to be missing, not
            // wrong.
            Assert.All(read, pair => Assert.Equal(expected[pair.Key], pair.Value));
            // Wholly there, and followed by a byte that says where the value ends: so a number has all its digits.
            Assert.All(veteranKeys.Where(key => cut > ends[key]), key => Assert.Contains(key, read.Keys));
            // A cut exactly at a value's end is left out of both checks, since a text is complete
            // there while a number might have gone on.
            Assert.All(veteranKeys.Where(key => cut < ends[key]), key => Assert.DoesNotContain(key, read.Keys));
            Assert.Equal(read.Count > 0 ? SaveRecovery.WhatCouldBeRead : SaveRecovery.NewGame, store.Recovery);
            // A change is needed for the flush to write, and so to put the damaged file aside.
            store.SetInt("later", 1);
            store.Flush();
            Assert.Equal(damaged, disk.Files[Path + ".damaged"]);
            read["later"] = (1, "none");
            Assert.Equal(read, Values(Open()));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_power_cut_at_any_step_of_the_saves_after_damage_loses_nothing_that_was_read(bool damagedBackup)
    {
        var whole = Veteran();
        // The two are cut at different places, so their bytes can be told apart when they are
        // counted below.
        var (file, backup) = (whole[..(whole.Length * 2 / 3)], whole[..(whole.Length / 3)]);
        // Each round lets one step more succeed, until both saves go through without a cut.
        for (var step = 0; ; step++)
        {
            disk.Files.Clear();
            disk.Files[Path] = file;
            if (damagedBackup)
                disk.Files[Path + ".bak"] = backup;
            // Gold is left out because the saves change it.
            var read = Values(Open()).Where(pair => pair.Key != "gold").ToArray();
            SaveTwice(Open(), stepsLeft: step);
            // A refused step takes the count below zero; exactly zero means that the steps were
            // just enough.
            var cutShort = disk.StepsLeft < 0;
            disk.StepsLeft = int.MaxValue;
            Assert.All(read, pair => Assert.Equal(pair.Value, Values(Open())[pair.Key]));
            // Started again, the game saves twice more: each damaged file is then kept aside, once.
            SaveTwice(Open(), stepsLeft: int.MaxValue);
            // Single fails both when the damaged bytes were lost and when they were put aside a
            // second time under another name.
            Assert.Single(disk.Files.Values, bytes => bytes.SequenceEqual(file));
            Assert.Equal(damagedBackup ? 1 : 0, disk.Files.Values.Count(bytes => bytes.SequenceEqual(backup)));
            Assert.All(read, pair => Assert.Equal(pair.Value, Values(Open())[pair.Key]));
            if (!cutShort)
                break;
        }
    }

    [Fact]
    public void When_both_files_are_damaged_the_one_that_reads_further_is_loaded_and_both_are_kept_aside()
    {
        var older = Veteran();
        // Veteran clears the disk, so both saves are made first and the files are laid out
        // afterwards.
        var newer = Veteran(level: 13);
        disk.Files.Clear();
        (disk.Files[Path], disk.Files[Path + ".bak"]) = (newer[..(newer.Length / 4)], older[..(older.Length * 3 / 4)]);
        // Kept aside before, and not to be written over.
        (disk.Files[Path + ".damaged"], disk.Files[Path + ".bak.damaged"]) = ([1], [2]);
        var store = Open();
        // Level 12 comes from the backup, which has three quarters of its bytes; the newer file,
        // with level 13, has one quarter.
        Assert.Equal((12, SaveRecovery.WhatCouldBeRead), (store.GetInt("level"), store.Recovery));
        SaveTwice(store, stepsLeft: int.MaxValue);
        // The plain name is taken, so a number is added and the older damage stays as it was.
        Assert.Equal(newer[..(newer.Length / 4)], disk.Files[Path + ".damaged2"]);
        Assert.Equal(older[..(older.Length * 3 / 4)], disk.Files[Path + ".bak.damaged2"]);
        Assert.Equal([1], disk.Files[Path + ".damaged"]);
        Assert.Equal([2], disk.Files[Path + ".bak.damaged"]);
        Assert.Equal((12, 2), (Open().GetInt("level"), Open().GetInt("gold")));
        // The backup is opened as a store of its own: it holds the first of the two saves.
        Assert.Equal(1, new PreferenceStore(Path + ".bak", disk: disk).GetInt("gold"));
    }

    [Theory]
    [InlineData("cut", "whole", SaveRecovery.LastGoodCopy)]
    [InlineData("unreadable", "whole", SaveRecovery.LastGoodCopy)]
    [InlineData("cut", null, SaveRecovery.WhatCouldBeRead)]
    [InlineData(null, "cut", SaveRecovery.WhatCouldBeRead)]
    [InlineData("cut", "{", SaveRecovery.WhatCouldBeRead)]
    [InlineData("", null, SaveRecovery.NewGame)]
    [InlineData("unreadable", null, SaveRecovery.NewGame)]
    [InlineData("", "{", SaveRecovery.NewGame)]
    [InlineData(null, "", SaveRecovery.NewGame)]
    // The newest save is loaded as it stands: there is nothing to tell, though a damaged backup is kept aside too.
    [InlineData("whole", "cut", SaveRecovery.None)]
    [InlineData(null, "whole", SaveRecovery.None)]
    [InlineData(null, null, SaveRecovery.None)]
    [InlineData("{}", null, SaveRecovery.None)]
    public void What_was_loaded_in_place_of_a_damaged_file_is_told_and_the_damage_kept(
        string? file,
        string? backup,
        SaveRecovery told
    )
    {
        var whole = Veteran();
        disk.Files.Clear();
        var damage = new List<byte[]>();
        // Null lays no file, "whole" and "cut" take bytes from a real save, and other text becomes
        // the content itself. "unreadable" is also marked so that reading it throws.
        void Lay(string name, string? text)
        {
            if (text is null)
                return;
            var bytes = disk.Files[name] = text switch
            {
                "whole" => whole,
                "cut" => whole[..(whole.Length / 2)],
                _ => Encoding.UTF8.GetBytes(text),
            };
            if (text is "unreadable")
                disk.Unreadable.Add(name);
            // A whole save and an empty object are both valid, so these two are not expected to be
            // kept aside.
            if (text is not ("whole" or "{}"))
                damage.Add(bytes);
        }
        Lay(Path, file);
        Lay(Path + ".bak", backup);

        var store = Open();
        Assert.Equal(told, store.Recovery);
        SaveTwice(store, stepsLeft: int.MaxValue);

        Assert.Equal(2, Open().GetInt("gold"));
        // Looks for the bytes under any name, as the test does not depend on which one the store
        // chose.
        Assert.All(damage, bytes => Assert.Contains(disk.Files.Values, kept => kept.SequenceEqual(bytes)));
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
        // Opening changes nothing on the disk; this change makes the store write, which shows
        // where the old file goes.
        store.SetInt("gold", 3);
        store.Flush();
        // The fallback 7 occurs in none of the files, so reading 7 proves that the level was taken
        // as missing.
        Assert.Equal((level, note), (store.GetInt("level", 7), store.GetString("note", "none")));
        Assert.Equal(damaged ? file : null, Text(Path + ".damaged"));
        // An undamaged file becomes the backup in the normal way. A damaged one must not, or it
        // would push out the backup that was there.
        Assert.Equal(damaged ? backup : file, Text(Path + ".bak"));
        Assert.Equal(3, Open().GetInt("gold"));
    }

    /// <summary>
    /// A row gives either a path that is blocked by a folder or an exception for the disk to throw,
    /// and then the cause that the store must report.
    /// </summary>
    public static TheoryData<string?, Exception?, SaveFailure> Failures =>
        new()
        {
            // The exceptions as the system gives them here, with its error numbers.
            { null, new IOException("No space left on device", 28), SaveFailure.NoSpace },
            { null, new UnauthorizedAccessException("Access to the path is denied."), SaveFailure.NoPermission },
            { null, new IOException("Read-only file system", 30), SaveFailure.NoPermission },
            // Besides the disk, the JSON writer refuses a value too long for it, one that was read in whole.
            { null, new ArgumentException("The JSON value of length 200000000 is too large."), SaveFailure.Other },
            // A folder where the temporary file goes is refused as if for want of permission.
            { Path + ".tmp", null, SaveFailure.InTheWay },
            { Path, null, SaveFailure.InTheWay },
        };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_save_is_told_once_with_its_cause_and_tried_again(
        string? folder,
        Exception? failure,
        SaveFailure cause
    )
    {
        // A failure on the background thread has to reach the listener in the same way as one met
        // directly.
        foreach (var inBackground in new[] { false, true })
        {
            disk.Files.Clear();
            var store = new PreferenceStore(Path, inBackground, disk, kinds);
            var told = new List<SaveFailure>();
            store.WriteFailed += told.Add;
            store.SetInt("level", 7);
            if (folder is not null)
                disk.Folders.Add(folder);
            else
                (disk.StepsLeft, disk.Failure) = (0, failure!);
            store.FlushAndWait();
            // The second try fails as well, yet the listener must not be told again.
            store.FlushAndWait();
            Assert.Equal((cause, 1, false), (told[0], told.Count, disk.Files.ContainsKey(Path)));
            (disk.StepsLeft, _) = (int.MaxValue, disk.Folders.Remove(folder ?? ""));
            // The obstacle is gone and nothing was set again, so the level that is written now was
            // kept in memory since the failure.
            store.FlushAndWait();
            Assert.Equal((1, 7), (told.Count, Open().GetInt("level")));
        }
    }

    [Theory]
    [InlineData("note")]
    [InlineData("later")]
    public void A_text_too_long_to_write_again_reads_as_missing_so_that_saving_goes_on(string key)
    {
        // This is 166,666,667 characters, one more than a sixth of a billion, which is too long
        // for the JSON writer. The store must drop it on reading, or each later save would fail on
        // it.
        var huge = new string('x', 1_000_000_000 / 6 + 1);
        var file = disk.Files[Path] = System.Text.Encoding.UTF8.GetBytes($"{{\"level\": 3, \"{key}\": \"{huge}\"}}");
        var (store, told) = (Open(), 0);
        store.WriteFailed += _ => told++;
        Assert.Equal((3, "none"), (store.GetInt("level"), store.GetString(key, "none")));
        store.SetInt("gold", 3);
        store.FlushAndWait();
        Assert.Equal(0, told);
        // The very same array shows that the file was moved aside as it was, and not written out
        // again.
        Assert.Same(file, disk.Files[Path + ".damaged"]);
        Assert.Equal((3, 3), (Open().GetInt("level"), Open().GetInt("gold")));
    }

    [Fact]
    public void Nothing_is_written_when_nothing_changed_and_wrong_kinds_read_as_missing()
    {
        disk.Files[Path] = """{"level": "x", "note": 4, "huge": 99999999999, "list": [1]}"""u8.ToArray();
        var store = Open();
        // The file already holds the number 4 here, so this counts as no change.
        store.SetInt("note", 4);
        store.Flush();
        // Each write or rename lowers this count, so the full value proves that the disk was not
        // touched.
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
        // Writes may still be under way when the next flush comes; an older one that finished last
        // would leave a level below 200.
        for (var level = 1; level <= 200; level++)
        {
            store.SetInt("level", level);
            store.Flush();
        }
        store.FlushAndWait();
        Assert.Equal(200, Open().GetInt("level"));
    }

    /// <summary>
    /// The keys that Veteran stores. The two must be changed together, since the cut test looks up
    /// each of these in the file.
    /// </summary>
    private static readonly string[] veteranKeys = ["debt", "gold", "level", "list", "note", "zero"];

    /// <summary>A save as the store writes it, with numbers that a cut could shorten and a text with escapes.</summary>
    private byte[] Veteran(int level = 12)
    {
        // This wipes whatever a test has put on the disk, so call it before laying out files.
        disk.Files.Clear();
        var store = Open();
        store.SetInt("level", level);
        // The quote, comma, line break and brace could pass for the end of a value to a reader
        // that does not follow the escapes.
        store.SetString("note", "gold \"5000\",\n}");
        store.SetInt("gold", 5000);
        store.SetInt("debt", -70);
        store.SetString("list", "3,0,12");
        store.SetInt("zero", 0);
        store.Flush();
        return disk.Files[Path];
    }

    /// <summary>Two saves with a change each, the gold counting up; a power cut after that many steps, if any.</summary>
    private void SaveTwice(PreferenceStore store, int stepsLeft)
    {
        // The steps are shared by both saves, so a cut can fall in the second as well as the
        // first.
        disk.StepsLeft = stepsLeft;
        for (var gold = 1; gold <= 2; gold++)
        {
            store.SetInt("gold", gold);
            store.Flush();
        }
    }

    /// <summary>
    /// Reads each key as both kinds, so a pair tells the kind as well as the value: the number 5000
    /// gives (5000, "none"), and a text gives int.MinValue with the text.
    /// </summary>
    private static Dictionary<string, (int, string)> Values(PreferenceStore store) =>
        store.Keys.ToDictionary(key => key, key => (store.GetInt(key, int.MinValue), store.GetString(key, "none")));

    /// <summary>
    /// A new store has nothing in memory, so it shows what the disk really holds, as after a
    /// restart.
    /// </summary>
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

    /// <summary>
    /// A disk in memory that counts its changes and fails once StepsLeft runs out. Writes and
    /// renames cost one step each; reads and lookups are free. A failure leaves the files as a
    /// power cut might: half written, or not yet renamed.
    /// </summary>
    private sealed class FlakyDisk : IDisk
    {
        public Dictionary<string, byte[]> Files { get; } = [];
        public HashSet<string> Folders { get; } = [];
        public int StepsLeft { get; set; } = int.MaxValue;
        public Exception Failure { get; set; } = new IOException("No space left on device", 28);

        /// <summary>Files that are there, but that may not be read.</summary>
        public HashSet<string> Unreadable { get; } = [];

        public byte[]? Read(string path) =>
            Unreadable.Contains(path)
                ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
                : Files.GetValueOrDefault(path);

        public bool Exists(string path) => Files.ContainsKey(path);

        public bool IsFolder(string path) => Folders.Contains(path);

        public void WriteSynced(string path, byte[] bytes)
        {
            if (IsFolder(path))
                throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
            // Half the bytes are laid down before the step, so a failure here leaves a torn file
            // behind and not the old one.
            Files[path] = bytes[..(bytes.Length / 2)];
            Step();
            Files[path] = bytes;
            // Replacing a file's content makes it readable again.
            Unreadable.Remove(path);
        }

        public void Rename(string from, string to)
        {
            if (IsFolder(to))
                throw new IOException($"Is a directory : '{to}'", 21);
            // The step comes before any change, so a rename happens as a whole or not at all.
            Step();
            Files[to] = Files[from];
            Files.Remove(from);
            Unreadable.Remove(to);
            // The mark moves along with the file, so one that could not be read stays so under its
            // new name.
            if (Unreadable.Remove(from))
                Unreadable.Add(to);
        }

        private void Step()
        {
            // The count drops even when the step fails: 0 allows no step and becomes -1, which
            // tells a test that a cut took place.
            if (StepsLeft-- <= 0)
                throw Failure;
        }
    }
}
