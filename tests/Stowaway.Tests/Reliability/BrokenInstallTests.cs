/*
 * Each case copies the playtest and its content into a temporary folder, damages the content
 * through Break and runs the copy as a child process through Play. The child must exit with status
 * 1 and one line about the damage, and leave the player's save as it was. Lock notes the old file
 * mode in a field that Dispose uses to undo it. An undamaged copy must start and print nothing,
 * which shows that the refusals come from the damage and not from the copying.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Process = System.Diagnostics.Process;

namespace Stowaway.Tests;

/// <summary>A copy of the program with its content broken in one way, started by the playtest on a player's save.</summary>
public sealed class BrokenInstallTests : IDisposable
{
    /// <summary>
    /// Level 9 stands just before the boss of level 10, so play alone would not yet have needed the
    /// boss's files. The test compares this text with the file afterwards.
    /// </summary>
    private const string Save = """{"game_lvl":9,"XINSHOUTEHUI":1,"l_s_o_f":1,"s_m_show_first":1,"d_r_s_f":1}""";
    private readonly string install = Directory.CreateTempSubdirectory("stowaway-install-").FullName;
    /// <summary>
    /// Null until Lock has changed a mode.
    /// </summary>
    private (string Path, UnixFileMode Mode)? locked;

    public void Dispose()
    {
        // The tuple pattern does not match null, so nothing is restored unless Lock ran. The mode
        // must go back before the delete, because a folder that cannot be listed or entered cannot
        // be emptied.
        if (locked is var (path, mode) && !OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, mode);
        Directory.Delete(install, recursive: true);
    }

    /// <summary>
    /// Each row gives a path under content/, a breakage in the small language of Break, how the
    /// output must begin and, where it matters, the game's language. As only the beginning is
    /// compared, a row can stop at an opening bracket and leave the detail after it unchecked.
    /// </summary>
    [Theory]
    // Read only when the boss at level 10 is reached, or only by the code, or only once the slot machine is drawn.
    [InlineData("models/traps/crane.yaml", "delete", "content/models/traps/crane.yaml is missing")]
    [InlineData("pictures/beams/syrup.svg", "delete", "content/pictures/beams/syrup.svg is missing")]
    [InlineData("models/hats/Antlers.yaml", "delete", "content/models/hats/Antlers.yaml is missing")]
    [InlineData(
        "TableDatas/GameTable.SlotMachine.Item.json",
        "append junk{",
        "content/TableDatas/GameTable.SlotMachine.Item.json:8: expected a list of rows: 'j' is invalid"
    )]
    [InlineData(
        "TableDatas/GameTable.SlotMachine.Item.json",
        "replace icons/pet => icons/pets",
        "content/TableDatas/GameTable.SlotMachine.Item.json:4: expected the name of a file in content/pictures/, not 'icons/pets'"
    )]
    [InlineData(
        "TableDatas/GameTable.SlotMachine.Item.json",
        "replace \"Grade\": 1 => \"Grade\": 4",
        "content/TableDatas/GameTable.SlotMachine.Item.json:4: expected the Index of a row of GameTable.SlotMachine.GachaGroup, not 4"
    )]
    [InlineData(
        "effects/confetti.yaml",
        "insert lenght: 2",
        "content/effects/confetti.yaml:1: unknown field 'lenght'; expected one of Emitters, Duration, Loop"
    )]
    [InlineData(
        "animations/crane.yaml",
        "insert lenght: 2",
        "content/animations/crane.yaml:1: unknown field 'lenght'; expected one of Include, Start, Clips, Transitions"
    )]
    [InlineData("pictures/icons/back.svg", "cut 300", "content/pictures/icons/back.svg:3: expected valid SVG (")]
    // Without its fonts the game drew no text, or a system's font, or a "?" for each Chinese character.
    [InlineData("fonts", "delete", "content/fonts/Fredoka.ttf is missing")]
    [InlineData("fonts/Fredoka.ttf", "cut 1000", "content/fonts/Fredoka.ttf: expected a font (the file is cut short)")]
    [InlineData("fonts/NotoSansSC.otf", "cut half", "content/fonts/NotoSansSC.otf: expected a font (the file is", "zh")]
    [InlineData("fonts/NotoSansSC.otf", "cut 0", "content/fonts/NotoSansSC.otf is empty", "zh")]
    [InlineData("fonts/NotoSansSC.otf", "cut 0", "content/fonts/NotoSansSC.otf is empty", "en")]
    [InlineData(
        "fonts/NotoSansSC.otf",
        "copy fonts/Fredoka.ttf",
        "content/fonts/NotoSansSC.otf: expected a glyph for '"
    )]
    // Cut short, emptied or changed, but still read well: a font without outlines drew no word at all, and a level kept
    // one choice of four.
    [InlineData("fonts/Fredoka.ttf", "cut 2000", "content/fonts/Fredoka.ttf is cut short")]
    [InlineData("fonts/Fredoka.ttf", "cut half", "content/fonts/Fredoka.ttf is cut short")]
    [InlineData("fonts/Fredoka.ttf", "cut -64", "content/fonts/Fredoka.ttf is cut short")]
    [InlineData("fonts/NotoSansSC.otf", "cut 99%", "content/fonts/NotoSansSC.otf is cut short", "zh")]
    [InlineData("levels/normal/48.yaml", "cut 914", "content/levels/normal/48.yaml is cut short")]
    [InlineData("models/characters/crew.yaml", "cut 0", "content/models/characters/crew.yaml is empty")]
    [InlineData("fonts/Fredoka.ttf", "flip half", "content/fonts/Fredoka.ttf is changed")]
    [InlineData(
        "levels/normal/48.yaml",
        "replace [4.6, 8.8] => [4.6, 8.9]",
        "content/levels/normal/48.yaml is changed"
    )]
    // Unreadable to the player, which only a user who is not root can be; a folder that may only be entered, or only
    // be listed, is as unreadable as one locked whole.
    [InlineData("models/characters/crew.yaml", "lock", "content/models/characters/crew.yaml is unreadable")]
    [InlineData("fonts/Fredoka.ttf", "lock", "content/fonts/Fredoka.ttf is unreadable")]
    [InlineData("levels/normal", "lock", "content/levels/normal is unreadable")]
    [InlineData("levels/normal", "lock 100", "content/levels/normal is unreadable")]
    [InlineData("levels/normal", "lock 400", "content/levels/normal is unreadable")]
    // A player would see the key itself.
    [InlineData(
        "texts/en.yaml",
        "replace \"SAVE_FAILED\": => \"SAVE_FAILURE\":",
        "content/texts/en.yaml: expected English for \"SAVE_FAILED\""
    )]
    public void A_broken_install_stops_the_start_with_one_line_and_saves_nothing(
        string file,
        string breakage,
        string said,
        string language = "en"
    )
    {
        CopyProgram();
        Break(Path.Combine(install, "content", file), breakage);
        var data = Directory.CreateDirectory(Path.Combine(install, "data")).FullName;
        File.WriteAllText(Path.Combine(data, "prefs.json"), Save);

        // Were the damage overlooked, the script would run to its quit and the status would not be
        // 1.
        var (status, output) = Play(data, language, "advance 1\nquit\n");

        Assert.Equal(1, status);
        Assert.StartsWith(said, output);
        // TrimEnd drops the final line break, so one left in the middle means a second line.
        Assert.DoesNotContain('\n', output.TrimEnd());
        // Whatever refused it, the line says how the file differs from the one shipped.
        Assert.Contains(
            breakage.Split(' ')[0] switch
            {
                "delete" => "is missing",
                "cut" when breakage == "cut 0" => "is empty",
                "lock" => "is unreadable",
                // Fredoka is the smaller of the two fonts.
                "cut" or "copy" => "is cut short",
                _ => "is changed",
            },
            output
        );
        // The save must still be alone in its folder, with no backup or other file beside it, and
        // its text unchanged.
        Assert.Equal([Path.Combine(data, "prefs.json")], Directory.GetFiles(data));
        Assert.Equal(Save, File.ReadAllText(Path.Combine(data, "prefs.json")));
    }

    [Fact]
    public void A_whole_install_starts()
    {
        CopyProgram();
        var data = Directory.CreateDirectory(Path.Combine(install, "data")).FullName;
        // The folder holds no save, so this is a new player's start. The empty text covers both
        // the output and the errors.
        Assert.Equal((0, ""), Play(data, "zh", "quit\n"));
    }

    /// <summary>The playtest and the content beside it, which it finds as the nearest content/ above it.</summary>
    private void CopyProgram()
    {
        // The tests' own output folder, from which Play expects Stowaway.Playtest.dll to be copied
        // along.
        var program = AppContext.BaseDirectory;
        foreach (var from in Directory.EnumerateFiles(program, "*", SearchOption.AllDirectories))
        {
            var to = Path.Combine(install, "bin", Path.GetRelativePath(program, from));
            // File.Copy does not create missing folders.
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(from, to);
        }
        // The content goes beside bin/, not into it, so that the search upwards from the program
        // finds this copy, the one that Break damages.
        foreach (var file in Content.List())
        {
            var to = Path.Combine(install, "content", file);
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(Content.PathOf(file), to);
        }
    }

    /// <summary>
    /// Carries out one breakage, written as a word and, for most, an argument after the first
    /// space. The path may be a folder only for "delete" and "lock".
    /// </summary>
    private void Break(string path, string breakage)
    {
        // Without a space IndexOf gives -1, so the argument starts at 0 and is the whole breakage:
        // "lock" gives "lock" twice, "lock 400" gives "lock" and "400".
        var (how, argument) = (breakage.Split(' ')[0], breakage[(breakage.IndexOf(' ') + 1)..]);
        switch (how)
        {
            // Must stand before the plain "delete", since File.Delete does not remove a folder.
            case "delete" when Directory.Exists(path):
                Directory.Delete(path, recursive: true);
                break;
            case "delete":
                File.Delete(path);
                break;
            case "cut":
                // OpenWrite keeps what is in the file, so SetLength alone decides what is left.
                using (var stream = File.OpenWrite(path))
                {
                    // Of 5000 bytes, "half" leaves 2500, "-64" leaves 4936, "99%" leaves 4950 and
                    // "914" leaves 914. The argument "-64" parses as a negative number, which is
                    // why it is added.
                    stream.SetLength(
                        argument switch
                        {
                            "half" => stream.Length / 2,
                            ['-', ..] => stream.Length + int.Parse(argument),
                            [.., '%'] => stream.Length * int.Parse(argument[..^1]) / 100,
                            _ => int.Parse(argument),
                        }
                    );
                }
                break;
            case "flip":
                var bytes = File.ReadAllBytes(path);
                // Changes a single bit and keeps the length, so the file's size cannot give the
                // damage away.
                bytes[bytes.Length / 2] ^= 1;
                File.WriteAllBytes(path, bytes);
                break;
            case "lock" when OperatingSystem.IsWindows():
                Assert.Skip("a lock is a Unix file mode here");
                break;
            case "lock":
                // The digits are octal, as for chmod: 400 lets the owner list a folder but not
                // enter it, 100 enter but not list it. A bare "lock" takes every permission away.
                Lock(path, argument == how ? UnixFileMode.None : (UnixFileMode)Convert.ToInt32(argument, 8));
                break;
            case "append":
                File.AppendAllText(path, argument);
                break;
            case "insert":
                File.WriteAllText(path, $"{argument}\n{File.ReadAllText(path)}");
                break;
            case "replace":
                // Every occurrence of the old text is replaced. If there is none, the content
                // stays as it was and the start is not refused, so the case fails.
                var (old, @new) = (argument.Split(" => ")[0], argument.Split(" => ")[1]);
                File.WriteAllText(path, File.ReadAllText(path).Replace(old, @new));
                break;
            case "copy":
                // The argument is a path under content/, reached by going one folder up, so the
                // damaged file must lie exactly one folder deep.
                File.Copy(Path.Combine(Path.GetDirectoryName(path)!, "..", argument), path, overwrite: true);
                break;
        }
    }

    [UnsupportedOSPlatform("windows")]
    private void Lock(string path, UnixFileMode mode)
    {
        // Noted before the change, so that Dispose can undo it even when the skip below ends the
        // test.
        locked = (path, File.GetUnixFileMode(path));
        File.SetUnixFileMode(path, mode);
        // Asked only once the mode is set, because the answer comes from trying to read.
        Assert.SkipWhen(ReadsLocked(path), "this user reads what is locked, as root does");
    }

    /// <summary>Whether this user reads what is locked all the same, as root does.</summary>
    private static bool ReadsLocked(string path)
    {
        // For a folder, both listing it and opening its first file must succeed: mode 100 fails at
        // the listing, mode 400 at the opening.
        try
        {
            File.OpenHandle(Directory.Exists(path) ? Directory.EnumerateFiles(path).First() : path).Dispose();
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Runs the installed playtest on the data folder, feeds it the script and returns its exit
    /// code with everything it printed.
    /// </summary>
    private (int Status, string Output) Play(string data, string language, string script)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList =
            {
                Path.Combine(install, "bin", "Stowaway.Playtest.dll"),
                "run",
                "--data-dir",
                data,
                "--language",
                language,
            },
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            // The check does not depend on how the code is compiled, and the start is a second quicker so.
            Environment = { ["DOTNET_TieredCompilation"] = "1" },
        };
        using var playtest = Process.Start(start)!;
        playtest.StandardInput.Write(script);
        // Closing the input tells the playtest that no more commands will come.
        playtest.StandardInput.Close();
        // Both streams are read while the process runs. Were one left until after the exit, a
        // child that filled its pipe would wait for a reader and never end.
        var output = playtest.StandardOutput.ReadToEndAsync();
        var errors = playtest.StandardError.ReadToEndAsync();
        playtest.WaitForExit();
        // Result waits for the rest of each stream. The errors come second, so a message among
        // them begins the text only if nothing was printed before.
        return (playtest.ExitCode, output.Result + errors.Result);
    }
}
