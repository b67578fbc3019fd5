/*
 * Shows one held mission as a row with picture, title, progress and button, and swaps it for a new
 * one when its reward is taken. SetInfo fills the row from the table and the player's profile. A
 * click leads to SetNewMission at once when the target is reached, or by way of a rewarded video
 * for the video mission. SetNewMission changes the profile immediately, and the routine ChangeTo
 * brings the screen up to date about a second later. StopAnim cuts that routine short and needs
 * SetInfo after it, which shows the right mission and enables the button again.
 */
namespace Stowaway.Game;

/// <summary>One row of the mission panel.</summary>
public sealed class DailyMissionItem : UiComponent
{
    private const float FadeTime = 0.3f;

    private FadeGroup canvasGroup = null!;
    private Image icon = null!;
    private Label titleTxt = null!;
    private Slider progress = null!;
    private PriceTag prize = null!;
    private Button btnCollect = null!;
    private DailyMissionType dailyMissitonType;

    public int Id { get; private set; }
    public int GoldReward { get; private set; }

    /// <summary>Whether the target is reached.</summary>
    public bool IsReward { get; private set; }

    private static PlayerProfile Player => GameManager.Instance.PlayerProfile;

    public void SetInfo(DailyMissionInfo info, int row)
    {
        (Id, dailyMissitonType, GoldReward) = (row, info.dailyMissionType, info.GoldReward);
        // The progress comes already clamped to the target, so a count of 8 against a target of 5
        // shows as 5/5 and a full bar.
        var (target, done) = (
            Player.DailyMissionProfile.GetXMissionDay(row),
            Player.DailyMissionProfile.GetProgress(row)
        );
        var isVideo = dailyMissitonType == DailyMissionType.WatchVideo;
        var isCounted = !isVideo && dailyMissitonType != DailyMissionType.GotoLevel;
        IsReward = done >= target;

        icon.Picture = info.Icon;
        titleTxt.At(-38, isCounted ? 44 : 0).Format(info.Title, target);
        progress.SetActive(isCounted);
        (progress.Value, progress.Caption!.Text) = ((float)done / target, $"{done}/{target}");
        prize.Amount.Text = $"{GoldReward}";
        btnCollect.Interactable = true;
        // A video mission looks ready before its target is reached, because the click itself
        // starts the video that earns the prize.
        btnCollect.SetColor(IsReward || isVideo ? ButtonColor.Yellow : ButtonColor.Grey);
        btnCollect.Moving(IsReward ? Motion.Pulse : Motion.None).Caption!.Key =
            isVideo ? "MISSION_WATCH"
            : IsReward ? "MISSION_COLLECT"
            : "MISSION_PRIZE";
    }

    public void OnCollectClick()
    {
        if (dailyMissitonType != DailyMissionType.WatchVideo)
        {
            if (IsReward)
                SetNewMission();
        }
        else if (Player.NoAdsPremiumProfile.IsNoAds || Device.Platform == PlatformKind.Editor)
            OnRewardComplete();
        else if (AdManager.Instance.ShowRewardedVideo(OnRewardComplete))
            TrackingManager.TrackEvent(TrackingParameter.REWARD_SHOW_DAILY_MISSION);
    }

    public void OnRewardComplete()
    {
        SetNewMission();
        TrackingManager.TrackRewardCompleted(RewardAdsPlace.DailyMission);
    }

    /// <summary>Pays the mission and replaces it in the same step, so that no save holds the gold and the mission both.</summary>
    public void SetNewMission()
    {
        // Stays disabled until SetInfo shows the next mission: another click before then would pay
        // the same GoldReward again.
        btnCollect.Moving(Motion.None).Interactable = false;
        Player.AddGoldNoEvent(GoldReward);
        // Drawn while the old mission is still held, which makes four for a moment. The draw
        // leaves out held rows, so the same mission cannot come straight back. Removing the old
        // one then brings the list back to three.
        var row = GameManager.Instance.dailyMissionData.RandomMissionNew();
        Player.DailyMissionProfile.RemoveMissionDay(Id);
        UIMainManager.Instance.PlayGoldEffect(prize.Icon.Rect);
        SoundController.Instance.PlayOneShot(SoundType.Lv1Reward);
        TrackingManager.TrackEvent(TrackingEvent.CLAIM_GOLD_DAILY_MISSION, "Gold", GoldReward);
        StartRoutine(ChangeTo(row));
    }

    public void Anim() =>
        DoFade(
            0,
            FadeTime,
            () =>
            {
                DoFade(1, FadeTime);
                Rect.PopIn(FadeTime);
            }
        );

    public void DoFade(float value, float duration, Action? callback = null) =>
        canvasGroup.FadeTo(value, duration).OnComplete(callback);

    /// <summary>Abandons a change of mission that is still being shown.</summary>
    public void StopAnim()
    {
        StopAllRoutines();
        Tweens.Kill(canvasGroup);
        Rect.KillTweens();
        (canvasGroup.Alpha, Rect.LocalScale) = (1, Vector3.One);
    }

    protected override void OnAttach()
    {
        canvasGroup = Rect.Add(new FadeGroup());
        this.AddInset(0, 0).Stretched();
        icon = this.AddImage("kit/porthole", 180).At(-335, 0).AddImage((Picture?)null, 118);
        // One line, so that it never runs into the bar beneath.
        titleTxt = this.AddInk("", 46, 380).Aligned(TextAlign.Left);
        progress = this.AddProgressBar(380, 60).At(-38, -58);
        prize = this.AddPriceTag(210).At(304, 66);
        btnCollect = this.AddButton("", ButtonColor.Grey, OnCollectClick, 240, 116).At(298, -48);
    }

    private IEnumerator<Wait> ChangeTo(int row)
    {
        // The fade-out starts after 0.8 s and the new mission is filled in at about 1.1 s, once
        // the old one has faded. The callback in Anim fades the row in again.
        yield return Wait.Seconds(0.8f);
        Anim();
        yield return Wait.Seconds(FadeTime);
        SetInfo(GameManager.Instance.dailyMissionData.GetMission(row), row);
    }
}
