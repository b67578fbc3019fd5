/*
 * Builds the command line, runs the chosen command and turns the outcome into an exit code.
 */
using System.CommandLine;
using Stowaway.Playtest;

const int failed = 1,
    badUsage = 2;

using var options = new LaunchOptions();
var root = new RootCommand("Plays Stowaway without a window.")
{
    RunCommand.Create(options),
    CheckCommand.Create(options),
    MonkeyCommand.Create(options),
    BenchCommand.Create(options),
    SheetCommand.Create(options),
};
foreach (var option in options.All)
    root.Add(option);

try
{
    var given = root.Parse(args);
    // The library's own handler is switched off so that exceptions reach the catch below.
    return given.Refuses()
        ? badUsage
        : given.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception e) when (e is UsageException or PlaytestException or ContentException or StartupException)
{
    Console.Error.WriteLine(e is ContentException refusal ? InstallCheck.Told(refusal) : e.Message);
    // The exit code depends on this message text, so rewording "(overridden)" where it is thrown
    // would change it.
    return e is UsageException || e.Message.Contains("(overridden)") ? badUsage : failed;
}
