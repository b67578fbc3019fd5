using Serilog;

namespace Stowaway.Desktop;

/// <summary>The folder of the player's files, held against a second copy of the game, and the log in it.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream? hold;
    private readonly Serilog.Core.Logger log;

    public DataFolder(string? path)
    {
        var localData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        Path = System.IO.Path.GetFullPath(path ?? System.IO.Path.Combine(localData, "stowaway"));
        hold = Hold(System.IO.Path.Combine(Path, "lock"));
        var settings = new LoggerConfiguration();
        if (hold is not null)
            settings.WriteTo.File(
                System.IO.Path.Combine(Path, "stowaway.log"),
                fileSizeLimitBytes: 2_000_000,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: 2
            );
        log = settings.CreateLogger();
        Engine.Log.Written += (level, line) =>
            log.Write(Serilog.Events.LogEventLevel.Information + (int)level, "{Line:l}", line);
    }

    public string Path { get; }

    public void Dispose()
    {
        log.Dispose();
        hold?.Dispose();
    }

    /// <summary>Null on a disk that cannot be written, where the game goes on and the first save says so.</summary>
    /// <exception cref="StartupException">Another copy holds the files, or the lock cannot be opened where they could be saved.</exception>
    private FileStream? Hold(string file)
    {
        const int heldOnLinux = 11,
            heldOnMac = 35,
            heldOnWindows = unchecked((int)0x80070020);
        try
        {
            Directory.CreateDirectory(Path);
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (e.HResult is heldOnLinux or heldOnMac or heldOnWindows)
        {
            throw new StartupException($"Stowaway is already running with the files in {Path}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Where a save can be written, so can a second copy's over it every second: only the lock keeps it off.
            if (CanMakeFilesIn(Path))
                throw new StartupException(
                    $"Stowaway cannot open its lock file {file}, so it could not stop a second copy from saving over this one; if none is running, remove that file."
                );
            return null;
        }
    }

    /// <summary>Whether a file can be made here. Permissions alone do not tell it for an administrator or a read-only disk.</summary>
    private static bool CanMakeFilesIn(string folder)
    {
        try
        {
            var probe = System.IO.Path.Combine(folder, $"lock.{Environment.ProcessId}");
            using (
                new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)
            ) { }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
