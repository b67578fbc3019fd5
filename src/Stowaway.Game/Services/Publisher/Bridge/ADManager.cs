using Quorn.Extend;

namespace Quorn;

/// <summary>Opens and closes the publisher's adverts, and hands each result to whoever asked for it.</summary>
public sealed class ADManager() : ComponentSingleton<ADManager, ADBase>(new ADAndroid())
{
    private static readonly Wait readinessPoll = Wait.Seconds(1);
    private readonly Dictionary<string, ADCallback> callFunDt = [];
    private readonly Dictionary<string, Routine> ysEnumDics = [];

    public Action<string>? adClickFun { get; set; }

    public bool IsAdReady(string name) => Device.Platform == PlatformKind.Editor || mInterface.IsAdReady(name);

    public bool IsAdBeOpenInLevel(string name, int level) => mInterface.IsAdBeOpenInLevel(name, level);

    public void OpenAd(string name, ADCallback? completion = null)
    {
        Log.Info($"ADManger OpenAd : {name}");
        if (!IsAdReady(name))
        {
            completion?.Invoke(ADResult.NotReady, null);
            return;
        }
        if (completion is not null)
        {
            Sound.SoundMute();
            callFunDt[name] = callFunDt.GetValueOrDefault(name) + completion;
        }
        mInterface.OpenAd(name);
    }

    /// <summary>Opens a native advert at a rectangle measured from the top left of a reference window.</summary>
    public void OpenYsAd(string name, float width, float height, float x, float y, float winSizeW, float winSizeH)
    {
        Log.Info($"winSizeW:{winSizeW} winSizeH:{winSizeH}");
        var (sx, sy) = (Screen.Width / winSizeW, Screen.Height / winSizeH);
        var (w, h, px, py) = ((int)(sx * width), (int)(sy * height), (int)(sx * x), (int)(sy * y));
        Log.Info($"openYsAd: w: {w}  h:{h}  x:{px}  y:{py}, {Screen.Width},{Screen.Height}");
        mInterface.OpenYsAd(name, w, h, px, py);
    }

    /// <summary>Opens a native advert over a rectangle of the interface, as soon as its placement is ready.</summary>
    public void OpenYsAdWhenReady(UiRect rect, string name)
    {
        if (ysEnumDics.GetValueOrDefault(name) is { IsRunning: true })
            Log.Warning("Don't open same positionName repeated!");
        else
            ysEnumDics[name] = StartRoutine(OpenOnceReady(rect, name));
    }

    public void CloseAd(string name)
    {
        Log.Info($"ADManger CloseAd : {name}");
        if (ysEnumDics.Remove(name, out var waiting))
            waiting.Stop();
        mInterface.CloseAd(name);
    }

    /// <summary>The host's message at the end of an advert.</summary>
    public void VideoCallBack(string message)
    {
        if (ADParam.Parse(message) is not { } param || !callFunDt.Remove(param.GetPositionName(), out var completion))
            return;
        Sound.SoundOpen();
        completion(param.GetResult(), param);
    }

    /// <summary>The host's message when the player taps an advert.</summary>
    public void AdClicked(string message) => adClickFun?.Invoke(message);

    private IEnumerator<Wait> OpenOnceReady(UiRect rect, string name)
    {
        while (!IsAdReady(name))
            yield return readinessPoll;
        Log.Info("ExecuteWhenAdReady callback");
        if (rect.GetInParent<Canvas>()?.Rect.ScreenArea is not { } root)
            yield break;
        var area = rect.ScreenArea;
        var (size, x, y) = (area.Size, area.Min.X - root.Min.X, root.Max.Y - area.Max.Y);
        Log.Info(
            $"ConvertNativeParam: width:{size.X} height:{size.Y} x:{x} y:{y} winWidth:{root.Size.X} winHeight:{root.Size.Y}"
        );
        OpenYsAd(name, size.X, size.Y, x, y, root.Size.X, root.Size.Y);
    }
}
