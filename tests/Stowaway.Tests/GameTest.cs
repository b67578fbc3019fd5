using System.Text.Json;
using Stowaway.Desktop;

namespace Stowaway.Tests;

/// <summary>A test of the whole game, played through the playtest driver in a folder of its own. A fault fails it.</summary>
public abstract class GameTest : IDisposable
{
    /// <summary>A Monday morning.</summary>
    protected static readonly DateTime Monday = new(2026, 3, 2, 10, 0, 0);

    protected string Folder { get; } = Directory.CreateTempSubdirectory("stowaway-test-").FullName;
    protected Driver Game { get; private set; } = null!;

    /// <summary>What <see cref="Start"/> writes into the save file, and lays over game.yaml and host.yaml.</summary>
    protected Dictionary<string, object> Saved { get; } = [];
    protected Dictionary<string, string> GameSettings { get; } = [];
    protected Dictionary<string, string> HostSettings { get; } = [];
    protected static Stowaway.Game.PlayerProfile Profile => Stowaway.Game.GameManager.Instance.PlayerProfile;

    private string SaveFile => Path.Combine(Folder, "prefs.json");

    public virtual void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        if (Faults.Take() is [_, ..] faults)
            throw new AggregateException(faults);
    }

    /// <summary>Starts the game and waits for the splash to go.</summary>
    protected Driver Start(
        int? level = null,
        int? gold = null,
        int seed = 1,
        DateTime? now = null,
        Language language = Language.En
    )
    {
        if (level is not null)
            Saved["game_lvl"] = level;
        if (gold is not null)
            Saved["Gold"] = gold;
        if (Saved.Count > 0)
            File.WriteAllText(SaveFile, JsonSerializer.Serialize(Saved));
        var launch = new Launch(Folder)
        {
            Seed = seed,
            Now = now ?? Monday,
            Language = language,
            GameOverrides = GameSettings,
            HostOverrides = HostSettings,
        };
        return Game = new Driver(launch) { Output = TextWriter.Null };
    }

    /// <summary>A power cut, unless the game has quit, and a new start on the same files.</summary>
    protected Driver Restart(TimeSpan later = default) => Game = Game.Restart(later);

    /// <summary>A new start on the same files, closed once the game scene is built, before the home screen is there.</summary>
    protected void CloseWhileLoading(TimeSpan later)
    {
        Game = new Driver(Game.Launch with { Now = Clock.Now + later }, skipSplash: false) { Output = TextWriter.Null };
        Game.Until(() => World.Find<Stowaway.Game.GameController>() is not null, "the game scene");
        Assert.NotNull(World.Find<Stowaway.Game.SplashScene>());
        Game.Quit();
    }

    /// <summary>The store as it is on the disk at this moment.</summary>
    protected PreferenceStore OnDisk() => new(SaveFile);
}
