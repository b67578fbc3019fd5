/*
 * Runs the check-in from the day count to the payout. CheckNextDay opens the panel a frame after
 * the start if a gift is due, and every showing moves the profile on to today before SetInfo fills
 * the cells. The frame check, the new-day event and a claim call SetInfo again when the offers
 * have gone stale. The profile holds the day and its claimed flag, and the cells hold the prizes
 * on offer.
 */
namespace Stowaway.Game;

/// <summary>The five-day check-in. It opens by itself when the game starts on a day that is still unclaimed.</summary>
public sealed class DailyRewardPanel() : BaseUI(UiOrder.Screen)
{
    private readonly List<DailyRewardItem> DailyRewardItems = [];
    private Button claimBtn = null!;
    private Label note = null!;
    private UiParticles confetti = null!;

    private static DailyRewardProfile Profile => GameManager.Instance.PlayerProfile.DailyRewardProfile;

    public void CheckNextDay()
    {
        // Moving on comes first because it clears yesterday's claimed flag, which would otherwise
        // keep the panel shut.
        Profile.MoveOnToToday();
        if (!Profile.CheckShow() || Profile.DayClaimed)
            return;
        Profile.ShowFirst = true;
        Show();
    }

    public void SetInfo()
    {
        // Each refresh chooses the prizes anew, so substituted costumes can change from one call
        // to the next.
        foreach (var (cell, prize) in DailyRewardItems.Zip(GameManager.Instance.dailyRewardData.ChoosePrizes()))
            cell.SetInfo(prize, Profile.ClaimDayReward);
        if (Profile.DayClaimed)
            SetBtnClaimDisiable();
        else
            SetBtnClaimEnable();
    }

    public void SetBtnClaimEnable() => SetClaimButton(true, ButtonColor.Green, "DAILYREWARD_READY");

    public void SetBtnClaimDisiable() => SetClaimButton(false, ButtonColor.Grey, "DAILYREWARD_TOMORROW");

    public void OnClaimClick()
    {
        // Midnight may have passed with the panel open: what is claimed now is the new day's gift.
        if (Profile.MoveOnToToday() || OffersWonCostume())
            SetInfo();
        // This has to follow SetInfo, which enables the button again while the day is unclaimed.
        SetBtnClaimDisiable();
        DailyRewardItems[Profile.ClaimDayReward].Claim();
        Profile.DayClaimed = true;
        confetti.Play();
    }

    public void OnClose() => CloseUIElement();

    protected override void Build(UiRect content)
    {
        var frame = content.AddFrame("DAILYREWARD_TITLE", 1000, 1280, OnClose).At(0, -20);
        for (var day = 0; day < DailyRewardData.DayCount; day++)
        {
            var isWide = day == DailyRewardData.LastDay;
            // Days 0 to 2 sit at x -300, 0 and 300. Day 3 starts the second row at -300, and the
            // wide last day is centred at 150, so its right edge, 438, lines up with day 2's.
            var cell = frame
                .AddRect("Day", isWide ? 576 : 276, 380)
                .At(day % 3 * 300 - (isWide ? 150 : 300), 320 - day / 3 * 404);
            DailyRewardItems.Add(cell.Add(new DailyRewardItem(day)));
        }
        note = frame.AddInk("", 42, 840).At(0, -340);
        claimBtn = frame.AddButton("DAILYREWARD_CLAIM", ButtonColor.Green, OnClaimClick, 480, 150).At(0, -476);
        confetti = content.AddConfetti();
    }

    protected override void OnStart()
    {
        StartRoutine(CheckSoon());
        Own(EventManager.Instance.Subscribe<NewDayEvent>(_ => OnNewDay()));
    }

    /// <summary>A costume on offer may be won while the panel is up, or under another: then the gifts are chosen again.</summary>
    protected override void OnFrame()
    {
        if (IsVisible() && OffersWonCostume())
            SetInfo();
    }

    protected override void OnInAnimationStart()
    {
        Profile.MoveOnToToday();
        SetInfo();
        Log.Error("打开签到界面");
        AllowPushItem(false);
    }

    /// <summary>
    /// A hidden panel ignores the event, since its next showing moves the day on anyway.
    /// </summary>
    private void OnNewDay()
    {
        if (IsVisible() && Profile.MoveOnToToday())
            SetInfo();
    }

    private IEnumerator<Wait> CheckSoon()
    {
        yield return Wait.NextFrame;
        CheckNextDay();
    }

    private bool OffersWonCostume()
    {
        // A day already claimed is passed over. Its costume is now owned, so counting it would
        // make OnFrame refill the cells at every frame. With day 2 claimed the search starts at 3,
        // and with day 4 claimed it finds nothing to check.
        var firstDue = Profile.ClaimDayReward + (Profile.DayClaimed ? 1 : 0);
        for (var day = firstDue; day < DailyRewardItems.Count; day++)
        {
            if (UnownedPrize.IsWon(DailyRewardItems[day].Prize))
                return true;
        }
        return false;
    }

    private void SetClaimButton(bool usable, ButtonColor color, string noteKey)
    {
        (claimBtn.Interactable, note.Key) = (usable, noteKey);
        claimBtn.SetColor(color);
    }
}
