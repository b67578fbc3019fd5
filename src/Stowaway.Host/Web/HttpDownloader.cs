/*
 * Downloads the bytes behind a web address and reports the expected failures in the result instead
 * of throwing. Get turns away an address that WebAddress does not accept before any request is
 * made, and otherwise runs Fetch on the thread pool.
 */
namespace Stowaway.Host;

public sealed class HttpDownloader : IDownloader
{
    /// <summary>
    /// This is 33,554,432 bytes, or 32 MiB. A longer body makes the client throw an
    /// HttpRequestException, which Fetch turns into a failed result.
    /// </summary>
    private const int LargestDownload = 32 << 20;

    public Task<DownloadResult> Get(string address, TimeSpan timeOut) =>
        WebAddress.Parse(address) is { } uri
            ? Task.Run(() => Fetch(uri, timeOut))
            : Task.FromResult(new DownloadResult([], $"\"{address}\" is not an http or https address"));

    private static async Task<DownloadResult> Fetch(Uri uri, TimeSpan timeOut)
    {
        using var client = new HttpClient { Timeout = timeOut, MaxResponseContentBufferSize = LargestDownload };
        try
        {
            // A time-out surfaces here as an OperationCanceledException, so the filter below
            // covers it too.
            return new(await client.GetByteArrayAsync(uri));
        }
        catch (Exception e)
            when (e is HttpRequestException or IOException or OperationCanceledException or FormatException)
        {
            return new([], e.Message);
        }
    }
}
