/*
 * Maps the file operations of saving onto System.IO, whose exceptions pass through to the caller.
 */
namespace Stowaway.Engine;

public sealed class LocalDisk : IDisk
{
    public byte[]? Read(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    public bool Exists(string path) => File.Exists(path);

    public bool IsFolder(string path) => Directory.Exists(path);

    public void WriteSynced(string path, byte[] bytes)
    {
        // GetFullPath gives a bare file name its folder; GetDirectoryName alone would return an
        // empty string, which CreateDirectory refuses.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Rename(string from, string to) => File.Move(from, to, overwrite: true);
}
