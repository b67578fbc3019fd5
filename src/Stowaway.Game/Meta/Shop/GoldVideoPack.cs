namespace Stowaway.Game;

/// <summary>The shop's row that pays gold for a video, a few times a day.</summary>
public sealed class GoldVideoPack : UiComponent
{
    private Label dailyTxt = null!;
    private UiRect rect = null!;
    private Button watchVideoBtn = null!;

    private static PlayerProfile Player => GameManager.Instance.PlayerProfile;

    public void InitPack()
    {
        Player.ShopProfile.RenewEachDay();
        Refresh();
    }

    public void OnWatchVideo()
    {
        var paidOn = CountedDay.Today;
        Vessik.ADManager.Instance.OpenAd(Placement.FreeGold, watched => OnRewardComplete(watched, paidOn));
    }

    protected override void OnAttach()
    {
        var row = new ShopRow(Rect, "kit/card", "rewards/gold-2");
        row.Title.Text = $"+{ShopProfile.GoldReward}";
        (rect, dailyTxt) = (row.Icon.Rect, row.Detail);
        watchVideoBtn = ShopRow.Place(
            Rect.AddVideoButton("SHOP_FREE", OnWatchVideo, ShopRow.ButtonWidth, ShopRow.ButtonHeight)
        );
    }

    // Before anything starts: the home screen hides its shop button while the count is used up.
    protected override void OnWake() => InitPack();

    protected override void OnStart() => Own(EventManager.Instance.Subscribe<NewDayEvent>(_ => InitPack()));

    private void OnRewardComplete(bool watched, int paidOn)
    {
        if (!watched)
            return;
        Player.AddGoldNoEvent(Player.ShopProfile.GetGoldReward());
        UIMainManager.Instance.PlayGoldEffect(rect);
        // Midnight may have passed with the shop open, or during the video.
        Player.ShopProfile.RenewEachDay();
        if (!CountedDay.HasEnded(paidOn))
        {
            Player.ShopProfile.AddDailyCount();
            Player.WaitForTomorrow();
        }
        Refresh();
        TrackingManager.TrackRewardCompleted(RewardAdsPlace.ShopFreeGold);
        Log.Info("OnRewardComplete");
    }

    private void Refresh()
    {
        var available = !Player.ShopProfile.CheckDailyCountEnoughInDay();
        watchVideoBtn.Interactable = available;
        watchVideoBtn.SetColor(available ? ButtonColor.Yellow : ButtonColor.Grey);
        watchVideoBtn.Icon!.SetActive(available);
        dailyTxt.Format("SHOP_BUTTON_INFO", Player.ShopProfile.GetDailyRemaining2());
    }
}
