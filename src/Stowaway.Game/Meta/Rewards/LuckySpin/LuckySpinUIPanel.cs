/*
 * Runs a spin from the button press to the prize. The profile draws the slot and keeps it pending,
 * the wheel only turns to it, and when the wheel reports its stop the pending prize is granted and
 * shown. IsSpinRunning spans that time and locks the buttons. While the panel is open it also
 * listens to the profile's cool-down, and it redraws after a spin, at the end of the cool-down and
 * on a new day.
 */
using static Tamsel.Tracking.TrackingEvent;

namespace Stowaway.Game;

/// <summary>The lucky spin's screen.</summary>
public sealed partial class LuckySpinUIPanel() : BaseUI(UiOrder.Screen)
{
    public bool IsSpinRunning { get; private set; }

    private static LuckySpinProfile Profile => GameManager.Instance.PlayerProfile.LuckySpinProfile;

    public void OnSpinFreeClick()
    {
        // Checked here as well as in OnSpinClick, so that a press without a free spin is not
        // tracked.
        if (Profile.SpinState != LuckySpinState.FreeSpin)
            return;
        TrackingManager.TrackEvent(LUCKY_SPIN_CLICK, "Type", "Free Spin");
        OnSpinClick();
    }

    public void OnSpinClick()
    {
        if (Profile.SpinState == LuckySpinState.FreeSpin && !IsSpinRunning)
            StartSpin(isVideoSpin: false);
    }

    public void OnSpinVideoClick()
    {
        // The day is noted before the video starts, because it may end after midnight. One begun
        // at 23:59 and finished at 00:01 is then not counted against the new day.
        var paidOn = CountedDay.Today;
        Vessik.ADManager.Instance.OpenAd(Placement.LuckySpin, watched => OnVideoFinished(watched, paidOn));
    }

    /// <summary>Turns the wheel without a prize at stake.</summary>
    public void TestSpin()
    {
        // No draw is made, so the profile's pending slot is left as it was and this turn adds no
        // prize.
        if (!IsSpinRunning)
            TurnWheel(Rng.Range(0, 6));
    }

    public void CancelCoolDown() => Profile.NextSpinCountDown.Terminate();

    public void Celebrate(LuckySpinItemInfo prize)
    {
        confetti.Play();
        SoundController.Instance.PlayOneShot(prize.IsUnique ? SoundType.Lv3Reward : SoundType.Lv2Reward);
    }

    protected override void OnStart()
    {
        wheel.Finished += OnSpinFinished;
        FitToDevice();
        Own(EventManager.Instance.Subscribe<NewDayEvent>(_ => OnNewDay()));
    }

    protected override void OnInAnimationStart()
    {
        // Comes before the drawing below, so that the labels show today's counts and not those of
        // the day the panel was last open.
        Profile.MoveOnToToday();
        Profile.NextSpinCountDown.TimeUpdateCallback += OnCoolDownUpdate;
        Profile.CooldownFinishedCallback += SetView;
        // Fills the label at once instead of leaving an old time there until the next update.
        OnCoolDownUpdate(Profile.NextSpinCountDown.Current);
        LuckyBottomRect.SetInfo();
        Refresh();
    }

    protected override void OnOutAnimationStart()
    {
        SoundController.Instance.PlayOneShot(SoundType.Click);
        // Undoes the subscriptions made on opening; otherwise each reopening would add another
        // call for the same update.
        Profile.NextSpinCountDown.TimeUpdateCallback -= OnCoolDownUpdate;
        Profile.CooldownFinishedCallback -= SetView;
    }

    private void OnNewDay()
    {
        // A hidden panel can skip this, as it moves on to the new day when it next opens.
        if (!IsVisible())
            return;
        Profile.MoveOnToToday();
        SetView();
    }

    private void OnCoolDownUpdate(int current) => nextFreeCountDownTxt.Text = TimeUtils.FormatTime(current);

    private void Refresh()
    {
        // The list is read afresh because a unique prize just won gives way to its replacement.
        wheel.SetInfo(Profile.GetItemInfos());
        SetView();
        LuckyBottomRect.SetInfoProgress();
    }

    private void SetView()
    {
        Log.Error("刷新界面");
        spinButVideo.SetActive(Vessik.ADManager.Instance.IsAdReady(Placement.LuckySpin));
        SetButtons();
    }

    /// <summary>Nothing answers while the wheel turns, even if the cool-down ends meanwhile.</summary>
    private void SetButtons()
    {
        var isFree = Profile.SpinState == LuckySpinState.FreeSpin;
        backBut.Interactable = !IsSpinRunning;
        spinButFree.Interactable = isFree && !IsSpinRunning;
        // The colour follows the free spin alone, so the button stays blue while the wheel turns,
        // though it does not answer.
        spinButFree.SetColor(isFree ? ButtonColor.Blue : ButtonColor.Grey);
        coolDownGo.SetActive(!isFree);
        CheckSpinDaily();
    }

    private void CheckSpinDaily()
    {
        var left = GameManager.Instance.gameConfig.spinMaxVideoCount - Profile.SpinCountInDay;
        infoOUtSpinDaily.SetActive(left <= 0);
        spinDailyTxt.SetActive(left > 0);
        spinDailyTxt.Format("SHOP_BUTTON_INFO", left);
        spinButVideo.Interactable = left > 0 && !IsSpinRunning;
        spinButVideo.SetColor(left > 0 ? ButtonColor.Yellow : ButtonColor.Grey);
    }

    private void OnVideoFinished(bool watched, int paidOn)
    {
        if (!watched)
            return;
        // Counted before the spin starts, because StartSpin redraws the buttons and the number of
        // videos left must already include this one.
        Profile.CountVideoSpin(paidOn);
        StartSpin(isVideoSpin: true);
        TrackingManager.TrackRewardCompleted(RewardAdsPlace.LuckySpin);
        TrackingManager.TrackEvent(LUCKY_SPIN_CLICK, "Type", "Video Spin");
        TrackingManager.TrackEvent(REWARD_LUCKY_SPIN);
        VideoTally.Count(Placement.LuckySpin, "lottery");
    }

    private void StartSpin(bool isVideoSpin)
    {
        // The result is settled here, before the wheel moves. The free path is reached only in the
        // FreeSpin state, so Spin draws a slot and does not return NoSlot.
        var result = isVideoSpin ? Profile.SpinVideo() : Profile.Spin();
        Profile.AddTotalSpinCount(1);
        TurnWheel(result);
        TrackingManager.TrackEvent(
            LUCKY_SPIN_CLICK,
            TrackingParameter.SPIN_TYPE,
            isVideoSpin ? TrackingValue.VIDEO : TrackingValue.FREE,
            TrackingParameter.Result,
            $"{result}"
        );
    }

    private void TurnWheel(int slot)
    {
        // Set before SetButtons, which reads it to lock the buttons.
        IsSpinRunning = true;
        SetButtons();
        wheel.Spin(slot);
        SoundController.Instance.PlayOneShot(SoundType.LukySpin);
    }

    private void OnSpinFinished(int index)
    {
        IsSpinRunning = false;
        // Pays the slot that the profile holds pending, not the index from the wheel. It must come
        // before Refresh, so that the wheel is redrawn with the replacement.
        if (Profile.GrantPendingPrize() is { } prize)
            ClaimReward(prize);
        Refresh();
        Log.Info("complete spin!");
    }

    private void ClaimReward(LuckySpinItemInfo prize)
    {
        var ui = UIMainManager.Instance;
        Celebrate(prize);
        if (prize.IsUnique)
            ui.RecivedPanel.SetInfo(prize.GetSprite());
        else if (prize.Amount > 0)
            ShowAmount(prize);
        if (prize.itemType == RewardItemType.Gold)
            ui.PlayGoldEffect(goldRewardRect);
    }

    private void ShowAmount(LuckySpinItemInfo prize)
    {
        const float Duration = 2;
        rewardImg.Picture = prize.GetSprite();
        goldRewardRect.SetActive(true);
        goldRewardRect.PopIn(0.3f);
        // The shrinking starts after 1.8 seconds and takes 0.2, so the card goes just as the
        // flying text's 2 seconds end.
        goldRewardRect.ScaleTo(0, 0.2f).SetDelay(Duration - 0.2f).OnComplete(() => goldRewardRect.SetActive(false));
        TextFly.Over(LuckySinParent).SetInfo2(new(0, -150), $"{prize.Amount}", 65, Duration);
    }
}
