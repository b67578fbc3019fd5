/*
 * Runs a spin from payment to prize. A click settles how it is paid, by a free spin, gold or a
 * video; Spin then books the payment, has the reels drawn and starts them one after another. Each
 * reel reports its symbol through SlotMachineResultEvent when it stops, and the last awaited
 * report lets Winnings.EndSpin judge the spin. While spinIsRunning holds, clicks start no new spin
 * and OnClose does nothing.
 */
namespace Stowaway.Game;

/// <summary>Takes the price of a spin, starts the reels and judges what they show.</summary>
public sealed partial class SlotMachinePanel : BaseUI
{
    private const string VideoSpinsKey = "slot";

    /// <summary>
    /// Kinds reported so far in this spin, in the order the reels stop. It must be empty when a
    /// spin starts, since OnResult judges only when the count equals the number of reels exactly.
    /// </summary>
    private readonly List<RewardItemType> rewardItemTypeList = [];

    public bool spinIsRunning { get; private set; }
    public SlotMachineButState slotMachineButState { get; private set; }

    private static PlayerProfile Player => GameManager.Instance.PlayerProfile;
    private static SlotMachineProfile Profile => Player.SlotMachineProfile;
    private static SlotMachineData Table => GameManager.Instance.slotMachineData;

    public void OnSpinClick()
    {
        if (spinIsRunning)
            return;
        // The price shown may be yesterday's, if midnight has passed with the panel open.
        CheckSpinButStatus();
        if (slotMachineButState == SlotMachineButState.Video)
            WatchVideo();
        else if (slotMachineButState == SlotMachineButState.Gold && Player.Gold < Table.goldSpin)
            TextFly.Over(textFlyRect).SetInfo("NOT_ENOUGHT_GOLD_TEXT", 33);
        else
            Spin(slotMachineButState, CountedDay.Today);
    }

    public void OnRewardClick() => UIMainManager.Instance.slotMachineRewardListPanel.Show();

    public void OnClose()
    {
        if (!spinIsRunning)
            Hide();
    }

    public void AddFullHat() => Profile.AddRewardItemValue(RewardItemType.Hat, SlotMachineProfile.PointsForPrize);

    public void AddFullSkin() => Profile.AddRewardItemValue(RewardItemType.Skin, SlotMachineProfile.PointsForPrize);

    public void AddFullPet() => Profile.AddRewardItemValue(RewardItemType.Pet, SlotMachineProfile.PointsForPrize);

    /// <summary>
    /// Tries the free spin first, then gold, then a video. At a price of 100, a player with 100
    /// gold pays in gold and one with 99 is offered a video.
    /// </summary>
    public void CheckSpinButStatus() =>
        SetSpinButState(
            Profile.CheckFreeSpinInDay() ? SlotMachineButState.Free
            : Player.Gold >= Table.goldSpin ? SlotMachineButState.Gold
            : SlotMachineButState.Video
        );

    protected override void OnStart()
    {
        Own(EventManager.Instance.Subscribe<SlotMachineResultEvent>(OnResult));
        Own(EventManager.Instance.Subscribe<SlotMachineStartEvent>(_ => rewardItemTypeList.Clear()));
        Own(EventManager.Instance.Subscribe<NewDayEvent>(_ => OnNewDay()));
        Player.ShopProfile.RenewEachDay();
    }

    protected override void OnInAnimationStart()
    {
        AllowPushItem(false);
        Array.ForEach(slotMachineItemRewards, widget => widget.SetInfoInit());
        CheckSpinButStatus();
        // Heard only while the panel is open: closing removes the listener, and OnDestroy does so
        // too for a panel destroyed before it has closed.
        EventManager.Instance.AddListener<ChangeGoldEvent>(OnGoldChanged);
    }

    protected override void OnOutAnimationFinish()
    {
        EventManager.Instance.RemoveListener<ChangeGoldEvent>(OnGoldChanged);
        After(0.5f, PushItem);
    }

    protected override void OnDestroy() => EventManager.Instance.RemoveListener<ChangeGoldEvent>(OnGoldChanged);

    protected override void OnAppQuit() => Profile.Winnings.Settle();

    private void OnGoldChanged(ChangeGoldEvent _) => CheckSpinButStatus();

    private void OnNewDay()
    {
        if (IsVisible())
            CheckSpinButStatus();
    }

    private void WatchVideo()
    {
        // Taken before the video opens, so a spin whose video runs past midnight still counts for
        // the day it was begun.
        var paidOn = CountedDay.Today;
        Vessik.ADManager.Instance.OpenAd(
            Placement.ExtraSlotSpin,
            watched =>
            {
                if (!watched)
                    return;
                // Goes straight to Spin, because OnSpinClick would work out the price again and
                // could settle on something other than the video just watched.
                Spin(SlotMachineButState.Video, paidOn);
                TrackingManager.TrackRewardCompleted(RewardAdsPlace.SlotMachine);
                VideoTally.Count(VideoSpinsKey, VideoSpinsKey);
            }
        );
    }

    private void Spin(SlotMachineButState payment, int paidOn)
    {
        SetRunning(true);
        rewardItemTypeList.Clear();
        Profile.CountSpin(payment, paidOn);
        if (payment == SlotMachineButState.Gold)
            Player.AddGold(-Table.goldSpin);

        // Drawn as it is paid for, so that no save holds the one without the other.
        var isShuffle = Table.CheckShow3Pictures();
        // Draw fixes the order of a reel's cells and returns the kind it will stop on.
        // StartSlotMachine then uses up that order, so the draw must come before StartReels for
        // the recorded kinds to match what is seen.
        Profile.Winnings.BeginSpin(cabinet.Reels.slotMachines.Select(reel => reel.Draw(isShuffle)));
        SoundController.Instance.PlayOneShot(SoundType.SlotMachine);
        cabinet.PullLever();
        ShowPriceNote();
        StartRoutine(StartReels(isShuffle));
    }

    private IEnumerator<Wait> StartReels(bool isShuffle)
    {
        foreach (var reel in cabinet.Reels.slotMachines)
        {
            reel.StartSlotMachine(Table.cloneList, isShuffle);
            yield return WaitUtils.Wait0p2Sec;
        }
    }

    private void OnResult(SlotMachineResultEvent result)
    {
        rewardItemTypeList.Add(result.rewardItemType);
        if (rewardItemTypeList.Count == SlotMachineWinnings.Reels)
            CheckResult();
        CheckSpinButStatus();
    }

    private void CheckResult()
    {
        Log.Error("Check result");
        // After three of a kind the prize waits 0.8 s and fades in over 0.28 s, so it is up at
        // about 1.08 s, before the next spin is allowed at 1.3 s.
        After(1.3f, () => SetRunning(false));
        if (Profile.Winnings.EndSpin(rewardItemTypeList) is { } kind)
        {
            Log.Error($"rewardItemTypeList[0]：{kind}");
            slotMachineRewardPanel.SetInfo(kind, isResetValue: false);
        }
        else
        {
            Array.ForEach(slotMachineItemRewards, widget => widget.SetInfo());
        }
    }
}
