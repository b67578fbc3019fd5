using System.CommandLine;

namespace Stowaway.Playtest;

internal static class CheckCommand
{
    public static Command Create(LaunchOptions options)
    {
        var command = new Command("check", "Load all content, then play every branch of every level");
        command.SetAction(_ =>
        {
            var problems = ContentCheck.Run();
            problems.ForEach(Console.WriteLine);
            Console.WriteLine($"content files: {Content.List().Length}, problems: {problems.Count}");
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
