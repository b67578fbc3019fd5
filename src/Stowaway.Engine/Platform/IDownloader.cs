namespace Stowaway.Engine;

/// <summary>What a download brought: the bytes, or else why there are none.</summary>
public sealed record DownloadResult(byte[] Bytes, string? Error = null);

public interface IDownloader
{
    /// <summary>Fetches an http or https address, and refuses any other. The task never throws.</summary>
    Task<DownloadResult> Get(string address, TimeSpan timeOut);
}
