namespace Stowaway.Engine;

/// <summary>A place in a content file.</summary>
public readonly record struct ContentSource(string File, int Line)
{
    public ContentException Error(string problem) => new($"content/{File}:{Line}: {problem}");
}

/// <summary>Broken content. The message gives the file, the line and what was expected.</summary>
public sealed class ContentException(string message) : Exception(message);
