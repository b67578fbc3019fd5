using Stowaway.Game;
using Stowaway.Host;

namespace Stowaway.Desktop;

/// <summary>Everything that decides how one run of the game goes. The window and the playtest both start from here.</summary>
public sealed record Launch(string DataFolder)
{
    public int Seed { get; init; }
    public Language Language { get; init; }

    /// <summary>Where the calendar starts, to advance with the frames. Null is the system's clock.</summary>
    public DateTime? Now { get; init; }
    public bool SavesInBackground { get; init; }
    public IReadOnlyDictionary<string, string> GameOverrides { get; init; } = new Dictionary<string, string>();
    public IReadOnlyDictionary<string, string> HostOverrides { get; init; } = new Dictionary<string, string>();

    /// <summary>Starts the game in an engine that is new or has just been reset.</summary>
    public void Start(IUrlOpener urls)
    {
        // Before anything reads content: an empty or unreadable file stops the start here.
        InstallCheck.ExpectReadable();
        Rng.Seed(Seed);
        Texts.Language = Language;
        if (Now is { } now)
            Clock.StartAt(now);
        else
            Clock.Provider = TimeProvider.System;
        Device.DataFolder = DataFolder;
        Device.Provide(urls);
        Prefs.Store = new PreferenceStore(
            Path.Combine(DataFolder, "prefs.json"),
            SavesInBackground,
            kinds: SavedKinds.All
        );
        DesktopHost.Install(HostOverrides);
        // The splash waits for it, and broken content that it finds stops the start.
        StartWork.Add(InstallCheck.Run());
        StowawayGame.Start(GameOverrides);
    }
}
