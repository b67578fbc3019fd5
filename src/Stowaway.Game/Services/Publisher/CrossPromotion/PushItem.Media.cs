/*
 * Fetches and shows the icon or video of a promoted game. Load tries the cached file first and
 * starts DownLoad only when that gives nothing. A picture is shown from memory and then saved,
 * while a video must be saved first because the player opens a file. PlayVideo moves the video on
 * at each call, and its first frame goes through ShowPicture, as an icon does.
 */
using Quorn;

namespace Stowaway.Game;

public sealed partial class PushItem
{
    private static readonly TimeSpan downloadTimeOut = TimeSpan.FromSeconds(30);
    private Routine? loading;
    private IVideo? mediaPlayer;
    private string cacheFile = "";

    private void Load(NativeListItem item)
    {
        // Without a video service a video item stops here, before anything is downloaded.
        var type = GetFileType(item);
        if (type == XYXFileType.Video && Device.Find<IVideoService>() is null)
            return;
        var address = (type == XYXFileType.Video ? item.video : item.icon) ?? "";
        // Set before any loading, since the save, open and discard steps all work on this path.
        cacheFile = PushCache.PathOf(address, type);
        // A cached picture that no longer decodes counts as missing, so it is downloaded again and
        // overwritten.
        if (type == XYXFileType.Video ? OpenCachedVideo() : ShowPicture(PushCache.LoadImage(cacheFile)))
            return;

        loading = StartRoutine(DownLoad(address, type));
    }

    private IEnumerator<Wait> DownLoad(string address, XYXFileType type)
    {
        // A failed download writes nothing to the cache, so a later Load of the same item tries
        // again.
        var download = Device.Get<IDownloader>().Get(address, downloadTimeOut);
        yield return Wait.Until(() => download.IsCompleted);
        Log.Info($"PushItem OnClick22 : {address}");
        if (download.Result.Error is { } error)
            Log.Error($"download error  =>   {error}");
        else if (type == XYXFileType.Video)
            SaveVideoCache(download.Result.Bytes);
        else
            SaveImageCache(download.Result.Bytes);
    }

    private void SaveImageCache(byte[] bytes)
    {
        // Decoding comes first, so bytes that are no picture never reach the cache. A failed save
        // still leaves the picture on show.
        if (ShowPicture(BitmapPicture.Decode(bytes)))
            PushCache.Save(cacheFile, bytes);
    }

    private void SaveVideoCache(byte[] bytes)
    {
        if (bytes.Length == 0)
            Log.Error("SaveVideoCache:data length is 0");
        else if (PushCache.Save(cacheFile, bytes))
            OpenCachedVideo();
    }

    private bool OpenCachedVideo()
    {
        if (!File.Exists(cacheFile))
            return false;
        Log.Info($"PushItem OnClick : {cacheFile}");
        mediaPlayer = Device.Get<IVideoService>().Open(cacheFile);
        return true;
    }

    private bool ShowPicture(Picture? loaded)
    {
        // Null means a picture that did not decode or a video with no frame yet. Neither is
        // reported as a showing.
        if (loaded is null)
            return false;
        (iconRawImage.Picture, isLoaded) = (loaded, true);
        // Applied again once isLoaded has changed, with the visibility itself left as it was.
        SetVisible(isVisible);
        Manager.XyxAdClickExposure(false, xyxItem!.id);
        return true;
    }

    private void PlayVideo()
    {
        if (mediaPlayer is not { } video)
            return;
        // Read before Advance, so that a rise from 0 to 1, say, shows that this step finished a
        // play.
        var plays = video.Plays;
        video.Advance(Time.UnscaledDelta);
        // The isLoaded test keeps later frames from reporting the showing again.
        if (!isLoaded && ShowPicture(video.Frame))
            Log.Info("OnMediaPlayerEvent Started");
        if (video.Plays > plays)
            Log.Info("OnMediaPlayerEvent FinishedPlaying");
        if (!video.HasFailed)
            return;
        // An error page sent as a success, most likely. Kept, it would never be fetched again.
        PushCache.Discard(cacheFile);
        // Later calls now return at the top instead of advancing a failed player.
        mediaPlayer = null;
    }
}
