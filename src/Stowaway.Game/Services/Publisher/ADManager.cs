using Quorn;
using Stowaway.Game;
using Bridge = Quorn.ADManager;

namespace Vessik;

/// <summary>What panels call to show an advert.</summary>
public sealed class ADManager
{
    private const float GuardSeconds = 1;
    private bool isLoadMsgOpened;

    static ADManager() => Statics.OnReset(() => Instance = new());

    public static ADManager Instance { get; private set; } = new();

    /// <summary>Whether a rewarded request was accepted less than a second ago.</summary>
    public bool State { get; private set; }

    private static bool AreAdsRemoved => GameManager.Instance.PlayerProfile.NoAdsPremiumProfile.IsNoAds;

    public bool IsAdReady(string name)
    {
        Count("onVideoShow", name);
        return GameManager.GameDebug || Bridge.Instance.IsAdReady(name);
    }

    /// <summary>Opens a rewarded video. A refused request never completes.</summary>
    /// <param name="completion">Receives true only if the video was watched to its end.</param>
    public void OpenAd(string name, Action<bool> completion)
    {
        if (State)
        {
            Log.Error("连续点击广告");
            return;
        }
        StartGuard();
        Count("onVideoPlay", name);
        if (GameManager.GameDebug)
        {
            Log.Error($"当前debug模式：{name}");
            completion(true);
        }
        else if (IsAdReady(name))
            Bridge.Instance.OpenAd(name, (result, _) => Finish(name, result == ADResult.Success, completion));
        else
            HintPanel.Instance?.Show("广告未加载好");
    }

    /// <summary>Opens the banner, or an interstitial if the publisher allows one at the player's level.</summary>
    public void OpenAd(string name)
    {
        Log.Info($"opens:{name}");
        if (GameManager.GameDebug)
        {
            Log.Error(name);
            return;
        }
        if (AreAdsRemoved)
            return;
        var level = GameManager.Instance.PlayerProfile.GameLevel;
        Log.Info($"open:{name}");
        Log.Info($"level:{level}");
        var allowed = Bridge.Instance.IsAdBeOpenInLevel(name, level);
        Log.Info($"{allowed}");
        if (allowed || name == Placement.Banner)
            Bridge.Instance.OpenAd(name);
    }

    /// <summary>Opens the square native advert at the foot of the screen.</summary>
    /// <param name="rate">Its side, as a share of the screen's width.</param>
    public void OpenLoadMsg(float rate)
    {
        if (AreAdsRemoved)
            return;
        Log.Info("=========> AD OpenLoadMsg");
        var side = (int)(Math.Clamp(rate, 0, 1) * Screen.Width * 0.95f);
        var (x, y) = ((Screen.Width - side) / 2, Screen.Height - Screen.Width / 40 - side + 15);
        Bridge.Instance.OpenYsAd(Placement.LoadMsg, side, side, x, y, Screen.Width, Screen.Height);
        isLoadMsgOpened = true;
    }

    /// <summary>Opens the small native advert over a rectangle once it is ready.</summary>
    public void OpenLoadMsgHuiTui(UiRect rect)
    {
        if (!AreAdsRemoved)
            Bridge.Instance.OpenYsAdWhenReady(rect, Placement.MiniVideo);
    }

    public void CloseLoadMsg()
    {
        if (!isLoadMsgOpened)
            return;
        Log.Info("=========> AD CloseLoadMsg");
        Bridge.Instance.CloseAd(Placement.LoadMsg);
        isLoadMsgOpened = false;
    }

    /// <summary>Takes down every advert that the player did not ask for.</summary>
    public void CloseUnrewardedAds()
    {
        CloseLoadMsg();
        Bridge.Instance.CloseAd(Placement.MiniVideo);
        Bridge.Instance.CloseAd(Placement.Banner);
    }

    private static void Count(string id, string placement) =>
        TjManager.Instance.TJCustomEvent(id, $"pvqdm_AD_{placement}");

    private static void Finish(string name, bool watched, Action<bool> completion)
    {
        Count("onVideoFinish", name);
        if (watched)
            Count("onVideoComplered", name);
        completion(watched);
    }

    private void StartGuard()
    {
        State = true;
        // In real time: game time stands still behind the video, and the guard would swallow the first tap after it.
        TimeManager.Instance.Once(GuardSeconds, EndGuard, TimeMode.Real);
    }

    private void EndGuard()
    {
        State = false;
        Log.Info("计时完成");
    }
}
