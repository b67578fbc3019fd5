using System.Collections.Concurrent;

namespace Stowaway.Engine;

/// <summary>The files under content/. Paths are relative to it and use forward slashes.</summary>
public static class Content
{
    private static readonly ConcurrentDictionary<string, ContentNode> parsed = [];

    /// <summary>The nearest content/ folder at or above the program.</summary>
    public static string Root { get; } = FindRoot();

    public static string PathOf(string file) => Path.Combine(Root, file);

    public static bool Exists(string file) => File.Exists(PathOf(file));

    /// <summary>The files in a folder and below it, in order of name.</summary>
    public static string[] List(string folder = "")
    {
        if (!Directory.Exists(PathOf(folder)))
            return [];
        try
        {
            return
            [
                .. Directory
                    .EnumerateFiles(PathOf(folder), "*", SearchOption.AllDirectories)
                    .Select(NameOf)
                    .Order(StringComparer.Ordinal),
            ];
        }
        catch (Exception e) when (e is UnauthorizedAccessException or IOException)
        {
            throw Unreadable(Unlisted(folder) ?? folder);
        }
    }

    public static string ReadText(string file)
    {
        if (!Exists(file))
            throw new ContentSource(file, 1).Error("expected this file to exist");
        try
        {
            return File.ReadAllText(PathOf(file));
        }
        catch (Exception e) when (e is UnauthorizedAccessException or IOException)
        {
            throw Unreadable(file);
        }
    }

    /// <summary>
    /// A file or folder that this user may not read, or that the disk fails to give, named by the outermost folder on
    /// its way that may not be read or entered, if there is one, as that is what to put right.
    /// </summary>
    public static ContentException Unreadable(string file)
    {
        var steps = file.Split('/');
        for (var depth = 0; depth < steps.Length; depth++)
        {
            var folder = string.Join('/', steps[..depth]);
            if (!CanList(folder) || !Path.Exists(PathOf(string.Join('/', steps[..(depth + 1)]))))
                return new ContentException($"content/{folder} is unreadable");
        }
        return new ContentException($"content/{file} is unreadable");
    }

    /// <summary>Reads a YAML file into a fresh object, which the caller may change.</summary>
    /// <param name="overrides">YAML values that take the place of the file's top-level fields.</param>
    public static T Load<T>(string file, IReadOnlyDictionary<string, string>? overrides = null) =>
        (T)ContentBinder.Bind(Overridden(NodeOf(file), overrides), typeof(T))!;

    public static object Load(string file, Type type) => ContentBinder.Bind(NodeOf(file), type)!;

    /// <summary>Reads YAML from a text, naming it <paramref name="file"/> in errors.</summary>
    public static T Parse<T>(string yaml, string file = "inline.yaml") =>
        (T)ContentBinder.Bind(ContentNode.Parse(file, yaml), typeof(T))!;

    /// <summary>Parses a file ahead of its first use. Safe on any thread.</summary>
    public static void Prefetch(string file) => NodeOf(file);

    /// <summary>Frees the parsed form of a file that will not be read again.</summary>
    internal static void Forget(string file) => parsed.TryRemove(file, out _);

    private static ContentNode NodeOf(string file) =>
        parsed.GetOrAdd(file, static f => ContentNode.Parse(f, ReadText(f)));

    private static ContentNode Overridden(ContentNode node, IReadOnlyDictionary<string, string>? overrides)
    {
        if (overrides is null || node.Entries is null)
            return node;
        var origin = $"{node.Source.File} (overridden)";
        // Members are set in order, so a later entry wins.
        var added = overrides.Select(o =>
            (ContentNode.Parse(origin, o.Key), ContentNode.Parse(origin, o.Value is "" ? "''" : o.Value))
        );
        return new ContentNode(node.Source) { Entries = [.. node.Entries, .. added] };
    }

    private static string NameOf(string path) => Path.GetRelativePath(Root, path).Replace('\\', '/');

    private static bool CanList(string folder)
    {
        try
        {
            _ = Directory.EnumerateFileSystemEntries(PathOf(folder)).Any();
            return true;
        }
        catch (Exception e) when (e is UnauthorizedAccessException or IOException)
        {
            return false;
        }
    }

    /// <summary>The first folder at or below this one that may not be listed.</summary>
    private static string? Unlisted(string folder) =>
        !CanList(folder)
            ? folder
            : Directory
                .GetDirectories(PathOf(folder))
                .Order(StringComparer.Ordinal)
                .Select(path => Unlisted(NameOf(path)))
                .FirstOrDefault(found => found is not null);

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(candidate))
                return candidate;
        }
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
