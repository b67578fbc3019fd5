/*
 * Keeps one offer in sale, where null stands for the hammer pack; name, price, picture and the way
 * of buying follow from it. SetInfo chooses the offer through CostumeGoal, resets the elements and
 * starts the bar's tween, whose end reveals either the buttons or the level hint. A purchase by
 * gold, or a video that completes the count, leads to ShowReceived.
 */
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
    private Tween? crt;

    /// <summary>The costume on offer; null for the hammers.</summary>
    public DecorInfo? Target => sale?.Row;

    private static PlayerProfile Player => GameManager.Instance.PlayerProfile;
    private int Price => Target?.GoldUnlock ?? HammerPrice;

    public void SetInfo()
    {
        var goal = CostumeGoal.Find();
        sale = goal is null ? null : new(goal.Row);
        // A tween left from an earlier offer would go on writing its own percentage over the new
        // one.
        StopCrt();
        receivedGo.SetActive(false);
        progressGo.SetActive(goal is not null);
        hammerTxt.SetActive(goal is null);
        BarButton.SetActive(goal is null);
        hintTxt.SetActive(goal is not null);
        GetInfoUnlock();
        SetSpriteCustome();
        CheckBtnBg();
        // The rays and the bar's colour follow the final progress at once, while the bar itself
        // still starts from the earlier level.
        SetInfoByPercent(goal?.Percent ?? 1);
        if (goal is null)
            SetPercent(1);
        else
            IeSetProgress(goal.Before, goal.Percent);
    }

    public void StopCrt() => crt?.Kill();

    /// <summary>
    /// Ends below 1, so the hint is shown and the buttons are hidden when the tween completes.
    /// </summary>
    public void TestAnim() => IeSetProgress(0.2f, 0.4f);

    public void OnBuyGoldClick()
    {
        // The hammers are tried only when sale is null; a costume sale that returns false is not
        // null and so goes straight to the message.
        if (sale?.TryBuy(Price) ?? TryBuyHammers())
            ShowReceived();
        else
            TextFly.Over(this, 0, 160).SetInfo("NOT_ENOUGHT_GOLD_TEXT", 33);
    }

    public void OnBuyVideoClick()
    {
        // Holds on to the costume for which the video was started, so that the reward still goes
        // to it if SetInfo replaces sale meanwhile. The button is hidden when there is no sale,
        // hence the "!".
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
        // True means that this video completed the purchase; otherwise the caption is brought up
        // to date with the new count.
        if (offer.CountVideo())
            ShowReceived();
        else
            videoButGo.Caption!.Text = offer.VideoProgress;
        TrackingManager.TrackRewardCompleted(RewardAdsPlace.CostumeGameOver);
    }

    /// <summary>Shows what the offer is and what it takes.</summary>
    private void GetInfoUnlock()
    {
        nameTxt.Key = Target?.NameKey ?? "WIN_HAMMER_PACK";
        btnGold.Caption!.Text = $"{Price}";
        // Readiness is asked here, so the button keeps this state until SetInfo runs again.
        videoButGo.SetActive(sale is not null && Vessik.ADManager.Instance.IsAdReady(Placement.CostumeProgress));
        if (sale is null)
            return;
        videoButGo.Caption!.Text = sale.VideoProgress;
        hintTxt.Format("WIN_COSTUME_LEVEL", sale.Row.LevelUnlock);
    }

    private void SetSpriteCustome() =>
        itemImg.Picture = itemProgressImg.Picture =
            Target?.sprite ?? GameManager.Instance.spriteCollection.hammerSilverRewardSprite;

    /// <summary>Grows the bar over the level just won.</summary>
    private void IeSetProgress(float current, float end)
    {
        // Shows the old progress during the 0.3 second delay. With 0.25 and 0.5 the bar stands at
        // 25%, then climbs to 50% in 1.5 seconds.
        SetPercent(current);
        crt = Tween
            .Value(Object, current, end, 1.5f, SetPercent)
            .SetDelay(0.3f)
            .SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                // The costume can be bought only with a full bar, so the buttons wait for the end
                // of the climb and take the hint's place.
                BarButton.SetActive(end >= 1);
                hintTxt.SetActive(end < 1);
            });
    }

    private static bool TryBuyHammers()
    {
        // Exactly 3000 gold is enough. With less, nothing is taken and the caller shows the
        // message.
        if (Player.Gold < HammerPrice)
            return false;
        Player.AddGold(-HammerPrice);
        Player.HammerProfile.UpgradeCount(HammerType.HammerNormal, HammerReward);
        return true;
    }

    private void ShowReceived()
    {
        // Taking the buttons away keeps the same offer from being bought again.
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

    /// <summary>
    /// Sets picture, bar and caption from one number so that they agree. The cast cuts off
    /// decimals, so 0.996 reads 99%.
    /// </summary>
    private void SetPercent(float percent)
    {
        itemProgressImg.FillAmount = progressGo.Value = percent;
        // The nudge keeps 0.7, which is stored as a little less, from reading 69%.
        progressGo.Caption!.Text = $"{(int)(percent * 100 + 0.001f)}%";
    }
}
