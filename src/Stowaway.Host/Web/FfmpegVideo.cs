using System.ComponentModel;
using System.Diagnostics;
using System.Threading.Channels;

namespace Stowaway.Host;

/// <summary>Raw frames from ffmpeg's pipe. The decoder runs only a few frames ahead, so pausing stops it too.</summary>
internal sealed class FfmpegVideo : IVideo
{
    private const int Side = 256;
    private const int FramesPerSecond = 15;

    /// <summary>A null frame marks the end of one play.</summary>
    private readonly Channel<byte[]?> frames = Channel.CreateBounded<byte[]?>(4);
    private readonly CancellationTokenSource closing = new();
    private BitmapPicture? picture;
    private float untilNextFrame;

    public FfmpegVideo(string program, string path) => Task.Run(() => DecodeUntilClosed(program, path));

    public Picture? Frame => picture;
    public int Plays { get; private set; }
    public bool HasFailed => frames.Reader.Completion.IsCompleted;

    public void Advance(float seconds)
    {
        untilNextFrame -= seconds;
        if (untilNextFrame > 0 || !frames.Reader.TryRead(out var pixels))
            return;
        untilNextFrame = Math.Max(untilNextFrame + 1f / FramesPerSecond, 0);
        if (pixels is null)
            Plays++;
        else if (picture is null)
            picture = BitmapPicture.FromPixels(Side, Side, pixels);
        else
            picture.SetPixels(pixels);
    }

    public void Dispose() => closing.Cancel();

    // The file is a stranger's. Fixing its container keeps a playlist in disguise from naming other files or addresses.
    private static string[] Arguments(string path) =>
        [
            .. "-nostdin -loglevel quiet -protocol_whitelist file -f mp4 -i".Split(' '),
            $"file:{path}",
            "-vf",
            $"fps={FramesPerSecond},scale={Side}:{Side}:force_original_aspect_ratio=increase,crop={Side}:{Side}",
            .. "-an -f rawvideo -pix_fmt rgba pipe:1".Split(' '),
        ];

    private async Task DecodeUntilClosed(string program, string path)
    {
        try
        {
            while (await DecodeOnce(program, path) > 0)
                await frames.Writer.WriteAsync(null, closing.Token);
        }
        catch (Exception e) when (e is OperationCanceledException or IOException or Win32Exception)
        {
            // Closed, or ffmpeg would not run: either way no more frames come.
        }
        frames.Writer.Complete();
    }

    private async Task<int> DecodeOnce(string program, string path)
    {
        var start = new ProcessStartInfo(program, Arguments(path))
        {
            RedirectStandardOutput = true,
            CreateNoWindow = true,
        };
        using var ffmpeg = Process.Start(start)!;
        using var pipe = ffmpeg.StandardOutput.BaseStream;
        try
        {
            for (var count = 0; ; count++)
            {
                var pixels = new byte[Side * Side * 4];
                if (await pipe.ReadAtLeastAsync(pixels, pixels.Length, false, closing.Token) < pixels.Length)
                    return count;
                await frames.Writer.WriteAsync(pixels, closing.Token);
            }
        }
        finally
        {
            ffmpeg.Kill();
        }
    }
}
