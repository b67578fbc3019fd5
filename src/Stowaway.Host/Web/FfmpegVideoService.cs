namespace Stowaway.Host;

/// <summary>Plays videos through the ffmpeg program.</summary>
public sealed class FfmpegVideoService(string program) : IVideoService
{
    /// <summary>Null when ffmpeg is not on the PATH.</summary>
    public static FfmpegVideoService? Find()
    {
        var name = OperatingSystem.IsWindows() ? "ffmpeg.exe" : "ffmpeg";
        var found = (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator)
            .Where(Path.IsPathFullyQualified)
            .Select(folder => Path.Combine(folder, name))
            .FirstOrDefault(File.Exists);
        return found is null ? null : new(found);
    }

    public IVideo Open(string path) => new FfmpegVideo(program, Path.GetFullPath(path));
}
