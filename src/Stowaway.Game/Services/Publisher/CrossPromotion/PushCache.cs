using System.Security.Cryptography;
using System.Text;

namespace Stowaway.Game;

public enum XYXFileType
{
    Video,
    Image,
}

/// <summary>The downloaded pictures and videos of promoted games. A file is named by its address's hash, never its text.</summary>
public static class PushCache
{
    public static string videoCachePath => Path.Combine(Device.DataFolder, "VideoCache");
    public static string imageCachePath => Path.Combine(Device.DataFolder, "ImageCache");

    public static string PathOf(string address, XYXFileType type)
    {
        var name = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)), 0, 16);
        return type == XYXFileType.Video
            ? Path.Combine(videoCachePath, $"{name}.mp4")
            : Path.Combine(imageCachePath, $"{name}.png");
    }

    /// <summary>Null when the file is missing or is no picture.</summary>
    public static BitmapPicture? LoadImage(string path)
    {
        BitmapPicture? picture = null;
        if (File.Exists(path))
            Attempt(() => picture = BitmapPicture.Decode(File.ReadAllBytes(path)));
        return picture;
    }

    /// <summary>Writes the whole file or none of it: a cut-off one would be taken for good ever after.</summary>
    public static bool Save(string path, byte[] bytes) =>
        Attempt(() =>
        {
            var disk = new LocalDisk();
            disk.WriteSynced($"{path}.tmp", bytes);
            disk.Rename($"{path}.tmp", path);
        });

    public static void Discard(string path) => Attempt(() => File.Delete(path));

    private static bool Attempt(Action useDisk)
    {
        try
        {
            useDisk();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The cross-promotion cache is out of reach: {e.Message}");
            return false;
        }
    }
}
