/*
 * Builds the monkey command, which plays at random in rounds of at most ten minutes of game time.
 * Each round has its own seed, folder and Driver, while one Coverage gathers over them all. A
 * PlaytestException counts as a failure and play goes on with the next round; the exit code is 1
 * if any round failed.
 */
using System.CommandLine;

namespace Stowaway.Playtest;

internal static class MonkeyCommand
{
    /// <summary>A long run is cut into rounds with a seed each, so that a failure is quick to repeat.</summary>
    private const double MinutesInRound = 10;

    public static Command Create(LaunchOptions options)
    {
        var minutes = new Option<double>("--minutes")
        {
            Description = "Of game time",
            DefaultValueFactory = _ => MinutesInRound,
        };
        var shot = new Option<string>("--shot") { Description = "Save a picture of the last failure in this file" };
        var command = new Command("monkey", "Play at random, and print the seed that repeats a failure")
        {
            minutes,
            shot,
        };
        command.SetAction(given =>
        {
            var total = given.GetValue(minutes);
            // Written this way round, the test also refuses NaN.
            if (total is not > 0)
                throw new UsageException("Expected --minutes to be above 0.");
            var (seed, failures) = (options.SeedOf(given) ?? Random.Shared.Next(1_000_000), 0);
            var coverage = new Coverage();
            Console.WriteLine($"Seed {seed}.");
            // 25 minutes from seed 40 make rounds of 10, 10 and 5 with seeds 40, 41 and 42.
            for (var left = total; left > 0; left -= MinutesInRound, seed++)
            {
                var round = Math.Min(left, MinutesInRound);
                // Read leaves the seed of its basis alone, so --seed does not undo the round's
                // own.
                var launch = options.Read(given, MonkeyStart.For(seed, options.FreshFolder()));
                try
                {
                    new Monkey(new Driver(launch), seed, coverage).Play(round * 60);
                }
                catch (PlaytestException e)
                {
                    failures++;
                    Console.Error.WriteLine($"{e.Message}\nStarted with {MonkeyStart.Describe(launch)}.");
                    Console.Error.WriteLine($"To repeat it: ./playtest monkey --seed {seed} --minutes {round}\n");
                    // Each failure writes to the same file, so the last one remains.
                    if (given.GetValue(shot) is { } file)
                        Offscreen.Save(file);
                }
            }
            Console.WriteLine(coverage);
            return failures == 0 ? 0 : 1;
        });
        return command;
    }
}
