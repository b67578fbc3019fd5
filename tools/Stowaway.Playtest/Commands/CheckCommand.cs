/*
 * Builds the check command, which turns level names into levels, hands them to one LevelCheck and
 * prints problems as they are found. The content check runs only when no names are given. The exit
 * code is 0 only if both found nothing.
 */
using System.CommandLine;

namespace Stowaway.Playtest;

internal static class CheckCommand
{
    public static Command Create(LaunchOptions options)
    {
        var only = new Argument<string[]>("levels")
        {
            Description = "Only these: level numbers (7, 13-20) or files of content/levels/ (normal/13)",
        };
        var shots = new Option<string>("--shots") { Description = "A folder for a picture of every choice" };
        var command = new Command("check", "Load all content, then play every branch of every level") { only, shots };
        command.SetAction(given =>
        {
            var names = given.GetValue(only) ?? [];
            var problems = names.Length == 0 ? ContentCheck.Run() : [];
            problems.ForEach(Console.WriteLine);
            var check = new LevelCheck(
                () => options.Read(given) with { DataFolder = options.FreshFolder() },
                given.GetValue(shots)
            );
            // Names are resolved as the loop reaches them, so a wrong one stops the command after
            // the levels before it were played.
            foreach (var (number, level) in names.Length == 0 ? LevelCheck.Campaign() : names.SelectMany(Named))
            {
                // Remembers the count so that only this level's problems are printed.
                var known = check.Problems.Count;
                check.Check(number, level);
                check.Problems.Skip(known).ToList().ForEach(Console.WriteLine);
            }
            var total = problems.Count + check.Problems.Count;
            Console.WriteLine($"levels: {check.Levels}, branches: {check.Branches}, problems: {total}");
            return total == 0 ? 0 : 1;
        });
        return command;
    }

    private static IEnumerable<(int Number, LevelTemplate Level)> Named(string name)
    {
        // Past the tutorial, and no level at which a trial is offered.
        const int ForUnlistedLevels = 5;
        // "13-20" gives the bounds 13 and 20, while "7" has one part that serves as both.
        // "normal/13" is no number and is taken as a file. Bonus levels are numbered too, so one
        // number can find more than one level.
        var bounds = name.Split('-');
        if (int.TryParse(bounds[0], out var first) && int.TryParse(bounds[^1], out var last))
            return
                LevelCheck.Campaign().Where(entry => entry.Number >= first && entry.Number <= last).ToList()
                    is [_, ..] found
                ? found
                : throw new UsageException($"The campaign has no level {name}.");
        if (!Content.Exists($"levels/{name}.yaml"))
            throw new UsageException($"There is no file content/levels/{name}.yaml.");
        var listed = LevelCheck.Campaign().FirstOrDefault(entry => entry.Level.Name == name);
        // With no match the tuple is a default whose Level is null; the level is then loaded from
        // its file and played as number 5.
        return [listed.Level is null ? (ForUnlistedLevels, LevelTemplate.FromContent(name)) : listed];
    }
}
