/*
 * Builds the "run" command, which takes a script from a file or from standard input and plays its
 * whole text on a newly started Driver.
 */
using System.CommandLine;

namespace Stowaway.Playtest;

internal static class RunCommand
{
    public static Command Create(LaunchOptions options)
    {
        var script = new Argument<string?>("SCRIPT")
        {
            Description = "One step a line; standard input without it",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var command = new Command("run", "Play a script") { script };
        command.SetAction(given =>
        {
            var file = given.GetValue(script);
            var text =
                file is null ? Console.In.ReadToEnd()
                : File.Exists(file) ? File.ReadAllText(file)
                : throw new UsageException($"There is no script {file}.");
            // The text is already read here, so a missing file is reported without starting the
            // game.
            new Driver(options.Read(given)).Run(text);
        });
        return command;
    }
}
