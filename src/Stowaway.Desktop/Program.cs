/*
 * Reads the command line, then starts the game and runs it until it ends. The exit code is 0 after
 * a normal run, and 1 for refused arguments, a failed start, broken content or missing native
 * libraries.
 */
using System.CommandLine;
using Stowaway.Desktop;

var dataDir = new Option<string>("--data-dir")
{
    Description = "Keep the player's files in this folder",
    HelpName = "DIR",
    CustomParser = StartOptions.ReadFolder,
};
var language = new Option<Language?>("--language")
{
    Description = "Instead of the system's language",
    HelpName = "en|zh",
    CustomParser = StartOptions.ReadLanguage,
};
var debug = new Option<bool>("--debug") { Description = "Switch on the debug keys and options (F1)" };
var command = new RootCommand("Stowaway: hide among the crew of a deep-sea station.") { dataDir, language, debug };
command.SetAction(given =>
{
    try
    {
        using var folder = new DataFolder(given.GetValue(dataDir));
        // Without the option the value is null, and the system's language is used.
        var chosen = given.GetValue(language) ?? SystemLanguage.Read();
        // Not awaited, so that its threads work while the window opens. Broken content still
        // surfaces through the start work that the game waits for.
        _ = Preloader.Start(chosen);
        // Disposed before the data folder, as using declarations unwind in reverse.
        using var window = new GameWindow();
        var launch = new Launch(folder.Path)
        {
            Seed = Random.Shared.Next(),
            Language = chosen,
            SavesInBackground = true,
            HostOverrides = given.GetValue(debug) ? new Dictionary<string, string> { ["debug"] = "true" } : [],
        };
        launch.Start(window);
        new FrameLoop(window).Run();
        return 0;
    }
    catch (Exception e) when (e is StartupException or ContentException)
    {
        Console.Error.WriteLine(e is ContentException refusal ? InstallCheck.Told(refusal) : e.Message);
        return 1;
    }
    catch (DllNotFoundException)
    {
        Console.Error.WriteLine(
            "Stowaway needs the SDL3 and Skia libraries that it ships with, and could not load them."
        );
        return 1;
    }
});
var parsed = command.Parse(args);
// Refused arguments end the program here, before the action above can run.
return parsed.Refuses() ? 1 : parsed.Invoke();
