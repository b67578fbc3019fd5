namespace Stowaway.Tests;

/// <summary>A native side that notes every call and answers what the test tells it to.</summary>
public sealed class ScriptedActivity : IHostActivity
{
    public Dictionary<string, object> Answers { get; } =
        new()
        {
            ["ISDEBUG"] = false,
            ["isAdReady"] = true,
            ["isAdBeOpenInLevel"] = true,
            ["getXyxConfigString"] = "",
        };

    /// <summary>Each call that asked for no answer, as its name and arguments between blanks.</summary>
    public List<string> Calls { get; } = [];

    public object? Call(string method, object[] arguments)
    {
        if (Answers.TryGetValue(method, out var answer))
            return answer;
        var words = arguments.Select(a => a is Dictionary<string, string> map ? string.Concat(map) : a);
        Calls.Add(string.Join(' ', words.Prepend(method)));
        return null;
    }
}
