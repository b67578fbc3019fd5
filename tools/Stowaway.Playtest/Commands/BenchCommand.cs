/*
 * Builds the bench command, which runs the chosen scenes through Benchmark on an offscreen
 * renderer and prints the result as JSON.
 */
using System.CommandLine;

namespace Stowaway.Playtest;

internal static class BenchCommand
{
    public static Command Create(LaunchOptions options)
    {
        var only = new Argument<string[]>("scenes") { Description = "Only these" };
        only.AcceptOnlyFromAmong([.. BenchScene.All.Select(scene => scene.Name)]);
        var command = new Command("bench", "Measure frames, and print one JSON object") { only };
        command.SetAction(given =>
        {
            // Without names the pattern fails and each scene passes.
            var scenes = BenchScene.All.Where(scene =>
                given.GetValue(only) is not [_, ..] names || names.Contains(scene.Name)
            );
            // Replaces the folder even if --data-dir was given, so no launch finds files of an
            // earlier one.
            Launch Fresh() => options.Read(given) with { DataFolder = options.FreshFolder() };
            Console.WriteLine(
                Offscreen.Use((renderer, surface) => new Benchmark(Fresh, renderer, surface).Run(scenes)).ToJsonString()
            );
        });
        return command;
    }
}
