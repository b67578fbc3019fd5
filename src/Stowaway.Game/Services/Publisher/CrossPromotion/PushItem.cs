/*
 * Holds one promoted item from XyxManager at a time and keeps its index checked out until PutBack
 * returns it. OnStart, a tap, the video timer and the refresh for a late list all go through
 * OnClick(bool), which gives the old item back, takes the next index and loads it. OnFrame drives
 * both countdowns. SetVisible records the caller's wish, but the area appears only if isLoaded is
 * true as well.
 */
using Quorn;

namespace Stowaway.Game;

/// <summary>Shows one promoted game at a time. A tap moves on to the next, and so does a video after a while.</summary>
public sealed partial class PushItem(string pushKey = XyxManager.IconKey) : UiComponent
{
    private const int loopTime = 15;
    private const int RefreshFrames = 2;
    private UiRect bindObj = null!;
    private Image iconRawImage = null!;
    private NativeListItem? xyxItem;
    private int dataIndex = -1;
    private int cLoopTime;
    /// <summary>
    /// Counts frames down once isActive is set: the first frame makes it 1, the second makes it 0
    /// and refreshes, and at 0 OnFrame leaves it alone.
    /// </summary>
    private int reloopTime = RefreshFrames;
    private float unscaledTime;
    private bool isVisible = true;
    private bool isLoaded;

    public bool IsShowing => isVisible && isLoaded;

    private static XyxManager Manager => XyxManager.Instance;

    public static XYXFileType GetFileType(NativeListItem item) => item.IsIcon ? XYXFileType.Image : XYXFileType.Video;

    public void SetVisible(bool visible)
    {
        Log.Info($"SetVisible : {visible}");
        isVisible = visible;
        bindObj.SetActive(IsShowing);
    }

    public void OnClick() => OnClick(true);

    /// <summary>Moves on to the next item.</summary>
    public void OnClick(bool isClick)
    {
        Log.Info($"OnClick {isClick}");
        cLoopTime = 0;
        // The click has to be reported first, because PutBack clears xyxItem. While no item is
        // held, as at OnStart, HandleClick reports nothing.
        if (isClick)
            HandleClick();
        PutBack();
        dataIndex = Manager.GetEnablePushIndex(pushKey);
        // With nothing to take, the index is -1 and the item null, so nothing loads and the area
        // stays as PutBack left it, hidden.
        xyxItem = Manager.GetPushData(dataIndex, pushKey);
        if (xyxItem is not null)
            Load(xyxItem);
    }

    public void HandleClick()
    {
        if (xyxItem is null)
            return;
        Log.Info($"handleClick : {xyxItem.id}");
        Manager.handleClick(xyxItem);
    }

    /// <summary>
    /// Beats count only while visible, and the 15th since the last OnClick calls Loop. For an icon
    /// Loop does nothing, so the count simply runs on.
    /// </summary>
    public void HeatBeat()
    {
        if (isVisible && ++cLoopTime >= loopTime)
            Loop();
    }

    public void Loop()
    {
        if (isVisible && xyxItem is { IsIcon: false })
            OnClick(false);
    }

    protected override void OnAttach()
    {
        bindObj = Rect.AddTapArea(OnClick).Hidden().Rect;
        bindObj.AddImage("kit/card-gold", 0).Stretched();
        iconRawImage = bindObj.AddImage((Picture?)null, 0).Stretched(20);
        bindObj.AddLabel("更多精彩", 30, 186).At(Anchor.Bottom, 0, 4);
    }

    /// <summary>
    /// Disabling keeps the item checked out, so enabling resumes with the same one and loads it
    /// again only if its load was cut off.
    /// </summary>
    protected override void OnEnable()
    {
        SetVisible(true);
        // A load ends with its routine when the object is deactivated.
        if (xyxItem is not null && loading is { IsRunning: false } && !isLoaded && mediaPlayer is null)
            Load(xyxItem);
    }

    protected override void OnDisable() => SetVisible(false);

    protected override void OnStart()
    {
        Log.Info("PushItem Start~~~~~~~~~~");
        OnClick(true);
    }

    protected override void OnFrame()
    {
        // Once begun, the count goes on even if another item clears the flag first.
        if (reloopTime > 0 && (Manager.isActive || reloopTime < RefreshFrames))
            CountDownToRefresh();
        if (isVisible)
            PlayVideo();
        // Unscaled time keeps the beat going while a dialog holds Time.Scale at 0. The remainder
        // is dropped: with frames of 0.4 s a beat comes every 1.2 s.
        unscaledTime += Time.UnscaledDelta;
        if (unscaledTime < 1)
            return;
        unscaledTime = 0;
        HeatBeat();
    }

    protected override void OnAppQuit() => PutBack();

    protected override void OnDestroy() => PutBack();

    private void CountDownToRefresh()
    {
        Log.Info($"reloopTime1 = {reloopTime}");
        if (--reloopTime > 0)
            return;
        Log.Info($"reloopTime2 = {reloopTime}");
        Manager.isActive = false;
        OnClick(false);
    }

    /// <summary>
    /// Setting dataIndex to -1 keeps a second call, such as OnDestroy after OnAppQuit, from giving
    /// the same index back twice.
    /// </summary>
    private void PutBack()
    {
        if (dataIndex >= 0)
            Manager.PushToEnablePushData(dataIndex, pushKey);
        loading?.Stop();
        mediaPlayer?.Dispose();
        (dataIndex, xyxItem, mediaPlayer, isLoaded) = (-1, null, null, false);
        bindObj.SetActive(false);
    }
}
