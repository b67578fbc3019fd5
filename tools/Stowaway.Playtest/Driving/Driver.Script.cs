/*
 * Turns the lines of a script into calls on Driver's own methods. A table built by reflection maps
 * each step name to its method, Parse pairs the words of a line with that method's parameters, and
 * Read converts each word to the parameter's type.
 */
using System.Globalization;
using System.Reflection;

namespace Stowaway.Playtest;

public sealed partial class Driver
{
    /// <summary>
    /// Only public methods are found, and two steps of one name would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, MethodInfo> steps = typeof(Driver)
        .GetMethods()
        .Where(method => method.IsDefined(typeof(StepAttribute)))
        .ToDictionary(method => method.GetCustomAttribute<StepAttribute>()!.Name);

    /// <summary>Plays one step a line; "#" starts a comment. The whole script is read before its first step is played.</summary>
    public void Run(string script)
    {
        // Lines are numbered before the empty ones are dropped, so messages give the number an
        // editor shows.
        var lines = script
            .Split('\n')
            .Select((line, index) => (Number: index + 1, Text: line.Split('#')[0].Trim()))
            .Where(line => line.Text != "");
        // ToList forces every Parse to run first; without it, a mistake in the last line would
        // show only after the others had played.
        foreach (var (line, (step, arguments)) in lines.Select(line => (line, Parse(line.Number, line.Text))).ToList())
        {
            try
            {
                // Without this flag, reflection would wrap the exception and the catch below would
                // miss it.
                step.Invoke(this, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            }
            catch (PlaytestException e)
            {
                throw new PlaytestException($"Line {line.Number}, '{line.Text}': {e.Message}");
            }
        }
    }

    private static (MethodInfo Step, object?[] Arguments) Parse(int number, string line)
    {
        var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (!steps.TryGetValue(words[0], out var step))
            throw new UsageException(
                $"Line {number}: there is no step '{words[0]}'. The steps are {string.Join(", ", steps.Keys.Order())}."
            );
        var wanted = step.GetParameters();
        try
        {
            // Optional parameters may be left off: "tap X" passes index 0, while a bare "tap" is
            // refused.
            if (words.Length - 1 <= wanted.Length && words.Length - 1 >= wanted.Count(p => !p.IsOptional))
                return (
                    step,
                    [
                        .. wanted.Select(p =>
                            p.Position + 1 < words.Length
                                ? Read(words[p.Position + 1], p.ParameterType)
                                : p.DefaultValue
                        ),
                    ]
                );
        }
        catch (Exception e) when (e is FormatException or OverflowException or ArgumentException)
        {
            // A word of the wrong kind gets the same answer as a wrong number of words.
        }
        throw new UsageException(
            $"Line {number}: expected '{words[0]} {string.Join(' ', wanted.Select(p => p.Name!.ToUpperInvariant()))}'."
        );
    }

    /// <summary>
    /// The invariant culture reads "0.5" alike on every machine.
    /// </summary>
    private static object Read(string word, Type type) =>
        type.IsEnum
            ? Enum.Parse(type, word, ignoreCase: true)
            : Convert.ChangeType(word, type, CultureInfo.InvariantCulture);
}
