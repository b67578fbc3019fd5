namespace Stowaway.Engine;

/// <summary>Why a save failed, as far as can be told.</summary>
public enum SaveFailure
{
    /// <summary>Anything else, such as a value too long for the writer.</summary>
    Other,
    NoSpace,

    /// <summary>A folder or file that may not be written, or a disk that is read-only.</summary>
    NoPermission,

    /// <summary>A folder where a file of the save should be, or a file where its folder should be.</summary>
    InTheWay,
}
