namespace Stowaway.Engine;

/// <summary>Plays video files. A device that cannot play them offers no such service.</summary>
public interface IVideoService
{
    IVideo Open(string path);
}

/// <summary>A video that loops, without sound, for as long as it is advanced.</summary>
public interface IVideo : IDisposable
{
    /// <summary>The current frame; null until the first is ready.</summary>
    Picture? Frame { get; }

    /// <summary>How many times it has played to its end.</summary>
    int Plays { get; }

    /// <summary>Whether the file turned out not to be playable.</summary>
    bool HasFailed { get; }

    void Advance(float seconds);
}
