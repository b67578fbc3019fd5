using System.Globalization;
using System.Security.Cryptography;
using Microsoft.Win32.SafeHandles;

namespace Stowaway.Desktop;

/// <summary>A content file as the program was built with it: its size in bytes and its SHA-256.</summary>
internal sealed record ShippedFile(string Name, long Size, string Hash)
{
    /// <summary>A line of the list that the build makes: size, checksum and name, apart by tabs.</summary>
    public static ShippedFile Parse(string line)
    {
        var fields = line.Split('\t', 3);
        return new(fields[2].Replace('\\', '/'), long.Parse(fields[0], CultureInfo.InvariantCulture), fields[1]);
    }

    /// <summary>
    /// Refuses the file if it is missing, unreadable or empty, which its reader would trip over, or blame on something
    /// else.
    /// </summary>
    public void ExpectReadable()
    {
        using var file = Open();
        if (Size > 0 && RandomAccess.GetLength(file) == 0)
            throw Broken("is empty");
    }

    /// <summary>Refuses the file if any of it differs from what was shipped, even where it still reads well.</summary>
    public void ExpectUnchanged()
    {
        if (Difference() is { } difference)
            throw Broken(difference);
    }

    /// <summary>How the file differs from what was shipped: "is cut short", "is changed", or null when it does not.</summary>
    public string? Difference()
    {
        using var file = Open();
        try
        {
            using var stream = new FileStream(file, FileAccess.Read);
            if (stream.Length < Size)
                return "is cut short";
            return stream.Length > Size || Convert.ToHexString(SHA256.HashData(stream)) != Hash ? "is changed" : null;
        }
        catch (IOException)
        {
            throw Content.Unreadable(Name);
        }
    }

    private SafeFileHandle Open()
    {
        var path = Content.PathOf(Name);
        try
        {
            return File.OpenHandle(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException || Directory.Exists(path))
        {
            throw Broken("is missing");
        }
        catch (Exception e) when (e is UnauthorizedAccessException or IOException)
        {
            throw Content.Unreadable(Name);
        }
    }

    private ContentException Broken(string problem) => new($"content/{Name} {problem}");
}
