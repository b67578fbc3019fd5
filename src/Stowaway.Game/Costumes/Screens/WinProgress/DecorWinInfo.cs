namespace Stowaway.Game;

/// <summary>
/// The win screen's progress towards the next costume, which it sells once the bar is full. When there is none left it
/// sells hammers.
/// </summary>
public sealed partial class DecorWinInfo : UiComponent
{
    private const int HammerReward = 5;
    private const int HammerPrice = 3000;

    private CostumeSale? sale;
    private Tween? progress;

    /// <summary>The costume on offer; null for the hammers.</summary>
    public DecorInfo? Target => sale?.Row;

    private static PlayerProfile Player => GameManager.Instance.PlayerProfile;
    private int Price => Target?.GoldUnlock ?? HammerPrice;

    public void SetInfo()
    {
        var goal = CostumeGoal.Find();
        sale = goal is null ? null : new(goal.Row);
        progress?.Kill();
        receivedGo.SetActive(false);
        progressGo.SetActive(goal is not null);
        hammerTxt.SetActive(goal is null);
        BarButton.SetActive(goal is null);
        hintTxt.SetActive(goal is not null);
        videoButGo.SetActive(goal is not null && Vessik.ADManager.Instance.IsAdReady(Placement.CostumeProgress));
        itemImg.Picture = itemProgressImg.Picture =
            Target?.sprite ?? GameManager.Instance.spriteCollection.hammerSilverRewardSprite;
        nameTxt.Key = Target?.NameKey ?? "WIN_HAMMER_PACK";
        btnGold.Caption!.Text = $"{Price}";
        CheckBtnBg();
        SetInfoByPercent(goal?.Percent ?? 1);
        SetPercent(goal?.Before ?? 1);
        if (goal is not null)
            Advance(goal);
    }

    public void OnBuyGoldClick()
    {
        // A reward may have granted the costume while it was on show.
        if (sale is { Record.IsUnlock: true } || (sale?.TryBuy(Price) ?? TryBuyHammers()))
            ShowReceived();
        else
            TextFly.Over(this, 0, 160).SetInfo("NOT_ENOUGHT_GOLD_TEXT", 46);
    }

    public void OnBuyVideoClick()
    {
        var offer = sale!;
        Vessik.ADManager.Instance.OpenAd(
            Placement.CostumeProgress,
            watched =>
            {
                if (watched)
                    OnRewardComplete(offer);
            }
        );
    }

    private void OnRewardComplete(CostumeSale offer)
    {
        if (offer.CountVideo())
            ShowReceived();
        else
            videoButGo.Caption!.Text = offer.VideoProgress;
        TrackingManager.TrackRewardCompleted(RewardAdsPlace.CostumeGameOver);
    }

    /// <summary>Grows the bar over the level just won.</summary>
    private void Advance(CostumeGoal goal)
    {
        videoButGo.Caption!.Text = sale!.VideoProgress;
        hintTxt.Format("WIN_COSTUME_LEVEL", goal.Row.LevelUnlock);
        progress = Tween
            .Value(Object, goal.Before, goal.Percent, 1.5f, SetPercent)
            .SetDelay(0.3f)
            .SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                BarButton.SetActive(goal.Percent >= 1);
                hintTxt.SetActive(goal.Percent < 1);
            });
    }

    private static bool TryBuyHammers()
    {
        if (Player.Gold < HammerPrice)
            return false;
        Player.AddGold(-HammerPrice);
        Player.HammerProfile.UpgradeCount(HammerType.HammerNormal, HammerReward);
        return true;
    }

    private void ShowReceived()
    {
        BarButton.SetActive(false);
        receivedGo.SetActive(true);
        confetti.Play();
        if (sale is null)
            UIMainManager.Instance.BottomPanel.SetActiveNotiWeapon(true);
        else
            UIMainManager.Instance.BottomPanel.SetActiveNotiCostume(true);
    }

    private void CheckBtnBg() => btnGold.SetColor(Player.Gold < Price ? ButtonColor.Grey : ButtonColor.Green);

    private void SetInfoByPercent(float percent)
    {
        sunGo.SetActive(percent >= 1);
        progressGo.Fill.Color = percent >= 1 ? Palette.Gold : Palette.Blue;
    }

    private void SetPercent(float percent)
    {
        itemProgressImg.FillAmount = progressGo.Value = percent;
        // The nudge keeps 0.7, which is stored as a little less, from reading 69%.
        progressGo.Caption!.Text = $"{(int)(percent * 100 + 0.001f)}%";
    }
}
