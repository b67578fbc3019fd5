namespace Stowaway.Engine;

/// <summary>A value that content writes as one word, such as a colour or the name of a picture.</summary>
public interface IContentValue<TSelf>
{
    /// <exception cref="FormatException">Says what was expected.</exception>
    static abstract TSelf FromContent(string text);
}
