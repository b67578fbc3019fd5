using System.Collections.Concurrent;

namespace Stowaway.Engine;

/// <summary>The read-only assets of one folder, each loaded once and kept for the life of the process.</summary>
internal sealed class AssetShelf<T>(
    string folder,
    string extension,
    Func<string, string, T> load,
    Func<string, T> standIn
)
    where T : class
{
    private readonly ConcurrentDictionary<string, T> loaded = [];

    public IEnumerable<string> Names =>
        Content
            .List(folder)
            .Where(f => f.EndsWith(extension, StringComparison.Ordinal))
            .Select(f => f[(folder.Length + 1)..^extension.Length]);

    /// <summary>For references in content: a missing or broken asset is an error.</summary>
    public T Require(string name)
    {
        if (loaded.TryGetValue(name, out var asset))
            return asset;
        var file = $"{folder}/{name}{extension}";
        if (!Content.Exists(file))
            throw new FormatException($"expected the name of a file in content/{folder}/");
        asset = loaded.GetOrAdd(name, load(name, file));
        Content.Forget(file);
        return asset;
    }

    /// <summary>For references in code: a missing or broken asset is a fault, and an empty one stands in.</summary>
    public T Get(string name)
    {
        try
        {
            return Require(name);
        }
        catch (Exception e) when (e is FormatException or ContentException)
        {
            Faults.Report(
                e as ContentException ?? new ContentException($"content/{folder}/{name}{extension} is missing")
            );
            return standIn(name);
        }
    }
}
