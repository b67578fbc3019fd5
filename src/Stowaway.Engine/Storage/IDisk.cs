namespace Stowaway.Engine;

/// <summary>The file operations that saving needs, so that a test can fail any one of them.</summary>
public interface IDisk
{
    /// <summary>The file's bytes, or null when there is no such file.</summary>
    byte[]? Read(string path);
    bool Exists(string path);

    /// <summary>Whether a folder stands at that path.</summary>
    bool IsFolder(string path);

    /// <summary>Writes the file and waits until it is on the disk.</summary>
    void WriteSynced(string path, byte[] bytes);

    /// <summary>Renames a file in one step, replacing any other of that name.</summary>
    void Rename(string from, string to);
}
