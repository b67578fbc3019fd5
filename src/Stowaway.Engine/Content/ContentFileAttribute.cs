namespace Stowaway.Engine;

/// <summary>
/// Says which files a class is read from, such as "tables/shop.yaml" or "levels/*.yaml" (the star spans folders).
/// The content check loads every such file, and refuses a file that no class claims.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class ContentFileAttribute(string pattern) : Attribute
{
    public string Pattern => pattern;

    public bool Matches(string file) =>
        pattern.Split('*') is [var start, var end]
            ? file.StartsWith(start, StringComparison.Ordinal) && file.EndsWith(end, StringComparison.Ordinal)
            : file == pattern;
}
