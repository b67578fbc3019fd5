using System.CommandLine;
using System.CommandLine.Parsing;

namespace Stowaway.Desktop;

/// <summary>
/// Reads the options that the game and the playtest share. A bad value is refused in one line before anything starts,
/// rather than as a stack trace, or as a game that runs without ever saving.
/// </summary>
public static class StartOptions
{
    /// <summary>For <c>--data-dir</c>: the folder's full path, made if it is missing.</summary>
    public static string? ReadFolder(ArgumentResult result)
    {
        var given = result.Tokens[^1].Value;
        string path;
        try
        {
            path = Path.GetFullPath(given);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            result.AddError($"Expected --data-dir to name a folder, not '{given}'.");
            return null;
        }
        if (File.Exists(path))
        {
            result.AddError($"Expected --data-dir to name a folder, and {path} is a file.");
            return null;
        }
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            result.AddError($"The folder {path} does not exist and cannot be made.");
            return null;
        }
        return path;
    }

    /// <summary>For <c>--language</c>: a language by its name only, so that a number cannot reach beyond the list.</summary>
    public static Language? ReadLanguage(ArgumentResult result)
    {
        var given = result.Tokens[^1].Value;
        var names = Enum.GetNames<Language>();
        if (names.FirstOrDefault(name => name.Equals(given, StringComparison.OrdinalIgnoreCase)) is { } name)
            return Enum.Parse<Language>(name);
        result.AddError($"Expected --language to be {string.Join(" or ", names).ToLowerInvariant()}, not '{given}'.");
        return null;
    }

    /// <summary>Tells each usage error in a line of its own, without the help, which would bury it.</summary>
    /// <returns>Whether there was any.</returns>
    public static bool Refuses(this ParseResult given)
    {
        foreach (var error in given.Errors)
            Console.Error.WriteLine(error.Message);
        return given.Errors.Count > 0;
    }
}
