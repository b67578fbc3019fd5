/*
 * Turns the shared command-line options into a Launch and owns the temporary folders made for it.
 * Read lays the given options over a basis, either its own default or one from the caller, such as
 * the monkey's. Dispose deletes the folders, so it must come after the last game that uses them.
 */
using System.CommandLine;

namespace Stowaway.Playtest;

/// <summary>The options that every command shares. It clears away the temporary folders that it made.</summary>
internal sealed class LaunchOptions : IDisposable
{
    private readonly Option<string> dataDir = new("--data-dir")
    {
        Description = "The player's files; a fresh temporary folder without it",
        Recursive = true,
        CustomParser = StartOptions.ReadFolder,
    };
    private readonly Option<int?> seed = new("--seed") { Recursive = true };
    private readonly Option<DateTime?> now = new("--now")
    {
        Description = "Where the calendar starts, as 2026-03-02T10:00:00",
        Recursive = true,
    };
    private readonly Option<Language?> language = new("--language")
    {
        Recursive = true,
        CustomParser = StartOptions.ReadLanguage,
    };
    private readonly Option<string[]> settings = new("--set")
    {
        Description = "game.FIELD=VALUE or host.FIELD=VALUE",
        Recursive = true,
    };
    /// <summary>
    /// Holds only folders made by FreshFolder, so one named with --data-dir is not deleted.
    /// </summary>
    private readonly List<string> temporary = [];

    public Option[] All => [dataDir, seed, now, language, settings];

    /// <summary>
    /// Null when not given, which leaves the default to the caller: Read takes 1, the monkey
    /// command draws one at random.
    /// </summary>
    public int? SeedOf(ParseResult given) => given.GetValue(seed);

    /// <summary>Without --data-dir, each call gives a fresh folder.</summary>
    public Launch Read(ParseResult given) =>
        Read(given, new Launch(FreshFolder()) { Seed = SeedOf(given) ?? 1, Now = DateTime.Now });

    /// <summary>Lays the options that were given, but for the seed, over a launch.</summary>
    public Launch Read(ParseResult given, Launch basis)
    {
        // Copies, so that the basis keeps its own overrides.
        var overrides = new Dictionary<string, Dictionary<string, string>>
        {
            ["game"] = new(basis.GameOverrides),
            ["host"] = new(basis.HostOverrides),
        };
        foreach (var setting in given.GetValue(settings) ?? [])
        {
            // Both splits stop at two parts, so a value may hold further equals signs: game.a=b=c
            // sets field a to "b=c". A setting without an equals sign, or for a file other than
            // game or host, is refused.
            if (
                setting.Split('=', 2) is not [var name, var value]
                || name.Split('.', 2) is not [("game" or "host") and var file, var field]
            )
                throw new UsageException($"Expected --set game.FIELD=VALUE or host.FIELD=VALUE, not '{setting}'.");
            // Replaces a value from the basis or from an earlier --set of the same field.
            overrides[file][field] = value;
        }
        return basis with
        {
            DataFolder = given.GetValue(dataDir) ?? basis.DataFolder,
            Now = given.GetValue(now) ?? basis.Now,
            Language = given.GetValue(language) ?? basis.Language,
            GameOverrides = overrides["game"],
            HostOverrides = overrides["host"],
        };
    }

    public string FreshFolder()
    {
        temporary.Add(Directory.CreateTempSubdirectory("stowaway-").FullName);
        return temporary[^1];
    }

    public void Dispose() => temporary.ForEach(folder => Directory.Delete(folder, recursive: true));
}
