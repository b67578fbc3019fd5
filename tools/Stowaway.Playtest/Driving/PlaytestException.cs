namespace Stowaway.Playtest;

/// <summary>A step could not be done, or the game faulted.</summary>
public sealed class PlaytestException(string message) : Exception(message);

/// <summary>A script or an option makes no sense.</summary>
public sealed class UsageException(string message) : Exception(message);
