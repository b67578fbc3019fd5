namespace Stowaway.Engine;

/// <summary>Tells the failures of the disk apart by the system's own error numbers.</summary>
internal static class DiskErrors
{
    // Linux and macOS give the error number itself; Windows gives it inside an HRESULT.
    private const int NotPermitted = 1,
        AccessDenied = 13,
        NoSpaceLeft = 28,
        ReadOnlyFileSystem = 30,
        QuotaExceeded = 122;
    private const int WindowsAccessDenied = unchecked((int)0x80070005),
        WindowsWriteProtected = unchecked((int)0x80070013),
        WindowsHandleDiskFull = unchecked((int)0x80070027),
        WindowsDiskFull = unchecked((int)0x80070070);

    public static bool IsDiskFailure(Exception e) => e is IOException or UnauthorizedAccessException;

    /// <summary>Only by the error: whether something stands in the way takes a look at the disk.</summary>
    public static SaveFailure CauseOf(Exception e)
    {
        if (e is UnauthorizedAccessException)
            return SaveFailure.NoPermission;
        if (e is not IOException)
            return SaveFailure.Other;
        return (OperatingSystem.IsWindows(), e.HResult) switch
        {
            (false, NoSpaceLeft or QuotaExceeded) or (true, WindowsDiskFull or WindowsHandleDiskFull) =>
                SaveFailure.NoSpace,
            (false, NotPermitted or AccessDenied or ReadOnlyFileSystem)
            or (true, WindowsAccessDenied or WindowsWriteProtected) => SaveFailure.NoPermission,
            _ => SaveFailure.Other,
        };
    }
}
