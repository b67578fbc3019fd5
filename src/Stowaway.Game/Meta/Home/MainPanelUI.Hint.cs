/*
 * Decides when the hint button slides in and what a tap on it gives. BeginHints refreshes the
 * button for a new battle and, if no hint is due, starts a repeating timer that UpdateTime counts.
 * A retry or a full count stores the current level in Prefs as the due one, and CheckShowHintBut
 * slides the button in or out by comparing that with Level. Free and video hints both end in
 * OnHintVideoWatched.
 */
namespace Stowaway.Game;

// The hint button comes in on a retry, or once the player has pondered a level for half a minute.
public sealed partial class MainPanelUI
{
    private const string HintUsedKey = "hintButTrans";
    private const string HintDueLevelKey = "UPDATETIME";
    private const int SecondsBeforeHint = 30;
    private const int LastTutorialLevel = 4;

    private Tween? hintTimer;
    private int time;

    private static bool IsHintFree => Prefs.GetInt(HintUsedKey) == 0;
    private static bool IsHintDue => Prefs.GetInt(HintDueLevelKey, -1) == Level;

    public void CheckShowHintBut()
    {
        hintBut.Caption!.Key = IsHintFree ? "免费提示" : "提示";
        hintBut.Icon!.SetActive(!IsHintFree);
        // Has to come before IsHintDue is read below, so that a retry brings the button in during
        // this same call.
        if (GameManager.Instance.gameConfig.isShowHint && Game.RetryCount >= 1 && !Game.IsHint.Value)
            MakeHintDue();
        if (IsHintDue)
        {
            SlideHint(hintButShowPos, 0.5f, Ease.OutBack);
        }
        else
        {
            // Forgets a level marked earlier, so that coming back to it does not count as due.
            Prefs.SetInt(HintDueLevelKey, -1);
            SlideHint(hintButHidePos, 0.3f, Ease.InBack);
            Log.Info("展示提示");
        }
        // Separate from the slide: without a hint video ready the button stays invisible even at
        // its shown position, and even when the hint is free.
        hintBut.SetActive(Vessik.ADManager.Instance.IsAdReady(Placement.Hint));
        Log.Error("刷新再来一次");
    }

    /// <summary>Stops the hint timer.</summary>
    public void RemoveInvoke() => hintTimer?.Kill();

    public void OnHintClick()
    {
        if (IsHintFree)
        {
            Prefs.SetInt(HintUsedKey, 1);
            OnHintVideoWatched(true);
        }
        else
        {
            Vessik.ADManager.Instance.OpenAd(Placement.Hint, OnHintVideoWatched);
        }
    }

    private static void MakeHintDue()
    {
        Prefs.SetInt(HintDueLevelKey, Level);
        Prefs.Flush();
    }

    private void BeginHints()
    {
        CheckShowHintBut();
        RemoveInvoke();
        time = 0;
        if (LevelKind == LevelType.KillingFree)
        {
            Log.Error("追击者模式");
            // Comes after CheckShowHintBut, which may have just switched the button on.
            hintBut.SetActive(false);
        }
        else if (!IsHintDue && Level > LastTutorialLevel)
        {
            hintTimer = Every(0, 1, UpdateTime);
        }
    }

    private void UpdateTime()
    {
        // Counts before comparing, so calls 1 to 29 return here and the 30th marks the level.
        if (++time < SecondsBeforeHint)
            return;
        RemoveInvoke();
        Log.Info($"打开引导关卡:{Level}");
        MakeHintDue();
        CheckShowHintBut();
    }

    private void OnHintVideoWatched(bool watched)
    {
        if (!watched)
            return;
        Game.IsHint.Value = true;
        TJ.inst.hint = 1;
        SlideHint(hintButHidePos, 0.5f, Ease.OutBack);
        TrackingManager.TrackEvent(TrackingEvent.REWARD_USE_HINT, TrackingParameter.Level, Level);
        TrackingManager.TrackRewardCompleted(RewardAdsPlace.Hint);
    }

    private void PutHintAway()
    {
        RemoveInvoke();
        hintBut.Rect.KillTweens();
        hintBut.Rect.AnchoredPosition = hintButHidePos;
    }

    private void SlideHint(Vector2 to, float duration, Ease ease)
    {
        // A second tap on its way out would start a video for a hint that is already given.
        hintBut.Interactable = to == hintButShowPos;
        hintBut.Rect.KillTweens();
        hintBut.Rect.AnchorTo(to, duration).SetEase(ease);
    }
}
