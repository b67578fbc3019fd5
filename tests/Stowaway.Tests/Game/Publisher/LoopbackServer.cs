/*
 * Answers HTTP requests for the tests with a status and body that they set, and records the paths
 * asked for. The constructor starts a background loop that takes one connection after another,
 * until Dispose closes the listener and the pending accept throws.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Stowaway.Tests;

/// <summary>A web server on this machine that gives every request the same answer.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, which Address reports.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        listener.Start();
        Task.Run(Serve);
    }

    public string Address => $"http://{listener.LocalEndpoint}";
    public int Status { get; set; } = 200;
    public byte[] Body { get; set; } = [];
    public ConcurrentQueue<string> Requests { get; } = [];

    public void Dispose() => listener.Dispose();

    private async Task Serve()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            // The second word of the request line is the path with its query.
            Requests.Enqueue((await reader.ReadLineAsync())!.Split(' ')[1]);
            // Headers are read up to the blank line before the answer is sent.
            while (await reader.ReadLineAsync() is not (null or "")) { }
            var head = $"HTTP/1.1 {Status} X\r\nContent-Length: {Body.Length}\r\nConnection: close\r\n\r\n";
            await client.GetStream().WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. Body]);
        }
    }
}
