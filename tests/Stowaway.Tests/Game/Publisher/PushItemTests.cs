/*
 * Checks the item that shows promoted pictures and videos, from the download over the cache to the
 * reports sent to the activity. Promote writes the list and creates the item, a LoopbackServer
 * delivers the files, and a temporary folder serves as the device's data folder. Downloads run on
 * other threads, so Until drives short frames until a condition holds, while Seconds moves the
 * item's own clock. Cached and server.Requests then show what was kept and what was fetched.
 */
using System.Text.Json;
using Quorn;
using Stowaway.Game;
using Process = System.Diagnostics.Process;

namespace Stowaway.Tests;

public sealed class PushItemTests : PublisherTest
{
    private static readonly byte[] png = BitmapPicture.EncodePng(1, 1, [255, 0, 0, 255]);
    private readonly LoopbackServer server = new() { Body = png };
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public PushItemTests() => Device.DataFolder = folder.FullName;

    private string[] Cached => Directory.GetFiles(folder.FullName, "*", SearchOption.AllDirectories);

    public override void Dispose()
    {
        // The game is ended first, so that it no longer uses the server or the folder when they
        // are removed.
        App.Quit();
        server.Dispose();
        folder.Delete(recursive: true);
        base.Dispose();
    }

    [Fact]
    public void Pictures_are_downloaded_once_and_each_showing_and_tap_is_reported()
    {
        var item = Promote("icon", $"{server.Address}/a.png", $"{server.Address}/b.png?../../-i");

        // A showing is reported as False and a tap as True, each with the item's id. Two items
        // over three taps give 0, 1, 0 and then a last showing of 1. The pictures come back
        // without a new request, so the repeats are served from the cache.
        for (var showing = 0; showing < 3; showing++)
        {
            Until(() => item.IsShowing);
            Seconds(20);
            item.OnClick();
        }

        Assert.Equal(["/a.png", "/b.png?../../-i"], server.Requests);
        Assert.Equal(
            "False 0,True 0,False 1,True 1,False 0,True 0,False 1",
            string.Join(',', Activity.Calls).Replace("xyxAdClickExposure ", "")
        );
        Assert.Equal(2, Cached.Length);
        // File names are hex digits alone, so nothing of an address such as ../../-i reaches the
        // path. The dot after ImageCache stands for either path separator.
        Assert.All(Cached, file => Assert.Matches(@"ImageCache.[0-9a-f]+\.png$", file));
    }

    /// <summary>
    /// A valid picture sent with an error status is refused as well, and so is a good status with
    /// an empty or wrong body.
    /// </summary>
    [Theory]
    [InlineData("icon", 404, "picture")]
    [InlineData("icon", 200, "")]
    [InlineData("icon", 200, "<html>")]
    [InlineData("video", 500, "picture")]
    [InlineData("video", 200, "")]
    [InlineData("video", 200, "#EXTM3U")]
    public void A_bad_download_is_neither_shown_nor_kept(string kind, int status, string body)
    {
        Assert.SkipWhen(kind == "video" && Device.Find<IVideoService>() is null, "ffmpeg is not installed");
        (server.Status, server.Body) = (status, body == "picture" ? png : [.. body.Select(c => (byte)c)]);

        var item = Promote(kind, $"{server.Address}/a");
        // A failed download may leave a file for a moment, so the wait is for its end and for an
        // empty folder together.
        Until(() => HasDownloadEnded && Cached.Length == 0);

        Assert.False(item.IsShowing);
        Assert.Empty(Activity.Calls);
    }

    [Theory]
    [InlineData("file://")]
    [InlineData("")]
    public void An_address_cannot_name_a_local_file(string scheme)
    {
        var secret = Path.Combine(folder.FullName, "secret.png");
        File.WriteAllBytes(secret, png);

        var item = Promote("icon", scheme + secret);
        Until(() => HasDownloadEnded);

        Assert.False(item.IsShowing);
        // The local file is still the only one in the folder, so it was not copied into the cache
        // either.
        Assert.Equal([secret], Cached);
    }

    [Fact]
    public void A_video_plays_and_gives_way_to_the_next_after_fifteen_seconds()
    {
        Assert.SkipWhen(Device.Find<IVideoService>() is null, "ffmpeg is not installed");
        var film = Path.Combine(folder.FullName, "film.mp4");
        using (
            var ffmpeg = Process.Start(
                "ffmpeg",
                [.. "-v quiet -f lavfi -i testsrc=d=0.3:s=64x48 -c:v mpeg4".Split(' '), film]
            )
        )
            ffmpeg.WaitForExit();
        server.Body = File.ReadAllBytes(film);

        var item = Promote("video", $"{server.Address}/a.mp4", $"{server.Address}/b.mp4");
        // The film is over long before its turn is, and the item has to stay visible without
        // fetching the second one. Sixteen seconds then take it past the fifteen.
        Until(() => Logged.Contains("OnMediaPlayerEvent FinishedPlaying"));
        Assert.True(item.IsShowing);
        Assert.Single(server.Requests);
        Seconds(16);
        Until(() => item.IsShowing);

        Assert.Equal(["xyxAdClickExposure False 0", "xyxAdClickExposure False 1"], Activity.Calls);
    }

    [Fact]
    public void Without_a_video_player_videos_stay_hidden_and_unfetched()
    {
        // Providing null takes the video service away, even on a machine that has ffmpeg.
        Device.Provide<IVideoService>(null!);

        var item = Promote("video", $"{server.Address}/a.mp4");
        Seconds(20);

        Assert.False(item.IsShowing || HasDownloadEnded);
        Assert.Empty(server.Requests);
    }

    /// <summary>
    /// The item logs this line when a download is over, whether it succeeded or not, so tests can
    /// also wait for a failure.
    /// </summary>
    private bool HasDownloadEnded => Logged.Exists(line => line.StartsWith("PushItem OnClick22"));

    /// <summary>Waits for other threads. The frames are short, so that a slow machine does not run the item's clock down.</summary>
    private static void Until(Func<bool> done) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    App.Frame(0.0005f);
                    Thread.Sleep(1);
                    return done();
                },
                TimeSpan.FromMinutes(1)
            )
        );

    /// <summary>
    /// The ids are the positions of the addresses, 0 and 1, as they appear in the reports. The
    /// address fills both the icon and the video field, and the render type decides which is used.
    /// The list is written before the item is created, so that it is there when the item asks.
    /// </summary>
    private PushItem Promote(string renderType, params string[] addresses)
    {
        var nativeList = addresses.Select(
            (address, i) =>
                new
                {
                    id = $"{i}",
                    renderType,
                    icon = address,
                    video = address,
                }
        );
        Activity.Answers["getXyxConfigString"] = JsonSerializer.Serialize(new { data = new { nativeList } });
        return new UiRect("Item").Add(new PushItem(renderType == "icon" ? XyxManager.IconKey : XyxManager.VideoKey));
    }
}
